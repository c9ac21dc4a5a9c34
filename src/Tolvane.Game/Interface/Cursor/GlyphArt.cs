/*
 * Composes each glyph once from a few shared shapes, on tiles 44 units high, and keeps it in a
 * static field or in the table of pad pictures. The builders at the end set a body down first and
 * lay print or gold over it. InputGlyphMap picks among the results, and UIInputGlyph lays its
 * label over a key and widens the key for a word. Static fields are filled in textual order, so
 * the disc and the arrow must precede the glyphs that use them.
 */
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Interface;

/// <summary>
/// Keys, mice and pad buttons: dark with a cream rim, so that they read on a button and on the landscape alike.
/// </summary>
public static class GlyphArt
{
    public const float HEIGHT = 44;

    private const float MIDDLE = HEIGHT / 2;
    private const float RIM = 2.5f;
    private const float LINE = 3.5f;

    /// <summary>A blank key stretches between its ends, to hold its label.</summary>
    private const float KEY_END = 16;

    /// <summary>
    /// The radius of 19.5 leaves 2.5 units on each side of the tile for the rim.
    /// </summary>
    private static readonly Figure DISC = Body(Circle(MIDDLE, MIDDLE, MIDDLE - RIM));
    /// <summary>
    /// Drawn pointing up, so that an angle of 0 means up and 90 means right.
    /// </summary>
    private static readonly Figure ARROW = Pen("M22 31V13M15 20l7-7 7 7");

    public static readonly Drawing KeyDefault = Key(48);
    public static readonly Drawing KeyWide = Key(76);
    public static readonly Drawing KeySuperwide = Key(88);
    public static readonly Drawing KeyReturn = Key(56, Pen("M39 13v7a4 4 0 0 1-4 4H17M23 18l-6 6 6 6"));
    public static readonly Drawing KeyArrowUp = ArrowKey(0);
    public static readonly Drawing KeyArrowRight = ArrowKey(90);
    public static readonly Drawing KeyArrowDown = ArrowKey(180);
    public static readonly Drawing KeyArrowLeft = ArrowKey(270);

    // Printed at a letter's size, a comma or a full stop is a speck at the foot of its key.
    public static readonly Drawing KeyComma = Key(HEIGHT, Speck(), Path("M25.5 27q0 7-6 10").Stroke(Theme.CREAM, LINE));
    public static readonly Drawing KeyPeriod = Key(HEIGHT, Speck());

    public static readonly Drawing MouseNone = Mouse();
    /// <summary>
    /// Covers the left half down to the seam at 21 and overruns the body's round corner, which is
    /// why Mouse clips what is lit.
    /// </summary>
    public static readonly Drawing MouseLeft = Mouse(Rectangle(0, 0, MIDDLE, 21));
    public static readonly Drawing MouseRight = Mouse(Rectangle(MIDDLE, 0, MIDDLE, 21));
    public static readonly Drawing MouseMiddle = Mouse(Rectangle(17, 7, 10, 18, 5));

    /// <summary>
    /// A code without an entry here comes back from InputGlyphMap as null, and UIInputGlyph then
    /// hides itself, so a new code needs its picture added.
    /// </summary>
    public static readonly IReadOnlyDictionary<EGamepadInputCode, Drawing> Pad = new Dictionary<EGamepadInputCode, Drawing>
    {
        [EGamepadInputCode.A] = Square(DISC, Letters("A", 26, Color.Hex("#8FE08A"))),
        [EGamepadInputCode.B] = Square(DISC, Letters("B", 26, Color.Hex("#FF9C8C"))),
        [EGamepadInputCode.X] = Square(DISC, Letters("X", 26, Color.Hex("#8CC8FF"))),
        [EGamepadInputCode.Y] = Square(DISC, Letters("Y", 26, Theme.GOLD)),
        [EGamepadInputCode.LB] = Shoulder("LB", Rectangle(RIM, 7, 51, 30, 12)),
        [EGamepadInputCode.RB] = Shoulder("RB", Rectangle(RIM, 7, 51, 30, 12)),
        [EGamepadInputCode.LT] = Shoulder("LT", Path("M6 36V19Q6 3 22 3h12q16 0 16 16v17q0 5-5 5H11q-5 0-5-5z")),
        [EGamepadInputCode.RT] = Shoulder("RT", Path("M6 36V19Q6 3 22 3h12q16 0 16 16v17q0 5-5 5H11q-5 0-5-5z")),
        [EGamepadInputCode.Menu] = Square(DISC, Pen("M14 15h16M14 22h16M14 29h16")),
        [EGamepadInputCode.Options] = Square(DISC, Pen("M13 24V14h12M19 20h12v10H19z")),
        [EGamepadInputCode.Dpad] = Dpad(0, 90, 180, 270),
        [EGamepadInputCode.DpadUp] = Dpad(0),
        [EGamepadInputCode.DpadRight] = Dpad(90),
        [EGamepadInputCode.DpadDown] = Dpad(180),
        [EGamepadInputCode.DpadLeft] = Dpad(270),
        [EGamepadInputCode.LStick] = Stick("L", isPressed: false),
        [EGamepadInputCode.RStick] = Stick("R", isPressed: false),
        [EGamepadInputCode.LStickPress] = Stick("L", isPressed: true),
        [EGamepadInputCode.RStickPress] = Stick("R", isPressed: true),
    };

    private static Figure Body(Figure outline) => outline.Fill(Theme.INK).Outline(Theme.CREAM, RIM);

    private static Figure Pen(string lines) => Path(lines).Stroke(Theme.CREAM, LINE);

    /// <summary>
    /// The shipped font is read while the class initialises, because Pad is a static field, so it
    /// has to be available before any glyph is first used. The default x suits a tile 44 wide; a
    /// wider one must pass its own middle.
    /// </summary>
    private static Figure Letters(string text, float size, Color color, float x = MIDDLE) =>
        Text(text, LocalizedFontSettings.Shipped.DefaultFont, size).Fill(color).At(x, MIDDLE);

    private static Drawing Square(params Figure[] figures) => new(HEIGHT, HEIGHT, figures);

    private static Drawing Key(float width, params Figure[] print) =>
        new(width, HEIGHT, [Body(Rectangle(RIM, RIM, width - 2 * RIM, HEIGHT - 2 * RIM, 10)), .. print])
        {
            // Only a key without print may stretch, since print would be pulled out of shape along
            // with it. KeyDefault, 48 wide, keeps 16 units at either end and stretches the 16
            // between them.
            Border = print.Length == 0 ? new Edges(KEY_END, 0) : default,
        };

    private static Figure Speck() => Circle(MIDDLE, 26, 4.5f).Fill(Theme.CREAM);

    private static Drawing ArrowKey(float degrees) => Key(HEIGHT, ARROW.Turned(degrees, MIDDLE, MIDDLE));

    /// <summary>
    /// This tile is 56 wide, so the name is centred at 28 and not at MIDDLE.
    /// </summary>
    private static Drawing Shoulder(string name, Figure outline) =>
        new(56, HEIGHT, Body(outline), Letters(name, 22, Theme.CREAM, 28));

    /// <summary>
    /// The order is that of painting: gold goes over the body, the seams over the gold to part the
    /// buttons, and the ink line last, over the edges of both. With nothing lit, the group is empty
    /// and the mouse stays dark.
    /// </summary>
    private static Drawing Mouse(params Figure[] lit)
    {
        Figure body = Rectangle(8, RIM, 28, HEIGHT - 2 * RIM, 14);
        Figure seams = Path("M22 3v18M8 21h28").Stroke(Theme.CREAM, 2);
        return Square(Body(body), Group(lit).Fill(Theme.GOLD).Clip(body), seams, body.Stroke(Theme.INK, RIM));
    }

    /// <summary>
    /// The gold bar is drawn once, in the upper arm, and turned about the centre for the others, so
    /// 90 lights the right arm and four angles light the whole cross.
    /// </summary>
    private static Drawing Dpad(params float[] litArms) => Square(
        Body(Path("M18 3h8q3 0 3 3v9h9q3 0 3 3v8q0 3-3 3h-9v9q0 3-3 3h-8q-3 0-3-3v-9H6q-3 0-3-3v-8q0-3 3-3h9V6q0-3 3-3z")),
        Group(litArms.Select(degrees => Rectangle(18, 6, 8, 11, 2).Turned(degrees, MIDDLE, MIDDLE))).Fill(Theme.GOLD));

    private static Drawing Stick(string side, bool isPressed) => Square(
        DISC,
        isPressed ? Circle(MIDDLE, MIDDLE, 14).Fill(Theme.GOLD) : Circle(MIDDLE, MIDDLE, 14).Stroke(Theme.CREAM, 2),
        Letters(side, 20, isPressed ? Theme.INK : Theme.CREAM));
}
