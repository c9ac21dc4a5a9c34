/*
 * Composes the picnic postcard from vector figures. Compose sets up the three pets, then hands
 * Postcard its layers from far to near, ending with the boughs and the lanterns. Later figures
 * cover earlier ones, so the order of the arguments is the depth of the scene. Props such as
 * Teapot and Cake are drawn around their own origin and then placed, while Distance, Garden and
 * Blanket use card coordinates directly.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>
/// A picnic under the cherry trees, with the rounds done: Inka pours, Marlo has his cup, and Tuppy eyes the cake.
/// </summary>
internal static class BlossomJunction
{
    /// <summary>
    /// Shared by the bridge's arches, its deck and, darkened, its posts, so they change colour
    /// together.
    /// </summary>
    private const string LACQUER = "#D9544F";

    private static readonly Figure[] PETALS =
        [Oval(0, 0, 9, 5, "#FFC2D4").Turned(30), Oval(0, 0, 9, 5, "#FFF0F4").Turned(-40), Oval(0, 0, 8, 5, "#FF9FBC").Turned(80)];

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Hugging, 730, 700, -1.05f)
        {
            Holds = Things.Cup("#5FB8B0").Put(0, 46, 1.7f), Hat = Crown(), Tilt = -6,
        };
        var inka = new Pet(Cast.Inka, Pose.Waving, 350, 735, 1.15f) { Holds = Teapot().Turned(28).Put(72, 22, 1.4f), Tilt = 8 };
        var tuppy = new Pet(Cast.Tuppy, Pose.Cheering, 1090, 735, -1.15f) { Mood = EMood.Eager, Tilt = 10 };
        // The petals come after the blanket but before the bodies, so they lie on the cloth and
        // behind the pets. The brown stroke is the poured tea: it ends at x 578, where the cup is
        // placed.
        return new Postcard([marlo, inka, tuppy],
            Distance(), Garden(), Blanket(), Strew(70, new(0, 120, 1400, 680), 1, PETALS),
            marlo.Body, inka.Body, tuppy.Body,
            Pen("M562 632Q578 660 578 724", "#C98A52", 5), Things.Cup("#F2A0B4").Put(578, 756, 0.9f), Cake().At(915, 772),
            Bough(), Bough().Mirrored(Postcard.WIDTH / 2),
            Things.Garland(new(400, 40), new(1000, 40), 36, 6, Things.Lantern("#FF9A8A").Put(0, 20, 0.7f),
                Things.Lantern("#FFE0A0").Put(0, 20, 0.7f)));
    }

    /// <summary>
    /// The bridge parts share one step of 260. Arch i spans 50 + 260i to 310 + 260i, so neighbours
    /// meet, and the posts, 24 wide from 38 + 260i, are centred on those joints at 50, 310 and so
    /// on to 1350. Six posts therefore serve five arches. The trains stand at 336, the top of the
    /// deck.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(400, "#A5D4F2", "#E6E8FA", "#FFE6EA"),
        Land.Hills("#CFCBEE", 300, 260, 220, 290, 250, 300),
        Copies(Sky.Wisp("#FFFFFFB0"), (740, 190, 0.8f), (200, 240, 0.7f)),
        Repeat(12,
            i => Plants.Tree(i % 2 == 0 ? "#FFD3E0" : "#FBC0D4", "#B08A94").Put(125 * i + 10, 410, 0.5f + 0.08f * (i % 3))),
        Land.Flat(400, "#A8DCE0", "#7FC4D8"),
        Land.Ripples(16, new(100, 420, 1200, 90), "#F0FBFF"),
        Repeat(5, i => Pen("M0 96Q130 -50 260 96", LACQUER, 13).At(50 + 260 * i, 336)),
        Repeat(6, i => Slab(38 + 260 * i, 345, 24, 100, Dark(LACQUER), 4)),
        Slab(0, 336, Postcard.WIDTH, 16, LACQUER),
        Railway.Train().Put(560, 336, 0.5f),
        Railway.Train(livery: "#4F7FD0").Put(1110, 336, 0.5f));

    private static Figure Garden() => Group(
        Land.Hills(Wash(480, 800, "#BCE094", "#86C274"), 470, 510, 525, 505, 470),
        Copies(Plants.Bush("#F58FB4"), (210, 540, 0.8f), (1200, 535, 0.9f)),
        Copies(Plants.Bush("#6FB574"), (290, 545, 0.5f), (1110, 545, 0.5f)),
        Strew(36, new(0, 560, 1400, 240), 0.85f, Plants.Tuft("#6FAE66"), Plants.Flower(WHITE)));

    private static Figure Bough() => Group(
        Shape("M-10 660Q40 560 24 400T50 120H110Q80 300 100 420T150 660Q70 684 -10 670Z", "#7A5450"),
        Pen("M80 300Q160 220 250 130M70 220Q0 160 -10 120", "#7A5450", 24),
        Copies(Dot(0, 0, 70, "#F7A5C0"), (20, 150, 1.1f), (140, 130, 1), (250, 90, 0.9f), (350, 30, 0.8f)),
        Copies(Dot(0, 0, 70, "#FFC6D8"), (10, 90, 1.2f), (130, 60, 1.3f), (250, 30, 1), (370, -10, 0.9f)),
        Strew(22, new(0, 10, 300, 150), 1.2f, Plants.Blossom("#FFF0F4"), Plants.Blossom("#FF9FBC")));

    private static Figure Blanket()
    {
        // Kept in a variable because the same outline is both painted and used to clip the checks.
        Figure cloth = Path("M330 630H1080L1210 782H200Z");
        // The stripes follow the cloth's perspective: its edges are 750 and 1010 wide, so a step
        // of 100 at the top becomes 135 at the bottom. Stripe 7 ends at 1212, just past the corner
        // at 1210, and the clip trims it, as it does the cross bands at the slanted sides. The
        // stripe colour is see-through, so crossings look darker.
        return Group(
            cloth.Fill(CREAM).Stroke(CREAM, 10),
            Group(
                Repeat(8,
                    i => Shape(FormattableString.Invariant($"M{330 + 100 * i} 630h50L{267 + 135 * i} 782h-67Z"), "#7FB0E070")),
                Repeat(3, i => Slab(200, 640 + 52 * i, 1010, 22 + 3 * i, "#7FB0E070"))).Clip(cloth));
    }

    /// <summary>
    /// Turns five blossoms about (0, 14), 80 below where they are placed, by -38, -19, 0, 19 and 38
    /// degrees, which makes an arc over the head.
    /// </summary>
    private static Figure Crown() =>
        Repeat(5, i => Plants.Blossom(i % 2 == 0 ? "#FF9FBC" : WHITE).Put(0, -66, 1.15f).Turned(19 * (i - 2), 0, 14));

    /// <summary>
    /// Handle and spout come first, so that the body hides their inner ends.
    /// </summary>
    private static Figure Teapot() => Group(
        Circle(-40, -4, 20).Stroke("#3F8F88", 8), Pen("M30 8Q52 4 62 -22", "#5FB8B0", 14), Dot(0, -38, 7, GOLD),
        Oval(0, 0, 40, 34, "#5FB8B0").Stroke("#3F8F88", 3), Plants.Blossom(WHITE).At(0, 2));

    /// <summary>
    /// The icing's lower edge is five arcs of 26 each, 130 in all, which leads exactly from x 65
    /// back to -65. Another number of scallops needs another arc width.
    /// </summary>
    private static Figure Cake() => Group(
        Oval(0, 0, 84, 13, WHITE).Stroke("#C9D0E0", 3),
        Slab(-62, -70, 124, 68, "#F5CF94", 9), Slab(-62, -30, 124, 10, "#F27F94"),
        Shape("M-65 -66Q-65 -80 -50 -80H50Q65 -80 65 -66V-54" + string.Concat(Enumerable.Repeat("a13 11 0 0 1 -26 0", 5)) + "Z",
            "#FFB8CC"),
        Copies(Group(Dot(0, 0, 11, "#D8384A"), Dot(-3, -4, 3, "#FFFFFF90"), Pen("M0 -10q2 -10 9 -13", "#5F8A48", 2.5f)),
            (-36, -88, 1), (0, -90, 1.1f), (36, -88, 1)));
}
