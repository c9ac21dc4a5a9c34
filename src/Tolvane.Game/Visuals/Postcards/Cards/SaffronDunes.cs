/*
 * Composes a desert oasis card from three posed pets and hand-placed layers of scenery. Compose
 * builds the pets first, because their bodies and Inka's shadow go in among the layers. The
 * private methods return groups drawn back to front, so the order of arguments decides what covers
 * what. Postcard adds the heads and tails itself, above all the layers.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>At the oasis Marlo sleeps in the shade, Inka brings her own, and Tuppy rides a tea tray down the dune.</summary>
internal static class SaffronDunes
{
    public static Postcard Compose()
    {
        // The lying pose sets a held thing 150 units ahead and Lemonade adds 44, so the glass
        // stands at 360 + 194 * 1.1, about 573. Without the 44 it would overlap the front paw.
        var marlo = new Pet(Cast.Marlo, Pose.Lying, 360, 745, 1.1f)
        {
            Mood = EMood.Asleep, Tilt = 8, Hat = Things.BrimmedHat("#F7DC94", "#2FA79A").Turned(8), Holds = Lemonade(),
        };
        // What she holds shrinks with her body by 0.62 * 1.05, so 1.7 brings the umbrella back to
        // about 1.1. Her negative scale mirrors its turn too.
        var inka = new Pet(Cast.Inka, Pose.Striding, 770, 755, -1.05f)
        {
            Holds = Things.Umbrella("#E8646A").Turned(-12).Scaled(1.7f),
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Cheering, 1170, 560, -1.15f) { Mood = EMood.Eager, Lean = -24 };
        // The tray's turn of -24 repeats Tuppy's lean, and its place is almost hers, so change
        // them together. It precedes her body, which therefore sits in front of it.
        return new Postcard([marlo, inka, tuppy],
            Distance(), Oasis(), Dune(),
            Oval(330, 740, 300, 46, "#B5702E30"), Plants.Palm("#4FA862").Put(90, 720, 1.75f), marlo.Body,
            inka.Shadow, inka.Body,
            Copies(Sky.Cloud("#FFE9B0"), (1306, 506, 0.4f), (1366, 468, 0.26f)),
            Group(Slab(-90, -6, 180, 16, "#D8DEE8", 8).Stroke("#7D86A0", 3), Pen("M-88 0q-16 -4 -16 -20", "#7D86A0", 6))
                .Turned(-24).At(1172, 566),
            tuppy.Body,
            Strew(12, new(0, 765, 1400, 30), 0.8f, Land.Pebble("#D99A4E"), Plants.Tuft("#A8A04A")),
            Plants.Clump(Plants.Leaf("#5FA878").Scaled(1, 2.6f)).Put(1010, 812, 0.9f));
    }

    private static Figure Distance() => Group(
        Sky.Above(380, "#6FC3D8", "#CDE8D2", "#FFEBB0"),
        Sky.Sun(1030, 150, 88, "#FFFBDC"),
        Copies(Sky.Wisp("#FFFFFF70"), (600, 100, 1), (1300, 110, 0.7f)),
        Land.Hills("#F7D9A0", 300, 260, 320, 270, 310, 250),
        Town().Put(1250, 285, 0.9f),
        Land.Flat(318, "#F5C878", "#F5C878"),
        Railway.Track(0, Postcard.WIDTH, 316, 0.5f),
        Railway.Train().Put(860, 316, 0.5f),
        Land.Hills(Wash(350, 800, "#FADA94", "#F2BD62"), 350, 380, 356, 390, 350, 372));

    /// <summary>
    /// The two large dots are centred on the top edges of slabs drawn after them, so only their
    /// upper halves show, as domes.
    /// </summary>
    private static Figure Town() => Group(
        Dot(0, -60, 34, "#5FB8B0"), Dot(84, -44, 22, "#E89A62"), Slab(-44, -60, 88, 80, "#FFF0D0"),
        Slab(56, -44, 56, 60, "#F8E2B8"),
        Slab(-78, -104, 22, 124, "#F8E2B8"), Dot(-67, -106, 14, "#5FB8B0"),
        Copies(Slab(-6, -12, 12, 24, "#C98A52", 6), (-20, -28, 1), (0, -28, 1), (20, -28, 1), (84, -20, 1), (-67, -80, 0.7f)));

    private static Figure Oasis() => Group(
        Oval(440, 500, 330, 62, "#B9C86A"),
        Copies(Plants.Palm("#6FB86A"), (380, 456, -0.42f), (470, 452, 0.55f)),
        Oval(450, 502, 280, 44, Wash(460, 545, "#8FE0D8", "#3FB5C0")),
        Land.Ripples(7, new(250, 480, 400, 40), "#E2FBF4"),
        Copies(Plants.Bush("#7FB35C"), (170, 520, 0.6f), (720, 490, 0.45f)));

    /// <summary>
    /// The near dune comes second and covers the foot of the slope. Both run to 801, one past the
    /// card's height, which leaves no gap below.
    /// </summary>
    private static Figure Dune() => Group(
        Shape("M760 700C980 680 1160 560 1400 440V801H760Z", "#EBA850"),
        Shape("M0 620C300 590 600 700 900 680C1100 660 1250 720 1400 700V801H0Z", Wash(600, 800, "#FAD688", "#F2BB5E")),
        Pen("M1240 600q40 -10 90 -44M1270 640q40 -10 90 -44M1130 650q30 -4 60 -20", "#D9923E", 5),
        Pen("M880 730q40 -12 80 0t80 0M1080 750q30 -10 60 0t60 0M560 660q30 -10 60 0", "#E5A850", 5));

    private static Figure Lemonade() => Group(
        Pen("M4 -30L12 -84l18 -8", RED, 5), Shape("M-20 -62H20L15 0H-15Z", "#FFF08A").Stroke(WHITE, 4),
        Dot(-20, -62, 12, GOLD).Stroke(CREAM, 3)).At(44, 0);
}
