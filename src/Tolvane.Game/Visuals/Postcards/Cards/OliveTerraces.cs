/*
 * Paints a sunlit terrace postcard with ruins, placing one pet on a column, one on a wall and one
 * at an easel. Compose matches the pets' heights to the tops of those props, so a prop's size and
 * its pet's y have to change together. Distance and Terraces fill the page behind them. Column
 * serves both the foreground and the far temple, and Terrace is called for the successive steps of
 * the slope.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Among the ruins Tuppy poses on a column, Marlo paints her, and Inka sleeps off the noon on a warm stone.</summary>
internal static class OliveTerraces
{
    /// <summary>
    /// The columns' flutes, bases and outlines are darkened from this value, so they follow if it
    /// changes.
    /// </summary>
    private const string MARBLE = "#FBF0D8";
    private const string OLIVE = "#93AC6E";

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Waving, 480, 760, 1.05f) { Hat = Beret(), Holds = Brush(), Tilt = 8 };
        var tuppy = new Pet(Cast.Tuppy, Pose.Trotting, 1040, 545, -1.08f) { Hat = Wreath(), Tilt = -10 };
        var inka = new Pet(Cast.Inka, Pose.Lying, 200, 560, 1) { Mood = EMood.Asleep, Tilt = 12 };
        // Pets stand on computed tops. The column is 130 + 20 high with its capital, so at scale
        // 1.3 from y 740 its top is 740 - 195 = 545, Tuppy's y. The wall's top is 660 - 104 = 556,
        // just above Inka's 560. The olives are scattered after the tree, inside its crown.
        return new Postcard([marlo, tuppy, inka],
            Distance(), Terraces(), Wall().At(190, 660), inka.Body,
            CastShadow(1040, 742, 130), Column(130).Put(1040, 740, 1.3f), tuppy.Body,
            Easel().At(775, 765), marlo.Shadow, marlo.Body,
            Plants.Tree(OLIVE, "#8A7660").Put(1350, 660, 1.9f),
            Strew(14, new(1230, 310, 170, 130), 1, Oval(0, 0, 6, 8, "#4F4462")),
            Amphora().At(1195, 750), Amphora().Turned(-70).Put(210, 745, 0.7f),
            Copies(Plants.Heather("#9C8AD8"), (40, 800, 1.5f), (920, 810, 1), (1390, 800, 1.3f)));
    }

    /// <summary>
    /// Both trains use the viaduct's y of 236 to stay on its deck. The green hill comes after the
    /// viaduct to bury its left end, and the temple then stands on the hill.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(330, "#6FB5EA", "#BCE0F2", "#FFF6D8"),
        Copies(Sky.Cloud(), (520, 90, 0.7f), (1270, 110, -0.9f)),
        Land.Flat(300, "#62B5DC", "#A0E0E0"),
        Land.Ripples(9, new(500, 312, 700, 70), "#E2F8FA"),
        Railway.Viaduct(14, 260, "#EBCF9C").Put(300, 236, 0.6f),
        Railway.Train().Put(690, 236, 0.42f),
        Railway.Train(livery: "#4F7FD0").Put(1090, 236, 0.42f),
        Shape("M0 200C160 180 300 200 360 260S480 400 620 420H0Z", "#B9C47E"),
        Temple().Put(170, 204, 0.62f),
        Copies(Plants.Poplar("#4F7A58"), (36, 215, 0.62f), (310, 245, 0.55f), (345, 270, 0.42f)));

    /// <summary>
    /// Steps run from far to near, with the plants for one step painted before the next covers
    /// their lower ground. Tree scale rises from 0.32 to 0.36 for depth.
    /// </summary>
    private static Figure Terraces() => Group(
        Terrace("#C9CC80", 320, 350, 410, 400, 370),
        Strew(7, new(20, 352, 330, 30), 0.32f, Plants.Tree(OLIVE)),
        Terrace("#D8D288", 420, 440, 460, 465, 440),
        Strew(8, new(560, 470, 800, 14), 0.36f, Plants.Tree(OLIVE), Plants.Poplar("#5F8A60")),
        Terrace("#E6DA98", 530, 520, 530, 535, 520),
        Strew(16, new(200, 620, 1000, 170), 2.6f, Oval(0, 0, 26, 7, "#F5E9C0")),
        Strew(34, new(0, 590, 1400, 200), 0.8f, Plants.Tuft("#A8AC5C"), Plants.Flower("#E8564A", "#8A9C58")));

    /// <summary>
    /// Draws one outline three times, shifted down by 0, 8 and 24. At a height of 350 this leaves a
    /// pale lip from 350 to 358, a wall down to 374 and grass below.
    /// </summary>
    private static Figure Terrace(string grass, params float[] heights) =>
        Group(Land.Hills("#F3E4BC", heights), Land.Hills("#CDB488", heights).At(0, 8), Land.Hills(grass, heights).At(0, 24));

    /// <summary>
    /// Stands on its origin and grows upwards. The capital adds 20, so the full height is height +
    /// 20; callers that rest something on top must count it.
    /// </summary>
    private static Figure Column(float height) => Group(
        Slab(-36, -height, 72, height, MARBLE),
        Repeat(4, i => Slab(-27 + 16 * i, -height, 6, height, Dark(MARBLE, 0.09f))),
        Slab(-52, -16, 104, 16, Dark(MARBLE, 0.04f), 5),
        Both(Dot(46, 6 - height, 15, MARBLE).Stroke(Dark(MARBLE, 0.13f), 4)),
        Slab(-66, -20 - height, 132, 20, MARBLE, 5).Stroke(Dark(MARBLE, 0.13f), 2));

    /// <summary>
    /// Whole columns reach -14 - 300 x 0.5 = -164, just meeting the roof's lower edge at -166. The
    /// fifth, at x 140, is shorter and stands beyond the roof's broken end at x 100.
    /// </summary>
    private static Figure Temple() => Group(
        Repeat(5, i => Column(i == 4 ? 170 : 280).Put(-140 + 70 * i, -14, 0.5f)),
        Slab(-190, -16, 380, 30, MARBLE, 4),
        Soft("M-176 -166V-188L-10 -246L60 -220L44 -200L100 -186V-166Z", MARBLE, 6),
        Shape("M-120 -190L-10 -228L30 -212V-190Z", Dark(MARBLE, 0.09f)));

    /// <summary>
    /// The key pattern is one unit 36 wide repeated every 36, so the base strokes join into an
    /// unbroken line.
    /// </summary>
    private static Figure Wall() => Group(
        CastShadow(0, 0, 170),
        Copies(Slab(-70, -52, 140, 52, "#EFDDB4", 7).Stroke("#CDB488", 4), (-72, 0, 1), (72, 0, 1)),
        Slab(-124, -104, 244, 52, MARBLE, 7).Stroke("#CDB488", 4),
        Repeat(6, i => Pen("M0 10V-10H22V4H11M0 10H36", "#D98A5A", 3.5f).At(-108 + 36 * i, -78)));

    /// <summary>
    /// Legs first, then canvas and painted background, then the picture; the ledge goes last to
    /// cover the canvas's lower edge. The 0.1 long strokes are so short that they show as spots for
    /// eyes.
    /// </summary>
    private static Figure Easel() => Group(
        CastShadow(0, 0, 100),
        Pen("M-10 -330L-72 0M10 -330L72 0M0 -300V-14", WOOD, 11),
        Slab(-92, -300, 184, 170, WHITE, 4).Stroke("#D9C8A4", 5),
        Slab(-80, -288, 160, 146, "#BCE0F2", 12),
        Group(
            Pen("M-30 30V52M-14 30V52M14 30V52M30 30V52M34 10q18 -4 16 -26", "#8A5232", 5),
            Oval(0, 16, 40, 20, WHITE).Stroke("#8A5232", 4),
            Shape("M-52 -26l-4 -28l22 16ZM-26 -38l16 -14l2 28Z", "#C98A5E"),
            Dot(-32, -14, 24, WHITE).Stroke("#8A5232", 4),
            Pen("M-41 -18h.1M-24 -18h.1", INK, 6),
            Pen("M-41 -6q9 9 18 0", RED, 3.5f),
            Dot(52, -48, 13, GOLD)).At(4, -210),
        Slab(-104, -132, 208, 14, Dark(WOOD), 5));

    private static Figure Brush() =>
        Group(Pen("M-20 14L52 -36", WOOD, 8), Shape("M46 -40Q60 -62 84 -58Q76 -34 54 -28Z", "#4F7FD0"));

    private static Figure Beret() =>
        Breed.Outlined("#7A2A2A", 3, Oval(0, -72, 58, 22, RED), Pen("M0 -90V-102", RED, 7)).Turned(-14);

    /// <summary>
    /// Four leaves are fanned about (0, 10) at 16, 31, 46 and 61 degrees and then mirrored, which
    /// leaves the wreath open at the top.
    /// </summary>
    private static Figure Wreath() =>
        Both(Repeat(4, i => Plants.Leaf("#6FA050").Turned(-70).Put(0, -54, 0.66f).Turned(16 + 15 * i, 0, 10)));

    /// <summary>
    /// Handles come first so that the body covers their inner ends. The foot is at the origin,
    /// which lets Compose stand one jar up and tip another over.
    /// </summary>
    private static Figure Amphora() => Group(
        Both(Pen("M16 -112C52 -120 50 -90 38 -80", "#B85F38", 7)),
        Shape("M-22 -126H22L14 -104C62 -86 44 -24 18 0H-18C-44 -24 -62 -86 -14 -104Z", "#D9794A"),
        Pen("M-38 -62l11 -10l11 10l11 -10l11 10l11 -10l11 10l10 -10", CREAM, 4));
}
