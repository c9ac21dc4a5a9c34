/*
 * Builds a snowy postcard from three posed pets and a stack of figures painted from back to front.
 * Compose places the pets, asks the private builders for their layers and interleaves the pets'
 * bodies with the props they touch. The builders for single objects draw around their own origin,
 * while Distance, Slope and Snowfall work in page coordinates. Position in the argument list
 * decides what hides what.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Over the pass: Marlo pulls Inka and the parcels on a sledge, past a snowman with a familiar face.</summary>
internal static class Frostwhistle
{
    private const string SNOW = "#FBFDFF";
    /// <summary>
    /// Stands in for pet shadows here: Compose lists no pet's Shadow, so ovals in this tint ground
    /// the runner, sledge and snowman.
    /// </summary>
    private const string SHADE = "#CFDFF5";

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Running, 760, 742, 1.02f)
        {
            Mood = EMood.Eager, Hat = Things.BobbleHat("#3FA394"), Lean = -3,
        };
        var inka = new Pet(Cast.Inka, Pose.Waving, 385, 690, 1.02f)
        {
            Mood = EMood.Eager, Tilt = -8, HidesTail = true, Holds = Things.Letter().Turned(14).Put(40, -26, 1.4f),
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Peeking, 1130, 572, -1.1f)
        {
            Hat = Things.BobbleHat(RED).Put(0, -8, 0.78f), Tilt = 9,
        };
        // The rope starts at (490, 690), where the sledge's runner tip lands: 330 + 160 across and
        // 750 - 62 down. Marlo's body is painted over its other end. Tuppy comes after the
        // snowman, at a y just under its top (745 - 180 = 565), so her head takes the place of its
        // face.
        return new Postcard([marlo, inka, tuppy],
            Distance(), Slope(), Snowfall(),
            Snowman().At(1130, 745), tuppy.Body,
            Oval(760, 750, 170, 18, SHADE), Pen("M490 690Q560 640 680 630", RED, 5), marlo.Body,
            Sledge().At(330, 750), inka.Body);
    }

    /// <summary>
    /// Viaduct and train share y 340, which keeps the wheels on the deck. The snow on the cottage
    /// roof is in page coordinates, 54 either side of x 1290, so it must move with the cottage.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(400, "#7FA8E0", "#BCCDF2", "#FBE2E6"),
        Sky.Sun(560, 150, 44, "#FFF6E6"),
        Copies(Land.Peak("#B0BFE8", "#F0F2FF"), (470, 420, 0.8f), (1280, 420, 1)),
        Copies(Land.Peak("#8CA2D8", SNOW), (170, 450, 1.25f), (880, 450, 1.35f)),
        Land.Flat(440, "#B9CBEE", SHADE),
        Railway.Viaduct(12, 260, "#7F7FB0").Put(100, 340, 0.72f),
        Railway.Train(isLit: true).Put(720, 340, 0.58f),
        Shape("M0 300C140 300 230 400 420 520H0Z", "#E2ECFB"),
        Shape("M1400 290C1250 300 1160 420 980 520H1400Z", "#E2ECFB"),
        Buildings.Cottage("#E0B080", "#C9564F", LAMPLIGHT).Put(1290, 420, 0.62f),
        Soft("M1236 338L1246 316H1334L1344 338q-18 10 -36 0q-18 10 -36 0q-18 10 -36 0Z", SNOW),
        Copies(Plants.Pine("#5C93A0", SNOW), (150, 400, 0.55f), (215, 450, 0.5f), (1390, 400, 0.6f)));

    private static Figure Slope() => Group(
        Land.Hills(Wash(480, 800, SNOW, "#E6EFFC"), 480, 500, 520, 495, 505),
        Copies(Plants.Pine("#3F7F80", SNOW), (50, 640, 1.5f), (1370, 680, 1.35f)),
        Pen("M0 756H190M0 738H150M560 570q60 -14 120 0M230 560q40 -10 80 0M900 780q60 -14 120 0", SHADE, 7),
        Copies(Sky.Cloud(WHITE), (570, 752, 0.36f), (140, 750, 0.3f)));

    private static Figure Sledge() => Group(
        Oval(0, 4, 190, 15, SHADE),
        Pen("M-110 0V-50M0 0V-50M100 0V-50", Dark(WOOD), 12),
        Pen("M-160 0H140C200 0 196 -72 160 -62", RED, 11),
        Slab(-156, -64, 300, 18, WOOD, 8),
        Things.Parcel("#D9A86C").Put(-92, -64, 1.35f),
        Things.Parcel("#6FA8E0").Turned(-6).At(-100, -144),
        Things.Parcel("#E8808A").Turned(7).Put(-92, -203, 0.7f));

    private static Figure Snowman() => Group(
        Oval(0, 0, 120, 16, SHADE),
        Both(Pen("M50 -140L122 -176M98 -164l4 -28M102 -166l26 6", "#7A5540", 7)),
        Breed.Outlined("#A9C0E5", 3, Oval(0, -58, 92, 62, WHITE), Oval(0, -132, 66, 48, WHITE)),
        Shape("M70 -96C112 -50 70 8 -20 3C50 -10 80 -44 70 -96Z", "#E2ECFB"),
        Copies(Dot(0, 0, 7, INK), (0, -128, 1), (0, -92, 1), (0, -56, 1)));

    private static Figure Snowfall() =>
        Strew(100, new(0, 0, 1400, 640), 1, Dot(0, 0, 4, "#FFFFFFE0"), Dot(0, 0, 6, "#FFFFFFC0"), Dot(0, 0, 3, WHITE), Flake());

    /// <summary>
    /// Three strokes through the centre at 0, 60 and 120 degrees give six arms.
    /// </summary>
    private static Figure Flake() => Repeat(3, i => Pen("M-10 0H10", WHITE, 2.6f).Turned(60 * i));
}
