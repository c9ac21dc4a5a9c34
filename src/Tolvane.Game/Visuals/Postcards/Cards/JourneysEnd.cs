/*
 * Paints a sunset station scene from back to front, with three pets resting on the platform.
 * Sunset, Terminus and Platform supply the backdrop in page coordinates, and Compose lays the
 * pets, parcels, roses and lights over it. Roses and Nightcap are drawn around an origin, so they
 * can be placed or worn at different sizes.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Home at sunset: the engine rests at the buffers, the dogs are asleep in a heap, and one letter is left.</summary>
internal static class JourneysEnd
{
    /// <summary>
    /// A garland takes an array of figures, so the single bulb is wrapped in one. The glow comes
    /// first and the bulb is painted over it.
    /// </summary>
    private static readonly Figure[] BULBS = [Group(Glow(0, 10, 40, LAMPLIGHT, 0.8f), Oval(0, 10, 8, 10, "#FFF6C8"))];

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Lying, 440, 750, 1.25f) { Mood = EMood.Asleep, Tilt = 12, Hat = Nightcap() };
        var tuppy = new Pet(Cast.Tuppy, Pose.Lying, 715, 765, -1.1f) { Mood = EMood.Asleep, Tilt = 16 };
        // Mood is left at its default here, unlike the two sleepers.
        var inka = new Pet(Cast.Inka, Pose.Hugging, 1010, 765, -1.3f) { Holds = Things.Letter().Put(0, 12, 2.1f), Tilt = 9 };
        // Shadow and body alternate pet by pet, so Tuppy's shadow can fall on Marlo and Inka's on
        // Tuppy. Grouping the shadows first would lose that overlap. The two garlands meet at
        // (700, 10) to look like one string, and their outer ends lie beyond the page edges.
        return new Postcard([marlo, tuppy, inka],
            Sunset(), Terminus(), Platform(),
            marlo.Shadow, marlo.Body, tuppy.Shadow, tuppy.Body, inka.Shadow, inka.Body,
            Things.Parcel("#B9794F").Put(110, 700, 1.4f), Things.Parcel("#3FA394").Put(106, 616, 0.9f),
            Copies(Things.Heart("#FF8FA0"), (880, 590, 0.9f), (850, 556, 0.6f)),
            Copies(Roses(), (30, 820, 1.4f), (1330, 815, 1.5f)),
            Things.Garland(new(-10, 30), new(700, 10), 50, 9, BULBS), Things.Garland(new(700, 10), new(1410, 30), 50, 9, BULBS),
            Strew(12, new(0, 420, 1400, 200), 0.9f, Things.Firefly));
    }

    /// <summary>
    /// The sun's disc reaches down to y 450, so the hills, painted later, cut it off and make it
    /// set.
    /// </summary>
    private static Figure Sunset() => Group(
        Sky.Above(400, "#7F6FB8", "#E08FAC", "#FFB884", "#FFE39C"),
        Sky.Stars(26, 130),
        Sky.Sun(800, 330, 120, "#FFF3C4"),
        Copies(Sky.Cloud("#FFCFC0"), (200, 220, 0.9f), (1230, 190, -0.8f)),
        Copies(Sky.Bird("#8A5A80"), (930, 180, 1.1f), (980, 156, 0.8f), (1010, 196, 0.7f)),
        Land.Hills("#DE94A0", 350, 320, 370, 385, 340, 350),
        Land.Hills("#B57F9C", 400, 410, 390, 420, 400));

    /// <summary>
    /// The buffer stop is drawn by hand around x 836 to 872, where the track ends at 860; move them
    /// together. The glow precedes the station so that it shines from behind the walls.
    /// </summary>
    private static Figure Terminus() => Group(
        Plants.Tree("#7F9C6A", "#6B4F52").Put(1370, 490, 1.4f),
        Plants.Poplar("#6F8F6A").Put(940, 480, 0.8f),
        Land.Flat(470, "#A8A868", "#8F9C5E"),
        Glow(1140, 420, 240, LAMPLIGHT, 0.4f),
        Buildings.Station("#FFE6C8", "#B8566A", LAMPLIGHT).Put(1140, 505, 1.2f),
        Railway.Track(0, 860, 505),
        Railway.Train(isLit: true, steam: "#FFE6D8").Put(670, 505, 0.95f),
        Pen("M836 503V462L872 503", "#5A4560", 10),
        Slab(818, 448, 28, 28, RED, 6));

    /// <summary>
    /// Paving stones run in four rows of eight, with odd rows shifted by half the 180 pitch. For i
    /// = 9 the column and row are both 1, giving x 180 + 90 - 60 = 210 and y 622. Stones of 168 by
    /// 48 leave joints of 12.
    /// </summary>
    private static Figure Platform() => Group(
        Land.Flat(540, "#F0C9A0", "#C9947E"),
        Slab(0, 532, Postcard.WIDTH, 16, "#FFE6C0"),
        Repeat(32, i => Slab(180 * (i % 8) + 90 * (i / 8 % 2) - 60, 562 + 60 * (i / 8), 168, 48, "#FFE6C82E", 12)),
        Buildings.LampPost.Put(50, 560, 1.15f),
        Copies(Roses(), (1320, 548, 0.7f)));

    private static Figure Roses() => Group(
        Plants.Bush("#5F8A5C"),
        Copies(Plants.Blossom("#FF8FA0"), (-46, -30, 1), (-12, -66, 1.1f), (16, -30, 0.9f), (54, -38, 1)));

    /// <summary>
    /// The cream band is painted after the cap to cover its open lower edge, and the bobble sits on
    /// the drooping tip.
    /// </summary>
    private static Figure Nightcap() => Breed.Outlined("#3B4A80", 3,
        Shape("M44 -58C40 -130 -70 -140 -104 -72Q-70 -94 -46 -58Z", "#7F9CE0"), Pen("M-44 -54Q0 -66 44 -54", CREAM, 18),
        Dot(-106, -68, 14, CREAM));
}
