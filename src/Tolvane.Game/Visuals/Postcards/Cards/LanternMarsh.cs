/*
 * Assembles a nightfall marsh postcard in which two pets ride inside a boat and a third looks over
 * its side. Compose decides the layering: backdrop, banks and fireflies, ghosts, boat party, then
 * lily pads and reeds nearest the viewer. Distance and Banks use page coordinates, while the
 * willow, boat, ghost, frog and hat are drawn around their own origins. LANTERNS is built once and
 * feeds the garland in Banks.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>By boat through the marsh at nightfall, to bring a shy ghost its first letter in a century.</summary>
internal static class LanternMarsh
{
    private const string GNARL = "#372A58";

    /// <summary>
    /// The 22 drop hangs a lantern below the string. Boat hangs a full-size one 28 below its hook
    /// (-290 to -262), and 28 at a scale of 0.8 is about 22.
    /// </summary>
    private static readonly Figure[] LANTERNS =
        [.. new[] { "#FFB04A", "#FF8A7A", "#FFE07A" }.Select(color => Things.Lantern(color).Put(0, 22, 0.8f))];

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Sitting, 400, 690, 1.02f)
        {
            Hat = PointedHat(), Mood = EMood.Wondering, Tilt = 5, HidesTail = true,
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Peeking, 610, 636, 1.15f) { Mood = EMood.Eager, Tilt = 12 };
        var inka = new Pet(Cast.Inka, Pose.Striding, 830, 655, 1.08f)
        {
            Holds = Things.Letter().Turned(16).Put(34, -24, 1.5f), Tilt = 7,
        };
        // Marlo and Inka come before the boat so that its side hides their feet; the rim is at y
        // 740 - 102 = 638, above both of theirs. Tuppy follows the boat at y 636 and so leans over
        // the rim. Frog and blossom must come after the lily pads they sit on.
        return new Postcard([marlo, tuppy, inka],
            Distance(), Banks(), Strew(32, new(0, 260, 1400, 500), 1, Things.Firefly),
            Ghost().Turned(8).At(1080, 440), Ghost().Turned(-12).Put(1235, 590, 0.42f),
            Oval(590, 742, 400, 26, "#2A2C5C80"), marlo.Body, inka.Body, Boat().At(590, 740), tuppy.Body,
            Copies(LilyPad(), (130, 740, 1), (1090, 740, 1.2f), (1210, 690, 0.7f), (900, 785, 0.8f)),
            Frog().At(1090, 738), Plants.Blossom("#FFC4E0").Put(130, 730, 1.5f),
            Copies(Plants.Reeds("#2A4A58"), (30, 810, 1.6f), (230, 830, 0.9f), (1380, 800, -1.5f)));
    }

    /// <summary>
    /// The bushes cycle through scales 1, 1.3 and 1.6, and the marsh painted after them covers
    /// their feet. The last ripples span x 660 to 780, centred under the moon at 720, as its
    /// reflection.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(440, "#3A2F6E", "#7A56A0", "#E8969C"),
        Sky.Stars(40, 220),
        Sky.Moon(720, 260, 110),
        Copies(Sky.Wisp("#B98CC4A0"), (560, 230, 0.8f), (900, 290, 0.7f)),
        Repeat(10, i => Plants.Bush("#6F5498").Put(150 * i + 20, 440, 1 + 0.3f * (i % 3))),
        Land.Flat(436, "#8A74B0", "#47689A", "#2F4A72"),
        Railway.Trestle(22, 1, "#4F3F78").Put(0, 372, 0.8f),
        Railway.Train(isLit: true, steam: "#E2CFF0").Put(760, 372, 0.5f),
        Land.Ripples(26, new(0, 470, 1400, 310), "#C9B8E870"),
        Land.Ripples(8, new(660, 460, 120, 110), "#FFF0C8C0"));

    /// <summary>
    /// The lit face repeats the first pumpkin's position and scale, so change both or it slides
    /// off. The other pumpkin stays plain.
    /// </summary>
    private static Figure Banks() => Group(
        Willow().At(60, 540), Willow().Put(1350, 530, -1),
        Things.Garland(new(180, 60), new(1230, 50), 50, 8, LANTERNS),
        Copies(Plants.Pumpkin, (70, 555, 0.7f), (1330, 550, 0.5f)),
        Group(Both(Shape("M8 -44l9 -14l9 14Z", LAMPLIGHT)), Shape("M-24 -30Q0 -20 24 -30Q0 0 -24 -30Z", LAMPLIGHT))
            .Put(70, 555, 0.7f));

    /// <summary>
    /// The crown is made of bushes turned upside down. Strands step 30 across and 7 up, at scales
    /// 1.2, 0.9 and 0.6 in turn: for i = 5, x is 80, y is -475 and the scale 0.6. Dashes break them
    /// into leaves.
    /// </summary>
    private static Figure Willow() => Group(
        Oval(0, 0, 190, 34, "#3A4F68"),
        Shape("M-70 0Q-20 -60 -36 -200T-10 -480H40Q10 -340 34 -210T76 0Z", GNARL),
        Pen("M10 -300Q90 -330 110 -400q10 -40 -20 -40M10 -420Q70 -470 130 -480", GNARL, 16),
        Copies(Plants.Bush("#3F4478").Turned(180), (-20, -545, 2), (130, -545, 1.1f)),
        Repeat(7,
            i => Pen("M0 0q10 50 0 110", "#5A6A9A", 9).Dashed(12, 11).Put(-70 + 30 * i, -440 - 7 * i, 1.2f - 0.3f * (i % 3))));

    /// <summary>
    /// The thick rim retraces the hull's upper edge point for point, so a change to one path is
    /// needed in the other.
    /// </summary>
    private static Figure Boat() => Group(
        Shape("M-370 -140Q-300 -104 -200 -102H220Q310 -104 380 -150Q350 0 230 0H-240Q-340 0 -370 -140Z", "#A86A4A"),
        Pen("M-340 -84Q-290 -66 -200 -66H220Q290 -66 348 -90M-306 -36H306", "#8A5038", 5),
        Pen("M-370 -140Q-300 -104 -200 -102H220Q310 -104 380 -150", "#E0A868", 16),
        Pen("M-366 -140V-290q0 -26 -30 -26t-26 26", "#E0A868", 8),
        Things.Lantern("#FFB04A").At(-422, -262),
        Pen("M-290 2H-120M-80 2H120M160 2H280", "#B9C4F0", 6));

    /// <summary>
    /// The arms are wide strokes in the body's own colour, so they merge with it without a seam.
    /// </summary>
    private static Figure Ghost() => Group(
        Glow(0, 0, 190, "#D8FFF0", 0.5f),
        Shape("M-72 -20C-72 -120 72 -120 72 -20C72 30 90 60 112 84Q80 104 60 84Q40 112 14 88Q-10 112 -32 84Q-76 100 -72 -20Z",
            "#F7FCFF"),
        Pen("M-60 22Q-90 26 -104 8M62 14Q88 6 94 -14", "#F7FCFF", 24),
        Group(Face.Eyes(EMood.Blissful, 24, -30, 10), Face.Cheeks(EMood.Blissful, 42, -8),
            Shape("M-10 -12H10Q0 10 -10 -12Z", "#7C2F3C")).At(-8, 0),
        Things.Heart("#FF9FB4").Put(-60, -120, 1));

    private static Figure PointedHat() => Group(
        Breed.Outlined("#2A1F48", 3, Shape("M-44 -62Q-24 -130 10 -156Q40 -160 56 -134Q34 -140 28 -128L44 -62Z", "#7A58B8"),
            Oval(0, -60, 84, 14, "#7A58B8")),
        Pen("M-34 -78H34", "#FFB04A", 12), Sky.Star.At(2, -108));

    /// <summary>
    /// The large-arc flag sends the curve the long way round, leaving only a narrow notch between
    /// (40, 12) and (54, 4). With the short arc just a sliver would remain.
    /// </summary>
    private static Figure LilyPad() => Shape("M0 0L40 12A56 17 0 1 1 54 4Z", "#4F9C84");

    private static Figure Frog() => Group(
        Both(Oval(22, -8, 14, 10, "#6FB85C")), Oval(0, -20, 25, 21, "#8CD470"), Oval(0, -11, 14, 11, "#E2F5B8"),
        Both(Group(Dot(13, -41, 10, "#8CD470"), Dot(13, -42, 6.5f, WHITE), Dot(12, -42, 3.5f, INK))),
        Pen("M-10 -29q10 7 20 0", INK, 2.4f));
}
