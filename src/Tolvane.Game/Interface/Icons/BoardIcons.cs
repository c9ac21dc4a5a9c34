/*
 * Draws each icon once into a static field, from path text and small figures, on a grid whose
 * middle is 12, 12. Strokes go through Draw, and parts too small for an outline, such as a funnel,
 * through Filled. Static fields are filled in textual order, so a shape that others reuse must
 * stand above them.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.IconPen;

namespace Tolvane.Game.Interface;

/// <summary>The icons of track, vehicles, special tiles and scenery.</summary>
public static class BoardIcons
{
    /// <summary>
    /// Shared by the locomotive, the car and the trolley, whose bodies all end at a height of 15,
    /// just above these wheels.
    /// </summary>
    private static readonly Figure WHEELS = Group(Dot(7.5f, 19, 2.4f), Dot(16.5f, 19, 2.4f));

    /// <summary>
    /// Drawn upright, with rails at 8 and 16 and sleepers 4.8 apart, and only then turned to lie
    /// aslant.
    /// </summary>
    public static readonly Drawing Rail = Turned(Draw("M8 1.5v21M16 1.5v21M5.5 4.8h13M5.5 9.6h13M5.5 14.4h13M5.5 19.2h13"), 45);
    /// <summary>
    /// Both arcs have their centre at 22, 22, with radii of 17.5 and 9.5. The gap of 8 is the same
    /// as between the straight rails, and should stay so if either is changed.
    /// </summary>
    public static readonly Drawing CornerRail = Draw(
        "M4.5 22A17.5 17.5 0 0 1 22 4.5M12.5 22A9.5 9.5 0 0 1 22 12.5M2.5 16.8l12.3 3.3M7.7 7.7l9 9M16.8 2.5l3.3 12.3");
    public static readonly Drawing TripleRight = Draw(
        "M7.5 21V3.5M4 7l3.5-3.5L11 7M7.5 21c0-5 3.5-8 12.5-8M17 9.5l3.5 3.5-3.5 3.5");
    /// <summary>
    /// Made from the right-hand icon, so a change to that one shows in both, and it must be
    /// declared first.
    /// </summary>
    public static readonly Drawing TripleLeft = Mirrored(TripleRight);
    public static readonly Drawing Switch = Draw("M12 21v-7.5L5 5M4.5 10V4.5H10M12 13.5L19 5M19.5 10V4.5H14");
    public static readonly Drawing Locomotive = Draw(
        "M3.5 15V4.5H11V9h7a2.5 2.5 0 0 1 2.5 2.5V15zM2.5 4.5h10M4 9.5h7", Filled("M16 4.5h1.5l-.3 4h-.9z"), WHEELS);
    public static readonly Drawing Car = Draw("M9.2 5.5v5M14.8 5.5v5M4 10.5h16", Rectangle(3.5f, 5, 17, 10, 2.5f), WHEELS);
    public static readonly Drawing Trolley = Draw("M3.5 8.5h17L18.5 15h-13zM7 8a3 3 0 0 1 5-2.3A3 3 0 0 1 17 8", WHEELS);
    public static readonly Drawing Station = Draw("M2.5 10L6 4.5h12l3.5 5.5zM6 10.5V20M18 10.5V20M3 20.5h18M10 16h4");
    public static readonly Drawing Tunnel = Draw("M3 20v-7.5a9 9 0 0 1 18 0V20z", Filled("M9 20v-7a3 3 0 0 1 6 0v7z"));
    public static readonly Drawing Barrier = Draw(
        "M5.5 14v6.5M3 20.5h5M10 8.5l-2 5M16 8.5l-2 5", Rectangle(2.5f, 7.5f, 19, 6.5f, 1.5f));
    public static readonly Drawing BarrierOpen = Draw(
        "M6 17v3.5M3 20.5h6M3.5 14.5L15.5 2.5l4.5 4.5L8 19zM8 10.5l5.5 2M12 6.5l5.5 2");
    public static readonly Drawing PressurePlate = Draw(
        "M3 20h18M12 3.5v7M8.5 7.5L12 11l3.5-3.5", Filled("M6.5 19.5l1-3.5h9l1 3.5z"));
    public static readonly Drawing Semaphore = Draw(
        "M12 16.5V21M8.5 21.3h7", Rectangle(7, 2.5f, 10, 14, 4), Dot(12, 7, 1.9f), Dot(12, 12, 1.9f));
    public static readonly Drawing Obstacle = Draw("M3 19.5l2-8 5-6.5 7 2.5 4 12zM10 5.5l2 7 6 1M12 12.5l-3 6.5");
    public static readonly Drawing Tree = Draw(
        "M12 21v-9.5M12 3a4.5 4.5 0 0 1 4.4 3.7 4.7 4.7 0 0 1-1 9.3H8.6a4.7 4.7 0 0 1-1-9.3A4.5 4.5 0 0 1 12 3z");
    public static readonly Drawing Pine = Draw("M12 2.5l5 7h-2.5l5 7.5h-15l5-7.5H7zM12 17.5v4");
    /// <summary>
    /// Only one petal is drawn, open towards the middle, and Around repeats it five times about the
    /// dot.
    /// </summary>
    public static readonly Drawing Flower = Draw(Around(5, Path("M9.2 8.2a3.3 3.3 0 1 1 5.6 0")), Dot(12, 12, 2.2f));
    public static readonly Drawing Cactus = Draw(
        "M9.5 20.5V5.5a2.5 2.5 0 0 1 5 0v15M9 14.5c-3.5 0-5-1.5-5-6M15 12.5c3.5 0 5-1.5 5-5.5M6 20.7h12");
    public static readonly Drawing Fence = Draw(
        "M5 20V6.5L7.3 4l2.2 2.5V20zM14.5 20V6.5L16.8 4 19 6.5V20zM2 10h3M10 10h4M19 10h3M2 16h3M10 16h4M19 16h3");
    public static readonly Drawing Pillar = Draw("M4.5 4h15L17 8H7zM7.5 8.5V19M12 8.5V19M16.5 8.5V19M4.5 20h15");
    /// <summary>
    /// One line serves for all three, set down at different heights. Each t mirrors the curve
    /// before it, so crests and troughs alternate, and four pieces of 4.5 carry the line from 3 to
    /// 21.
    /// </summary>
    public static readonly Drawing Waves = Draw(
        Group(new float[] { 6.5f, 12, 17.5f }.Select(y => Path("M3 0q2.25-2.5 4.5 0t4.5 0 4.5 0 4.5 0").At(0, y))));
    /// <summary>
    /// The single arm starts at the centre, so that its six copies meet there.
    /// </summary>
    public static readonly Drawing Snow = Draw(Around(6, Path("M12 12V6.5M9.8 3.5L12 6l2.2-2.5")));
}
