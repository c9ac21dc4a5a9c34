/*
 * Builds the cursor pictures once, when the class is initialised, by layering figures on a square
 * of 64 units and casting one shadow from the whole group. Static fields are filled in textual
 * order, so the arrow and the hand must stay above the drawings that use them.
 */
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Interface;

/// <summary>The cursor's pictures: white within a line of ink, so that a tint colours only the inside.</summary>
public static class CursorArt
{
    public const float SIDE = 64;

    private const float RIM = 3;

    private static readonly Figure ARROW = Inked(Path("M8 7L37 26.5 24.5 30 16.5 41z"));
    private static readonly Figure HAND = Group(
        Inked(Path("M18 30V18a3.5 3.5 0 0 1 7 0v-4a3.5 3.5 0 0 1 7 0 3.5 3.5 0 0 1 7 2v4a3.5 3.5 0 0 1 7 0v16"
            + "c0 9-5 14-14 14-7 0-11-3-14-7l-7-10c-2-4 3-7 6-3z")),
        Path("M25 17v10M32 14v12M39 19v8").Stroke(Theme.INK, 2));

    /// <summary>The arrow's tip.</summary>
    public static Vector2 Hotspot => new(6, 5);

    public static readonly Drawing Default = Cursor(ARROW);
    public static readonly Drawing Build = Badged(Icons.Plus);
    public static readonly Drawing Delete = Badged(Icons.Cross);
    public static readonly Drawing Execute = Badged(Icons.Play);
    public static readonly Drawing OutOfRails = Badged(IconPen.Draw("M6.5 17.5l11-11", Circle(12, 12, 8.5f)));

    /// <summary>An open hand that strokes to and fro.</summary>
    public static readonly IReadOnlyList<Drawing> Petting =
        [.. new float[] { 0, 7, 12, 7, 0, -7, -12, -7 }.Select(lean => Cursor(HAND.Turned(lean - 20, 32, 44).At(4, -2)))];

    private static Figure Inked(Figure outline) => outline.Fill(Color.White).Outline(Theme.INK, RIM);

    private static Drawing Cursor(params Figure[] figures) => new(SIDE, SIDE, Group(figures).Shadow(Theme.SHADOW, 3, 1, 2));

    /// <summary>
    /// Centres a 24-unit icon on the origin before scaling, so that it shrinks about its own middle
    /// to 20.4 units, and then moves it to the disc's centre, where it fits the width of 28.
    /// </summary>
    private static Drawing Badged(Drawing icon) =>
        Cursor(ARROW, Circle(42, 43, 14).Fill(Theme.INK), icon.AsFigure().At(-12, -12).Scaled(0.85f).At(42, 43));
}
