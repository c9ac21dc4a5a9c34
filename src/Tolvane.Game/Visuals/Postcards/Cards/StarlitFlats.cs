/*
 * Composes a night card of a lit train halted on the flats, with the three pets in the foreground.
 * Compose poses the pets, then interleaves their bodies with the scenery from back to front.
 * Marlo's body must come before Tuppy's, since she lies on his back. Heads and tails are left out
 * of the layers because Postcard puts them on top.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Waiting at a signal under the stars: Tuppy has dropped off on Marlo's back, and Inka has the telescope.</summary>
internal static class StarlitFlats
{
    /// <summary>
    /// The order of the points matters: Constellation joins them in turn, closes the outline, and
    /// sets a star on each.
    /// </summary>
    private static readonly Vector2[] BONE =
    [
        new(-70, -16), new(70, -16), new(96, -46), new(126, -26), new(112, 0), new(126, 26), new(96, 46), new(70, 16),
        new(-70, 16), new(-96, 46), new(-126, 26), new(-112, 0), new(-126, -26), new(-96, -46),
    ];

    /// <summary>
    /// The point (60, 0) comes twice, so the outline crosses itself there and makes two loops, body
    /// and tail. Nine entries thus give eight places for stars.
    /// </summary>
    private static readonly Vector2[] FISH =
        [new(-110, 0), new(-60, -44), new(10, -40), new(60, 0), new(110, 40),
            new(110, -40), new(60, 0), new(10, 40), new(-60, 44)];

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Lying, 550, 745, 1.3f)
        {
            Mood = EMood.Wondering, Tilt = 10, Holds = Things.Cup("#5FB8B0").At(46, 0),
        };
        // Hiding the tail leaves it out of both the miniature and the petting data. Her y of 620
        // is about 20 below the top of Marlo's body, which ends near 745 - 112 * 1.3 = 599.
        var tuppy = new Pet(Cast.Tuppy, Pose.Lying, 392, 620, 0.95f) { Mood = EMood.Asleep, Tilt = -14, HidesTail = true };
        // Her raised paw lands near (1040, 603), just short of the telescope's eyepiece at about
        // (1058, 596). Moving her or changing her scale means moving the telescope as well.
        var inka = new Pet(Cast.Inka, Pose.Striding, 950, 755, 1.08f) { Mood = EMood.Wondering, Tilt = -10 };
        return new Postcard([marlo, tuppy, inka],
            Night(), Flats(), Rug(), Glow(260, 720, 330, "#FFD890", 0.35f),
            marlo.Body, tuppy.Body, Telescope().At(1135, 750), inka.Shadow, inka.Body,
            Copies(Pen("M-8 -8H8L-8 8H8", "#E6E9FF", 3.5f), (330, 430, 1), (306, 396, 1.3f), (276, 354, 1.7f)),
            Plants.Cactus("#2F4F78").Put(90, 760, 1.8f), Things.Lantern(GOLD).Put(210, 752, 0.95f));
    }

    /// <summary>
    /// The streak's gradient repeats the two ends of its path, fading from white at (800, 270),
    /// where the star sits, to nothing at (920, 210). Move all three together.
    /// </summary>
    private static Figure Night() => Group(
        Sky.Above(450, "#1F2560", "#3F4A98", "#8F7FC4", "#F0B0B0"),
        Oval(0, 0, 900, 70, "#B9B5F51C").Turned(-16).At(700, 170),
        Oval(0, 0, 700, 34, "#B9B5F51C").Turned(-16).At(700, 170),
        Sky.Stars(130, 380),
        Sky.Moon(200, 150, 68),
        Constellation(BONE).Turned(-16).At(600, 130),
        Group(Constellation(FISH), Sky.Star.Put(-66, -8, 0.7f)).Turned(12).At(1130, 140),
        Pen("M800 270L920 210", Pigment.Linear(new(800, 270), new(920, 210), Color.White, Color.White.WithAlpha(0)), 4),
        Sky.Star.At(800, 270));

    private static Figure Flats() => Group(
        Copies(Land.Mesa("#6A66AC"), (130, 445, 0.6f), (1050, 445, -0.4f), (1300, 445, 0.7f)),
        Land.Flat(442, "#7478BC", "#44498E"),
        Railway.Track(0, Postcard.WIDTH, 452, 0.6f),
        Railway.Train(isLit: true, steam: "#C9C8F0").Put(700, 452, 0.5f),
        Railway.Semaphore.Put(810, 456, 0.65f),
        Copies(Plants.Cactus("#4A5A98"), (1340, 600, 0.8f)),
        Strew(34, new(0, 520, 1400, 270), 0.9f, Land.Pebble("#6468AC"),
            Plants.Tuft("#8F94D4"), Pen("M-30 0H30", "#8488C860", 4)));

    /// <summary>
    /// Each pair of strokes rises 14 and falls 14, so the zigzag stays between 748 and 762. The
    /// final shift of 6 brings it closer to the rug's lower edge at 776.
    /// </summary>
    private static Figure Rug() => Group(
        Soft("M270 690H760L810 776H220Z", "#C95F6A"),
        Pen("M240 762l26 -14l26 14l26 -14l26 14l26 -14l26 14l26 -14l26 14l26 -14l26 14l26 -14l26 14l26 -14l26 14l26 -14l26 14"
            + "l26 -14l26 14l26 -14l26 14l26 -14", "#FFE0B0", 5).At(0, 6));

    private static Figure Constellation(Vector2[] stars) => Group(
        Polygon(stars).Fill("#FFF3C418").Stroke("#FFF3C490", 2.5f),
        Group(stars.Select(star => Sky.Star.Put(star.X, star.Y, 0.9f))));

    /// <summary>
    /// The tube is drawn level and then turned by -30 about its own origin, which lowers the
    /// eyepiece by 50 and raises the wide end. The last dot covers the joint with the legs.
    /// </summary>
    private static Figure Telescope() => Group(
        CastShadow(0, 2, 80),
        Pen("M0 -170L-56 0M0 -170L56 0M0 -170V6", WOOD, 10),
        Group(Slab(-100, -9, 50, 18, "#C9923A", 4), Slab(-60, -16, 80, 32, "#E8B24A", 5), Slab(10, -23, 100, 46, "#FFD46A", 6),
            Slab(100, -28, 18, 56, "#C9923A", 6), Pen("M22 -12H88", CREAM, 5)).Turned(-30).At(10, -204),
        Dot(0, -176, 14, "#8A5E44"));
}
