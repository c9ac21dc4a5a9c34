using System.Globalization;

namespace Tolvane.Game.App;

/// <summary>Looks up every text that the player reads, by key, in the current language.</summary>
public static class LocalizationManager
{
    /// <summary>The content folder that holds the tables.</summary>
    public const string RESOURCES_FOLDER = "text";

    /// <summary>The tables that the game ships with, so that one gone missing is told, as one that is damaged is.</summary>
    public static readonly string[] TABLES =
    [
        "achievements.csv", "app.csv", "browser.csv", "credits.csv", "decorate.csv",
        "editor.csv", "map.csv", "play.csv", "settings.csv", "story.csv",
    ];

    private static TextTables m_Dictionary = new();
    private static string m_Language = LocalizationCodes.DEFAULT;
    private static bool m_IsRead;

    public static AEvent LocalizationChanged { get; } = new();

    public static string Language
    {
        get => m_Language;
        set
        {
            m_Language = value;
            LocalizationChanged.Invoke();
        }
    }

    /// <summary>Reads the tables, unless that has been done. Without them every text shows as its key.</summary>
    public static void Read()
    {
        // Choosing the language below has every text looked up again, which would come back here.
        if (m_IsRead)
            return;

        m_IsRead = true;
        m_Dictionary = TextFolder.Read(Content.PathOf(RESOURCES_FOLDER), TABLES);
        AutoLanguage();
    }

    public static void AutoLanguage() => Language = LocalizationCodes.DEFAULT;

    /// <summary>A key's text. A missing one shows as the key in angle brackets, after the language if only that is missing.</summary>
    public static string Localize(string localizationKey)
    {
        Read();
        if (m_Dictionary[Language] is not { } texts)
            return m_Dictionary.IsEmpty ? $"<{localizationKey}>" : $"[{Language}] <{localizationKey}>";
        return texts.GetValueOrDefault(localizationKey) ?? $"<{localizationKey}>";
    }

    public static string Localize(string localizationKey, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Localize(localizationKey), args);

    public static string GetTextForLanguage(string code, string key) =>
        GetLanguage(code)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : $"<{code}>";

    public static IReadOnlyDictionary<string, string>? GetLanguage(string code)
    {
        Read();
        return m_Dictionary[code];
    }
}
