/*
 * Picks a font by language code from five that are built once for each instance. They list the
 * same five sets of files in different orders: LATIN leads, and in the four fonts with a language
 * of their own that language's files come second. LocalizedText asks GetFontAssetForCode for the
 * font of the current language, through Shipped unless it is given other settings.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>
/// The font of each language. Every font can show every script; they differ in whose forms of the characters that Chinese
/// and Japanese share come first.
/// </summary>
public sealed class LocalizedFontSettings
{
    private static readonly FontFiles LATIN = new("fonts/Nunito-Bold.ttf", "fonts/Nunito-Black.ttf");
    private static readonly FontFiles JAPANESE = new("fonts/NotoSansJP-Bold.otf");
    private static readonly FontFiles SIMPLIFIED = new("fonts/NotoSansSC-Bold.otf");
    private static readonly FontFiles TRADITIONAL = new("fonts/NotoSansTC-Bold.otf");
    private static readonly FontFiles KOREAN = new("fonts/NotoSansKR-Bold.otf");

    /// <summary>
    /// Must stay below the FontFiles fields: static initialisers run from top to bottom, and
    /// building this instance reads all five of them.
    /// </summary>
    public static LocalizedFontSettings Shipped { get; } = new();

    public Font DefaultFont { get; } = new(LATIN, SIMPLIFIED, JAPANESE, TRADITIONAL, KOREAN);

    public Font JapaneseFont { get; } = new(LATIN, JAPANESE, TRADITIONAL, SIMPLIFIED, KOREAN);

    public Font ChineseFont { get; } = new(LATIN, SIMPLIFIED, TRADITIONAL, JAPANESE, KOREAN);

    public Font TraditionalChineseFont { get; } = new(LATIN, TRADITIONAL, SIMPLIFIED, JAPANESE, KOREAN);

    public Font KoreanFont { get; } = new(LATIN, KOREAN, TRADITIONAL, JAPANESE, SIMPLIFIED);

    /// <summary>
    /// A code without a case of its own gets DefaultFont, which differs from ChineseFont only in
    /// trying JAPANESE before TRADITIONAL.
    /// </summary>
    public Font GetFontAssetForCode(string code) => code switch
    {
        LocalizationCodes.JAPANESE => JapaneseFont,
        LocalizationCodes.CHINESE_S => ChineseFont,
        LocalizationCodes.CHINESE_T => TraditionalChineseFont,
        LocalizationCodes.KOREAN => KoreanFont,
        _ => DefaultFont,
    };
}
