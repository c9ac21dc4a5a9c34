/*
 * Matches system tags to the languages on offer and steps through them in a ring. LANGUAGE_ORDER
 * drives both, and TextTables checks table headers against it, so adding a language there affects
 * all three. What is not found there falls back to DEFAULT.
 */
namespace Tolvane.Game.App;

/// <summary>The codes of the languages, and the order in which the game offers them.</summary>
public static class LocalizationCodes
{
    public const string ENGLISH = "en-US";
    public const string POLISH = "pl-PL";
    public const string FRENCH = "fr-FR";
    public const string GERMAN = "de-DE";
    public const string SPANISH = "es-ES";
    public const string PORTUGUESE = "pt-BR";
    public const string ITALIAN = "it-IT";
    public const string JAPANESE = "ja-JP";
    public const string CHINESE_S = "zh-CN";
    public const string CHINESE_T = "zh-TW";
    public const string KOREAN = "ko-KR";
    public const string DEFAULT = ENGLISH;

    // Not offered yet.
    public const string DUTCH = "nl-NL";
    public const string NORWEGIAN = "nb-NO";
    public const string SWEDISH = "sv-SE";
    public const string CZECH = "cs-CZ";
    public const string SLOVAK = "sk-SK";
    public const string RUSSIAN = "ru-RU";

    /// <summary>
    /// Must stay above LANGUAGE_ORDER, since static fields are initialized in the order they are
    /// written and that one copies this.
    /// </summary>
    public static readonly string[] LATIN_LANGUAGES = [ENGLISH, POLISH, FRENCH, GERMAN, SPANISH, PORTUGUESE, ITALIAN];
    /// <summary>
    /// The first code with a matching prefix wins, so a bare "zh" gives CHINESE_S because it
    /// precedes CHINESE_T.
    /// </summary>
    public static readonly string[] LANGUAGE_ORDER = [.. LATIN_LANGUAGES, JAPANESE, CHINESE_S, CHINESE_T, KOREAN];

    /// <summary>The game's language for a system's tag, such as "pt-PT" or "zh-Hant-HK".</summary>
    public static string GetCodeForLanguage(string systemTag) => systemTag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => CHINESE_T,
        var tag => Array.Find(LANGUAGE_ORDER, code => code.StartsWith($"{tag[0]}-", StringComparison.Ordinal)) ?? DEFAULT,
    };

    public static string GetNextLanguage(string currentCode) => Neighbour(currentCode, 1);

    /// <summary>
    /// Ten places forward in a ring of eleven is one back: from ENGLISH, (0 + 10) % 11 gives
    /// KOREAN. A plain -1 would make a negative index.
    /// </summary>
    public static string GetPrevLanguage(string currentCode) => Neighbour(currentCode, LANGUAGE_ORDER.Length - 1);

    private static string Neighbour(string code, int places) =>
        Array.IndexOf(LANGUAGE_ORDER, code) is >= 0 and int index
            ? LANGUAGE_ORDER[(index + places) % LANGUAGE_ORDER.Length]
            : DEFAULT;
}
