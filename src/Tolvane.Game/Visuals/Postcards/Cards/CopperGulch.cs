/*
 * Composes the canyon postcard: a train on a trestle above, and two mine tubs on a track below.
 * Compose paints Distance, Canyon and Mine first, then the track, the tubs with their riders, and
 * the loose rocks and gems in front. A tub and its rider are separate figures tied only by their
 * coordinates and their place in the list. The gems come from one shared array.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>
/// Out of the old mine under the trestle: Marlo rides in one tub, Tuppy on her treasure, and Inka lights the way.
/// </summary>
internal static class CopperGulch
{
    /// <summary>
    /// Compose picks the first three by index, for Tuppy's paw and the ground, so a new order
    /// changes those; the whole set is strewn in her tub.
    /// </summary>
    private static readonly Figure[] GEMS = [Gem("#5FD8D0"), Gem("#F78FB8").Turned(20), Gem(GOLD).Turned(-18), Gem("#A99CF5")];

    public static Postcard Compose()
    {
        // Shares x 735 with his tub, as Tuppy shares 420 with hers; move rider and tub together.
        var marlo = new Pet(Cast.Marlo, Pose.Peeking, 735, 596, 1.08f)
        {
            Hat = Things.BrimmedHat("#9A6240", GOLD).Turned(-6), Mood = EMood.Eager,
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Cheering, 420, 606, 1.08f)
        {
            Mood = EMood.Eager, Tilt = -8, Holds = GEMS[0].Turned(15).Put(46, -40, 2.2f),
        };
        var inka = new Pet(Cast.Inka, Pose.Striding, 1020, 765, 1.08f)
        {
            Holds = Things.Lantern(GOLD).Put(50, 30, 1.5f), Tilt = 5,
        };
        // Tuppy and her gems come before their tub, so its side hides their lower parts, while
        // Marlo comes after his and overlaps its rim. The bar from x 500 to 640 couples the tubs,
        // which are drawn later and cover its ends.
        return new Postcard([marlo, tuppy, inka],
            Distance(), Canyon(), Mine(),
            Railway.Track(0, Postcard.WIDTH, 740, 1.3f), Slab(500, 684, 140, 10, "#4A3F52"),
            Strew(16, new(335, 596, 170, 26), 1.1f, GEMS), tuppy.Body, Tub("#6F8FA0").Put(420, 740, 0.92f),
            Tub("#4FA396").Put(735, 740, 1.12f), marlo.Body, inka.Shadow, inka.Body,
            Copies(Sky.Star, (300, 560, 1.3f), (560, 470, 1.6f), (545, 590, 1), (270, 610, 0.8f)),
            Plants.Cactus("#4F9462").Put(1290, 690, 1.4f),
            Copies(Land.Rock("#A5492F"), (60, 810, 1.5f), (160, 808, 0.7f), (1200, 806, 0.7f)),
            GEMS[1].Put(250, 775, 0.7f), GEMS[2].Put(590, 780, 0.6f));
    }

    /// <summary>
    /// The mesas stand at y 500 and the plain, drawn after them, starts at 495, so their feet are
    /// buried.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(460, "#7CC4CC", "#F7DDB0", "#FBB884"),
        Sky.Sun(1000, 360, 70, "#FFF2C8"),
        Copies(Sky.Wisp("#FFF3DC90"), (330, 70, 1.1f), (1130, 100, 0.9f)),
        Copies(Sky.Bird("#8A4F44"), (960, 90, 1.3f), (1010, 60, 0.9f)),
        Copies(Land.Mesa("#EDA482"), (480, 500, 0.9f), (860, 500, -0.6f), (1150, 500, 0.8f)),
        Land.Flat(495, "#EBA872", "#D9824E"));

    /// <summary>
    /// The legs hang 64 below the deck's 215 and stand 256 apart. Both are multiples of 64, which
    /// is 80 at scale 0.8, so a new scale means placing them afresh. The cliffs come next and cover
    /// the ends of the trestle.
    /// </summary>
    private static Figure Canyon() => Group(
        Railway.Trestle(17, 1, "#8A5440").Put(180, 215, 0.8f),
        Copies(Railway.Trestle(1, 4, "#8A5440"), (308, 279, 0.8f), (564, 279, 0.8f), (820, 279, 0.8f), (1076, 279, 0.8f)),
        Railway.Train().Put(800, 208, 0.6f),
        Cliff(), Cliff().Mirrored(Postcard.WIDTH / 2),
        Slab(0, 208, Postcard.WIDTH, 8, "#6B4030"),
        Land.Hills(Wash(530, 800, "#E8975C", "#CC6F42"), 560, 535, 530, 540, 560),
        Copies(Plants.Cactus("#7FA86A"), (1310, 207, 0.45f), (80, 207, 0.35f)),
        Strew(26, new(0, 570, 1400, 150), 0.8f, Land.Pebble("#BF6A42"), Plants.Tuft("#B5A050")));

    private static Figure Cliff() => Group(
        Soft("M0 215H190L206 300L246 330L254 450L310 570H0Z", "#C75F3E", 12),
        Shape("M150 222H194L210 298L250 328L258 450L316 576H220L200 400L164 340Z", "#AE4C36"),
        Pen("M0 270H120M30 330H140M0 390H90", "#DE7F52", 12));

    /// <summary>
    /// The posts, 20 thick, are centred on the opening's edges at x 20 and 180 and so cover them.
    /// </summary>
    private static Figure Mine() => Group(
        Soft("M0 420H150L220 480L262 740H0Z", "#B8553A", 14),
        Slab(20, 540, 160, 204, Wash(540, 740, "#3A2430", "#5A3434")),
        Pen("M20 740V540M180 740V540M0 536H200M24 584L64 544M176 584L136 544", WOOD, 20),
        Things.Lantern(GOLD).Put(100, 590, 0.55f));

    /// <summary>
    /// The rim overhangs the body by 14 on each side. Its six rivets run from x -100 to 100 along
    /// its middle, y -122.
    /// </summary>
    private static Figure Tub(string iron) => Group(
        Soft("M-110 -120H110L88 -34H-88Z", iron, 12),
        Pen("M-58 -116L-50 -34M58 -116L50 -34", Dark(iron), 10),
        Slab(-124, -132, 248, 20, Dark(iron, 0.24f), 8),
        Repeat(6, i => Dot(-100 + 40 * i, -122, 3.5f, Light(iron))),
        Railway.Wheel(-56, 27, "#D98A4E"),
        Railway.Wheel(56, 27, "#D98A4E"));

    /// <summary>
    /// The paler facet stays inside the darker outline, which shows round it as a bevel.
    /// </summary>
    private static Figure Gem(string color) => Group(
        Shape("M-12 -16H12L22 -4L0 20L-22 -4Z", color).Stroke(Dark(color, 0.3f), 2),
        Shape("M-9 -4L0 -15L9 -4L0 18Z", Light(color, 0.55f)));
}
