/*
 * Defines the drawings for the map's track. Figures are drawn around a middle line at y 0, and
 * Stretching and Repeating then move them down by half the height into the finished drawing.
 * GetMaterial picks the set for a line.
 */
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Menus;

/// <summary>One kind of the map's track in three layers of one height. The sleeper repeats and the others stretch.</summary>
public sealed record TrackArt(Drawing Bed, Drawing Sleeper, Drawing Rails)
{
    private const float END = 4;
    /// <summary>
    /// 16 in all: an end of 4 on each side is set as the border, which leaves 8 between them.
    /// </summary>
    private const float LENGTH = 4 * END;

    /// <summary>
    /// The bed runs from -20 to 20 and the darker band behind it to 23, so 3 units of shadow show
    /// below. Each sleeper is 8 wide in a piece of 14, which leaves gaps of 6 when repeated.
    /// </summary>
    private static readonly TrackArt LEVEL_LINE_MATERIAL = new(
        Stretching(48, Band(-20, 43).Fill("#2E1B3330"), Band(-20, 40).Fill("#F1E2C0")),
        Repeating(14, 48, Rectangle(3, -16, 8, 32, 2).Fill("#8A5A3A")),
        Stretching(48, Rail(-8, 5), Rail(8, 5)));

    private static readonly TrackArt BONUS_LINE_MATERIAL = new(
        Stretching(36, Band(-14, 30).Fill("#2E1B3330"), Band(-14, 28).Fill("#FFE3A0")),
        Repeating(12, 36, Rectangle(3, -11, 6, 22, 2).Fill("#B9772F")),
        Stretching(36, Rail(-5.5f, 3.5f), Rail(5.5f, 3.5f)));

    /// <summary>Laid over a line between worlds, where it crosses the water.</summary>
    public static TrackArt WorldLineMaterial { get; } = new(
        Stretching(104, Band(22, 24).Fill("#1B1B4A30"), Band(-22, 52).Fill("#6E452E"), Band(-25, 49).Fill("#BE8C55")),
        Repeating(
            56,
            104,
            Rectangle(22, 24, 12, 22, 4).Fill("#5A3826"),
            Group(Enumerable.Range(0, 4).Select(plank => Rectangle(1 + 14 * plank, -25, 12, 49, 2))).Fill("#E2B67D")),
        Stretching(104, Rail(-8, 5), Rail(8, 5)));

    /// <summary>
    /// A line between worlds gets the level track too, as its bridge is a separate layer on top.
    /// </summary>
    public static TrackArt GetMaterial(ELineType type) => type == ELineType.Bonus ? BONUS_LINE_MATERIAL : LEVEL_LINE_MATERIAL;

    private static Figure Band(float top, float height) => Rectangle(0, top, LENGTH, height);

    /// <summary>
    /// Centred on y: Rail(-8, 5) runs from -10.5 to -5.5, with a lighter strip a third as thick
    /// starting 1 below its top edge.
    /// </summary>
    private static Figure Rail(float y, float width) =>
        Group(Band(y - width / 2, width).Fill(Theme.INK), Band(y - width / 2 + 1, width / 3).Fill("#B9B4BE"));

    private static Drawing Stretching(float height, params Figure[] figures) =>
        new(LENGTH, height, Group(figures).At(0, height / 2)) { Border = new Edges(END, 0, END, 0) };

    /// <summary>
    /// Has no border, since the whole piece repeats, so its length must include the gap between
    /// sleepers.
    /// </summary>
    private static Drawing Repeating(float length, float height, params Figure[] figures) =>
        new(length, height, Group(figures).At(0, height / 2));
}
