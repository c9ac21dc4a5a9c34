/*
 * Draws the train, its track and the structures that carry it. Train joins the steam, the coupling
 * bar, the van, the coach and the engine, and passes lamplight instead of plain glass to the
 * windows when it is lit. Coach and Van both dress the same Carriage, and all rolling stock runs
 * on Wheel, which sets itself on the rail at y = 0. Track, Viaduct and Trestle hang down from that
 * same level, so they fit beneath the train.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>The little train, and what it runs on. Everything here has the top of the rail for its ground.</summary>
public static class Railway
{
    private const string IRON = "#4A3F52";
    private const string GLASS = "#CDEBF2";

    /// <summary>The engine at the origin, heading right, with a coach and the mail van behind it.</summary>
    public static Figure Train(bool isLit = false, string livery = RED, string steam = WHITE) => Group(
        Steam(steam).At(62, -176),
        Slab(-520, -42, 440, 8, IRON),
        Van().At(-440, 0),
        Coach(isLit ? LAMPLIGHT : GLASS).At(-226, 0),
        Engine(livery, isLit ? LAMPLIGHT : GLASS),
        isLit ? Glow(116, -98, 110, LAMPLIGHT, 0.8f) : Group());

    /// <summary>
    /// Everything is drawn unscaled and then scaled as a whole, so the width is divided by the
    /// scale first. A width of 400 at scale 0.5 gives 800 units and 21 + 1 sleepers. The last
    /// sleeper may stick out a little past the rail.
    /// </summary>
    public static Figure Track(float left, float width, float y, float scale = 1) => Group(
        Repeat((int)(width / scale / 38) + 1, i => Slab(38 * i + 4, 5, 22, 11, "#8A6248", 3)),
        Slab(0, 0, width / scale, 7, "#6B6078", 3)).Put(left, y, scale);

    /// <summary>
    /// Each bay is 140 wide but its stone runs from -1 to 141, so that neighbours overlap and show
    /// no seam. The stone marks go down to 168 whatever the height, so a lower viaduct would leave
    /// them hanging below its piers.
    /// </summary>
    public static Figure Viaduct(int arches, float height, string stone) => Group(
        Repeat(arches, i => Group(
            Shape(FormattableString.Invariant($"M-1 0H141V{height}H120V84a50 50 0 0 0 -100 0V{height}H-1Z"), stone),
            Pen("M14 84a56 56 0 0 1 112 0", Dark(stone, 0.09f), 11),
            Pen("M-8 112h12M-2 140h12M-10 168h12M-6 36h12", Dark(stone, 0.09f), 6)).At(140 * i, 0)),
        Slab(0, 0, 140 * arches, 14, Light(stone, 0.3f)));

    /// <summary>
    /// Cells of 80 by 80 fill one storey after another: with 3 bays, cell 4 is in column 1 of
    /// storey 1, at (80, 90). The deck is painted last, over the top beams.
    /// </summary>
    public static Figure Trestle(int bays, int storeys, string timber) => Group(
        Repeat(bays * storeys, i => Group(Pen("M0 0L80 80M80 0L0 80", Dark(timber, 0.12f), 5), Pen("M0 80V0H80V80", timber, 9))
            .At(80 * (i % bays), 10 + 80 * (i / bays))),
        Slab(-6, 0, 80 * bays + 12, 14, Dark(timber, 0.2f), 4));

    /// <summary>
    /// The arm is drawn around its pivot, turned, and only then raised to -196; turned after the
    /// move, it would swing around the foot of the post.
    /// </summary>
    public static Figure Semaphore { get; } = Group(
        Slab(-6, -220, 12, 220, CREAM, 4),
        Slab(-10, -50, 20, 50, IRON, 3),
        Group(Slab(-16, -12, 100, 24, RED, 5), Slab(54, -12, 13, 24, CREAM)).Turned(-35).At(0, -196),
        Glow(-18, -160, 50, "#8CF5B0"),
        Dot(-18, -160, 12, "#8CF5B0").Stroke(IRON, 5));

    /// <summary>
    /// Drawn with a radius of 30, then scaled and lifted by its radius so that it touches the rail.
    /// A radius of 36 gives scale 1.2 and a middle at -36. Four strokes through the hub make eight
    /// spokes.
    /// </summary>
    public static Figure Wheel(float x, float radius, string color = RED) => Group(
        Dot(0, 0, 30, IRON),
        Dot(0, 0, 23, color),
        Repeat(4, i => Pen("M-20 0H20", Dark(color, 0.25f), 3.5f).Turned(45 * i + 10)),
        Dot(0, 0, 8, GOLD)).Put(x, -radius, radius / 30);

    private static Figure Steam(string color) => Copies(
        Group(Dot(0, 0, 20, color), Dot(-20, 6, 14, color), Dot(18, 7, 13, color)),
        (-6, -16, 0.7f), (-56, -54, 1.1f), (-146, -84, 1.5f), (-256, -96, 1.15f), (-336, -98, 0.7f));

    /// <summary>
    /// The headlamp at (110, -98) has its glow in Train, so the two must move together. The rod
    /// comes last, to lie over the wheels.
    /// </summary>
    private static Figure Engine(string livery, string glass) => Group(
        Soft("M52 -116L44 -166H82L74 -116Z", IRON, 5),
        Slab(38, -176, 50, 14, GOLD, 6),
        Slab(-8, -142, 32, 40, GOLD, 16),
        Slab(80, -116, 28, 68, IRON, 16),
        Slab(-40, -120, 134, 74, livery, 10),
        Slab(-40, -68, 134, 22, Dark(livery, 0.14f)),
        Pen("M-24 -106H80", Light(livery, 0.35f), 6),
        Pen("M30 -118V-50M70 -118V-50", GOLD, 6),
        Dot(110, -98, 11, LAMPLIGHT).Stroke(GOLD, 4),
        Slab(-108, -160, 82, 116, livery, 8),
        Slab(-92, -142, 50, 46, glass, 12).Stroke(CREAM, 5),
        Shape("M-122 -154Q-122 -176 -67 -178Q-12 -176 -12 -154Z", IRON),
        Slab(-116, -52, 228, 16, IRON, 6),
        Soft("M100 -40L132 -8H96Z", GOLD, 6),
        Wheel(-64, 36, livery),
        Wheel(10, 24, livery),
        Wheel(64, 24, livery),
        Pen("M-54 -26L10 -18H64", CREAM, 6));

    private static Figure Coach(string glass) => Group(
        Carriage("#3FA394"), Repeat(3, i => Slab(-72 + 52 * i, -116, 40, 42, glass, 10).Stroke(CREAM, 4)));

    private static Figure Van() => Group(Carriage("#F0B23E"), Things.Letter().Put(0, -90, 1.25f));

    /// <summary>
    /// The roof is 200 wide and Train sets the carriages' middles 214 apart, which leaves a gap of
    /// 14.
    /// </summary>
    private static Figure Carriage(string color) => Group(
        Slab(-90, -134, 180, 96, color, 8),
        Slab(-90, -60, 180, 20, Dark(color, 0.12f)),
        Shape("M-100 -128Q-100 -150 0 -152Q100 -150 100 -128Z", CREAM),
        Slab(-94, -44, 188, 12, IRON, 5),
        Wheel(-52, 22, color),
        Wheel(52, 22, color));
}
