/*
 * Composes the opening postcard: a station in the distance, a meadow, and the pets among
 * butterflies. Compose places the pets and lists the layers from back to front, with Foreground
 * last so that its clover overlaps the rest. Distance, Halt and Meadow draw straight in card
 * coordinates, each covering the lower part of the one before. Clover and Heart build a small leaf
 * figure around the origin for Foreground to copy.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>The journey begins: Inka empties the postbox, Tuppy chases butterflies, and one has landed on Marlo.</summary>
internal static class CloverHalt
{
    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Sitting, 700, 750, 1.08f)
        {
            Mood = EMood.Wondering, Tilt = -7, Hat = Things.Butterfly("#6FA8F0").Turned(18).Put(26, -88, 1.15f),
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Running, 1010, 735, 1.12f) { Mood = EMood.Eager, Lean = -14 };
        var inka = new Pet(Cast.Inka, Pose.Striding, 385, 750, -1.08f)
        {
            Holds = Things.Letter().Turned(-14).Put(20, -26, 1.4f), Tilt = 5,
        };
        // Shadows go in just before the figures they belong to. Tuppy's is drawn by hand at y 752,
        // 17 below her own 735, which lifts her off the ground as she runs. The dashed trail ends
        // at (1214, 534), just short of the golden butterfly at (1226, 516), so move the two
        // together.
        return new Postcard([marlo, tuppy, inka],
            Distance(), Halt(), Meadow(),
            CastShadow(190, 730, 50), Buildings.Postbox.Put(190, 730, 1.15f), Things.Parcel("#D9A86C").Put(250, 750, 0.9f),
            marlo.Shadow, marlo.Body, inka.Shadow, inka.Body, CastShadow(1010, 752, 80), tuppy.Body,
            Pen("M1120 600q60 -10 50 -44q-30 -14 -18 14q30 24 62 -36", "#FFFFFFB0", 3).Dashed(2, 9),
            Things.Butterfly(GOLD).Turned(24).At(1226, 516),
            Things.Butterfly("#FF9FB4").Turned(-20).Put(1270, 610, 0.75f),
            Foreground());
    }

    private static Figure Distance() => Group(
        Sky.Above(420, "#8FD0F0", "#C4EBF5", "#F4FADC"),
        Sky.Sun(1190, 120, 56, "#FFF6C2"),
        Copies(Sky.Cloud(), (210, 130, 1), (640, 110, -0.7f), (1340, 250, 0.8f)),
        Copies(Sky.Bird("#5F8FB0"), (440, 130, 1), (486, 104, 0.75f)),
        Land.Hills("#B5DDB8", 300, 250, 310, 280, 330, 270),
        Land.Hills("#A3D486", 340, 370, 320, 360, 330, 370),
        Copies(Plants.Poplar("#78BA74"), (560, 345, 0.4f), (595, 345, 0.3f), (1290, 375, 0.45f), (1330, 380, 0.35f)));

    /// <summary>
    /// The platform runs from x 100 to 440, centred on the station's 270, and is drawn after it to
    /// hide its foot. Track and train share y 474.
    /// </summary>
    private static Figure Halt() => Group(
        Land.Hills("#B7DF7E", 430, 420, 425, 410),
        Plants.Tree("#6DB860").Put(60, 450, 1.15f),
        Plants.Tree("#FFD9E2").Put(490, 440, 0.8f),
        Buildings.Station(CREAM, "#D9694F").Put(270, 452, 1.05f),
        Slab(100, 448, 340, 18, "#E3CFA6", 5),
        Railway.Track(0, Postcard.WIDTH, 474),
        Railway.Train().Put(1220, 474, 0.8f));

    /// <summary>
    /// The strewn area starts at 545, below the ridge's lowest point of 530, so no plant stands in
    /// the sky.
    /// </summary>
    private static Figure Meadow() => Group(
        Land.Hills(Wash(500, 800, "#9BD468", "#6FBC58"), 530, 505, 525, 510),
        Oval(620, 745, 520, 60, "#B3E07A60"),
        Strew(70, new(0, 545, 1400, 240), 0.85f, Plants.Tuft("#5FAB52"), Plants.Flower(WHITE),
            Plants.Tuft("#C2E88A"), Plants.Flower("#FFE066")),
        Things.Garland(new(-10, 10), new(720, -10), 56, 14, [.. new[] { RED, GOLD, "#3FA394", CREAM }.Select(Things.Pennant)]));

    /// <summary>
    /// Keeps to the two lower corners, clear of the pets, and uses larger scales than the meadow's
    /// 0.85 to look near.
    /// </summary>
    private static Figure Foreground() => Group(
        Copies(Clover("#3F9450"), (30, 770, 1.5f), (110, 800, 1.1f), (1370, 750, 1.6f), (1270, 795, 1.2f)),
        Copies(Plants.Flower("#FF9FB4"), (70, 790, 2.3f), (1320, 810, 2.4f), (1200, 820, 1.6f)));

    /// <summary>
    /// Three leaves at 0, 120 and 240 degrees, each with a lighter half-size heart on top.
    /// </summary>
    private static Figure Clover(string color) =>
        Group(Pen("M0 0Q6 30 0 60", color, 4),
            Repeat(3, i => Group(Heart(color), Heart(Light(color)).Scaled(0.5f)).Turned(120 * i)));

    /// <summary>
    /// Lifted 19 off the origin, so that turning it swings the leaf round the stem instead of
    /// spinning it in place.
    /// </summary>
    private static Figure Heart(string color) => Things.Heart(color).Put(0, -19, 1.2f);
}
