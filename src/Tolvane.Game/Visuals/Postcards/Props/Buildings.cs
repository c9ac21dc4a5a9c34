/*
 * Draws buildings and street furniture from simple shapes, with the middle of the foot at the
 * origin so that a card can stand them on the ground. Station builds on Cottage, and Cottage on
 * Window, so a change to either carries upwards.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Buildings that stand in more than one place along the line.</summary>
public static class Buildings
{
    private const string GLASS = "#A9D6E5";

    public static Figure Cottage(string wall, string roof, string glass = GLASS) => Group(
        Slab(40, -190, 24, 60, Dark(roof, 0.2f), 3),
        Slab(-90, -104, 180, 104, wall),
        Slab(-90, -104, 180, 18, Dark(wall, 0.08f)),
        Soft("M-106 -102L-72 -166H72L106 -102Z", roof),
        Pen("M-66 -146H66M-80 -124H80", Dark(roof, 0.1f), 4).Dashed(16, 10),
        Shape("M-17 0V-48a17 17 0 0 1 34 0V0Z", Dark(roof, 0.2f)),
        Both(Window(glass).At(54, -52)));

    /// <summary>
    /// The cottage is widened only, to 121.5 each side, which stretches its door and windows too.
    /// The awning's 11 strips of 24 run from -132 to 132 and overhang it evenly. The odd count puts
    /// the roof's colour at both ends.
    /// </summary>
    public static Figure Station(string wall, string roof, string glass = GLASS) => Group(
        Cottage(wall, roof, glass).Scaled(1.35f, 1),
        Shape("M-48 -96V-166L0 -212L48 -166V-96Z", wall),
        Pen("M-60 -160L0 -216L60 -160", Dark(roof, 0.12f), 14),
        Dot(0, -150, 25, WHITE).Stroke(Dark(roof, 0.2f), 5),
        Pen("M0 -166V-150L11 -143", INK, 4),
        Repeat(11, i => Shape("M0 0H24V14a12 10 0 0 1 -24 0Z", i % 2 == 0 ? roof : WHITE).At(24 * i - 132, -102)));

    public static Figure Window(string glass) =>
        Group(Slab(-16, -18, 32, 36, glass, 5).Stroke(WHITE, 4), Pen("M0 -17V17M-15 0H15", WHITE, 3));

    public static Figure Postbox { get; } = Group(
        Slab(-8, -100, 16, 100, WOOD, 3),
        Shape("M-44 -92V-160a44 34 0 0 1 88 0V-92Z", "#F0B23E").Stroke("#F0B23E", 8),
        Shape("M20 -190Q48 -180 48 -160V-88H26Q32 -150 20 -190Z", "#DE9A2C"),
        Slab(-28, -164, 56, 10, INK, 5),
        Things.Letter().Put(0, -122, 0.7f));

    /// <summary>
    /// The glow comes after the post but before the lamp, so it spreads over the one and stays
    /// behind the other.
    /// </summary>
    public static Figure LampPost { get; } = Group(
        Slab(-5, -230, 10, 230, "#5A4560"),
        Slab(-12, -40, 24, 40, "#5A4560", 5),
        Glow(0, -254, 120, LAMPLIGHT),
        Shape("M-14 -230L-22 -276H22L14 -230Z", LAMPLIGHT).Stroke("#5A4560", 5),
        Soft("M-27 -278L0 -298L27 -278Z", "#5A4560", 5));
}
