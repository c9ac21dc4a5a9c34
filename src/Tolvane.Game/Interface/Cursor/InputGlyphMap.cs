/*
 * Chooses pictures from GlyphArt and supplies the text to print on keys. A key takes three steps:
 * its picture, its label, and a size limit that follows from the label's length. The class holds
 * no state, so one shared instance serves.
 */
namespace Tolvane.Game.Interface;

public enum EGamepadInputCode
{
    A, B, X, Y, LB, RB, LT, RT, Menu, Options,
    Dpad, DpadUp, DpadLeft, DpadRight, DpadDown,
    LStick, RStick, LStickPress, RStickPress,
}

/// <summary>
/// ActionGlyphs parses a bound button's name into this type, so a renamed member fails only at run
/// time.
/// </summary>
public enum EMouseButton
{
    Left,
    Right,
    Middle,
    None,
}

/// <summary>The pictures and labels of keys, mouse buttons and pad buttons.</summary>
public sealed class InputGlyphMap
{
    public const float DEFAULT_LABEL_SIZE = 20;

    private const float LETTER_SIZE = 40;

    public static InputGlyphMap Default { get; } = new();

    public Drawing GetKeyboardGlyph(EKey code) => code switch
    {
        EKey.Backspace or EKey.RightShift or EKey.LeftShift or EKey.RightControl or EKey.LeftControl => GlyphArt.KeyWide,
        EKey.Space => GlyphArt.KeySuperwide,
        EKey.Return => GlyphArt.KeyReturn,
        EKey.UpArrow => GlyphArt.KeyArrowUp,
        EKey.LeftArrow => GlyphArt.KeyArrowLeft,
        EKey.RightArrow => GlyphArt.KeyArrowRight,
        EKey.DownArrow => GlyphArt.KeyArrowDown,
        EKey.Comma => GlyphArt.KeyComma,
        EKey.Period => GlyphArt.KeyPeriod,
        _ => GlyphArt.KeyDefault,
    };

    /// <summary>
    /// Keys whose picture already bears its print get an empty label, so this must agree with
    /// GetKeyboardGlyph. Digits and signs are found by their distance from the first of their
    /// range: Digit7 is 7 places on and gives "7". The range of signs may span eight values at
    /// most, or Substring throws.
    /// </summary>
    public string GetKeyboardGlyphLabel(EKey code) => code switch
    {
        EKey.Backspace => "Bksp",
        EKey.Escape => "Esc",
        EKey.RightShift => "RShift",
        EKey.LeftShift => "LShift",
        EKey.RightControl => "RCtrl",
        EKey.LeftControl => "LCtrl",
        EKey.Delete => "Del",
        EKey.Return or EKey.UpArrow or EKey.LeftArrow or EKey.RightArrow or EKey.DownArrow or EKey.Comma or EKey.Period => "",
        >= EKey.Digit0 and <= EKey.Digit9 => "0123456789".Substring(code - EKey.Digit0, 1),
        >= EKey.Minus and <= EKey.RightBracket => "--+=,.[]".Substring(code - EKey.Minus, 1),
        _ => code.ToString(),
    };

    /// <summary>
    /// UIInputGlyph multiplies this by 1.45 and caps it at 32, so "A" prints at 32 and "Esc" at 29.
    /// </summary>
    public float GetKeyboardGlyphLabelMaxSize(string label) => label.Length < 2 ? LETTER_SIZE : DEFAULT_LABEL_SIZE;

    /// <summary>Every kind of pad gets the same pictures.</summary>
    public Drawing? GetGamepadGlyph(EGamepadInputCode code) => GlyphArt.Pad.GetValueOrDefault(code);

    public Drawing GetMouseGlyph(EMouseButton button) => button switch
    {
        EMouseButton.Right => GlyphArt.MouseRight,
        EMouseButton.Middle => GlyphArt.MouseMiddle,
        EMouseButton.None => GlyphArt.MouseNone,
        _ => GlyphArt.MouseLeft,
    };
}
