using System.Globalization;

namespace Tolvane.Game.App;

/// <summary>Looks up every text that the player reads, by key, in the current language.</summary>
public static class LocalizationManager
{
    /// <summary>The content folder that holds the tables.</summary>
    public const string RESOURCES_FOLDER = "text";

    private static readonly TextTables m_Dictionary = new();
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
        string? failure = null;
        foreach (string table in TryFiles(() => Content.List(RESOURCES_FOLDER, "*.csv"), [], ref failure))
            m_Dictionary.Add(TryFiles(() => Content.ReadText(table), "", ref failure));

        if (m_Dictionary.IsEmpty)
            Log.Error($"No text table can be read, so each text shows as its key: {failure ?? "there are none"}");
        else if (failure != null)
            Log.Error($"A text table cannot be read: {failure}");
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

    private static T TryFiles<T>(Func<T> read, T fallback, ref string? failure)
    {
        try
        {
            return read();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            failure = problem.Message;
            return fallback;
        }
    }
}
