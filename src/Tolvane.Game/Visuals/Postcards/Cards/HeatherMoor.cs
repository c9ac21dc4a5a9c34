/*
 * Composes a windy moorland postcard by painting figures in order, far sky first and foreground
 * heather last. Compose poses the pets, then threads their bodies between the scenery layers and
 * the loose letters. Distance and Moor are laid out in page coordinates; Keep, Sheep and Bonnet
 * are drawn around an origin and placed by their callers. Moving a pet means moving the line,
 * shadow or letter that was positioned by hand to suit it.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>
/// A gust on the moor: Inka takes off under her umbrella, Marlo holds her line, and Tuppy goes after the letters.
/// </summary>
internal static class HeatherMoor
{
    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Waving, 400, 760, 1.05f)
        {
            Hat = Bonnet(), Mood = EMood.Wondering, Tilt = -9, Lean = -3,
        };
        var inka = new Pet(Cast.Inka, Pose.Striding, 790, 430, 1.02f)
        {
            Holds = Things.Umbrella(GOLD).Turned(-16).Scaled(1.6f), Lean = 20, Mood = EMood.Eager, Tilt = -12,
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Running, 930, 715, 1.15f) { Mood = EMood.Eager, Lean = -22 };
        // The line is painted first so that both bodies cover its ends. Inka's shadow is left out
        // because she is in the air. Tuppy's is set by hand at y 752, 37 below her body, which
        // makes her run read as a leap. The last letter must follow the sheep: the mirrored one
        // has its head at (1200, 582), and the letter at (1186, 606) lies over its muzzle.
        return new Postcard([marlo, inka, tuppy],
            Distance(), Moor(),
            Pen("M532 562C640 570 720 500 762 412", RED, 4), marlo.Shadow, marlo.Body, inka.Body, CastShadow(930, 752, 80),
            tuppy.Body,
            Pen("M420 200q90 -30 180 -10c50 10 50 -50 10 -40M520 250q60 -16 130 -4M1060 400q80 -30 150 -14c44 8 44 -44 8 -36",
                "#FFFFFFB0", 5),
            Letter(1010, 330, 20, 0.9f), Letter(1090, 240, -24, 0.8f), Letter(1270, 190, 30, 0.65f),
            Letter(1085, 500, -16, 1.05f),
            Copies(Sheep(), (130, 610, 0.9f), (1250, 640, -1)), Letter(1186, 606, -30, 0.6f),
            Copies(Plants.Heather("#C86AC8"), (30, 810, 2), (150, 825, 1.5f),
                (640, 820, 1.3f), (1130, 825, 1.4f), (1380, 800, 1.9f)));
    }

    /// <summary>
    /// Turns before placing, so the letter spins about its own origin and still lands on x, y.
    /// </summary>
    private static Figure Letter(float x, float y, float degrees, float scale) =>
        Things.Letter().Turned(degrees).Put(x, y, scale);

    /// <summary>
    /// The keep goes between two ridges so that it stands on the far one. The water runs from y 440
    /// to 540 and its lower edge is covered later by Moor.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(420, "#94A8E0", "#CFD0F2", "#FBE8E6"),
        Sky.Rainbow(330, 440, 380),
        Copies(Sky.Cloud("#FBF6FF"), (110, 190, 1.2f), (1290, 110, -1.1f), (640, 80, 0.6f)),
        Land.Hills("#B5A8DC", 330, 270, 350, 380, 310, 260, 320),
        Keep().Put(1170, 280, 0.6f),
        Land.Hills("#9C8CCC", 380, 400, 390, 410, 400, 370),
        Slab(0, 440, Postcard.WIDTH, 100, Wash(440, 520, "#C9DCF8", "#8FB0E5")),
        Land.Ripples(8, new(400, 466, 700, 40), "#F4F8FF"),
        Railway.Viaduct(21, 170, "#DDD0DE").Put(-10, 372, 0.5f),
        Railway.Train().Put(400, 372, 0.5f));

    private static Figure Moor() => Group(
        Land.Hills("#A57CC0", 460, 480, 510, 520, 490, 450),
        Strew(50, new(0, 520, 1400, 50), 0.42f, Plants.Heather("#D8A0E0"), Plants.Heather("#8A5FB0")),
        Land.Hills(Wash(560, 800, "#A3B87C", "#6F9468"), 570, 560, 600, 580, 560),
        Copies(Land.Rock("#A8A4B8"), (700, 640, 0.9f), (756, 646, 0.5f), (1370, 600, 1.2f)),
        Strew(44, new(0, 620, 1400, 170), 0.75f, Plants.Heather("#B870C8"), Plants.Tuft("#C9D490"), Plants.Heather("#E0A0E0")));

    /// <summary>
    /// The flagpole starts at -140, inside the tower's middle merlon (x 56 to 74, top at -150), so
    /// no gap shows at its foot.
    /// </summary>
    private static Figure Keep() => Group(
        Shape("M-90 20V-90h16v14h16v-14h16V-50H20V-150h18v16h18v-16h18v16h18v-16h18V20Z", "#8578B5"),
        Slab(56, -110, 16, 30, "#5F5490", 8), Pen("M64 -140V-200", "#5F5490", 4), Shape("M64 -200l44 12l-44 14Z", RED));

    /// <summary>
    /// Nine tufts step 0.7 radians round the fleece. The last is at 5.6, which leaves about 0.68 to
    /// the full circle, so the ring closes evenly.
    /// </summary>
    private static Figure Sheep() => Group(
        CastShadow(0, 0, 60),
        Pen("M-26 -24V-2M-8 -24V0M14 -24V0M30 -24V-2", "#4A3F52", 8),
        Oval(0, -48, 44, 28, CREAM),
        Repeat(9, i => Dot(42 * MathF.Cos(0.7f * i), 24 * MathF.Sin(0.7f * i) - 48, 15, CREAM)),
        Group(Both(Oval(20, -8, 11, 5, "#4A3F52")), Oval(0, 0, 16, 21, "#4A3F52"), Oval(0, -20, 14, 9, CREAM),
            Both(Group(Dot(7, -3, 4.4f, WHITE), Dot(7, -4, 2.2f, INK)))).At(50, -58));

    private static Figure Bonnet() => Group(
        Breed.Outlined("#24483F", 3, Oval(0, -76, 62, 22, "#3F8A70"), Pen("M-38 -58H38", "#2C6B58", 12), Dot(0, -102, 12, RED)),
        Pen("M-30 -92V-62M0 -90V-62M30 -92V-62M-56 -77H56", "#FFD46AB0", 3.5f)).Turned(-10);
}
