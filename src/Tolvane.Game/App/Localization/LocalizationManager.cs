using System.Globalization;

namespace Tolvane.Game.App;

/// <summary>Looks up every text that the player reads, by key, in the current language.</summary>
public static class LocalizationManager
{
    /// <summary>The content folder that holds the tables.</summary>
    public const string RESOURCES_FOLDER = "text";

    private static readonly TextTables m_Dictionary = new();
    private static string m_Language = LocalizationCodes.DEFAULT;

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

    /// <summary>Reads the tables, unless that has been done.</summary>
    public static void Read()
    {
        if (!m_Dictionary.IsEmpty)
            return;

        foreach (string table in Content.List(RESOURCES_FOLDER, "*.csv"))
            m_Dictionary.Add(Content.ReadText(table));
        AutoLanguage();
    }

    public static void AutoLanguage() => Language = LocalizationCodes.DEFAULT;

    /// <summary>A key's text. A missing one shows as the key in angle brackets.</summary>
    public static string Localize(string localizationKey)
    {
        Read();
        if (m_Dictionary[Language] is not { } texts)
            return $"[{Language}] <{localizationKey}>";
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
