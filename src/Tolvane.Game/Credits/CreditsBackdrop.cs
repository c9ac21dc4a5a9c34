/*
 * Paints the evening as one fixed Drawing, which is made once and shared by each call to Create.
 * The figures are listed from back to front: sky, clouds, hills, rails, train, flowers and pets.
 * Create then shows the picture over a plain fill.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Credits;

/// <summary>The evening behind the credits: the train goes home on one side, and the pets wave goodbye on the other.</summary>
public static class CreditsBackdrop
{
    /// <summary>Enough for the widest windows; a narrower one shows the middle.</summary>
    private const float WIDTH = 2 * Postcard.WIDTH;
    private const float HEIGHT = 1080;
    private const string DUSK = "#8F7FC4";

    /// <summary>
    /// Must stay above EVENING. Static fields are set in the order in which they are written, and
    /// EVENING passes this array to Select, which throws on null.
    /// </summary>
    private static readonly Pet[] PETS =
    [
        new(Cast.Marlo, Pose.Waving, 2150, 985, 0.95f) { Mood = EMood.Eager, Tilt = -6 },
        new(Cast.Inka, Pose.Striding, 1975, 1020, -0.95f) { Holds = Things.Letter().Put(0, -30, 1.3f), Tilt = 5 },
        new(Cast.Tuppy, Pose.Cheering, 2270, 1045, -0.95f) { Mood = EMood.Eager },
    ];

    private static readonly Drawing EVENING = new(WIDTH, HEIGHT,
        Slab(0, 0, WIDTH, HEIGHT, Wash(0, 760, DUSK, "#E79BB0", "#FFC48F", "#FFE3A0")),
        Strew(70, new(0, 10, WIDTH, 260), 0.7f, Sky.Star, Dot(0, 0, 3, "#FFF7E4AA")),
        Sky.Sun(690, 620, 120, "#FFF3C4"),
        Copies(Sky.Cloud("#FFD7C2"), (600, 380, 1), (2120, 330, -1.2f), (1930, 500, 0.7f), (230, 480, 1.1f), (2600, 460, 0.9f)),
        Copies(Sky.Bird("#8A5A80"), (790, 470, 1), (840, 440, 0.8f), (2260, 480, 1)),
        Landscape(),
        Landscape().Mirrored(WIDTH / 2),
        Railway.Track(0, WIDTH, 880),
        Railway.Train(isLit: true).Put(840, 880, 0.66f),
        Strew(130, new(0, 930, WIDTH, 160), 1.1f, Plants.Tuft("#6F8C55"), Plants.Flower("#FFE3A0"), Plants.Flower("#FF9FA8")),
        Group(PETS.Select(pet => Group(pet.Shadow, pet.Body, pet.HeadAndTail()))));

    /// <summary>
    /// The fill has the colour with which the sky's wash begins, so the sky seems to go on above
    /// the picture in a taller window.
    /// </summary>
    public static UIGroup Create() => Pieces.Area(
        "Backdrop", Pieces.Image(null, Color.Hex(DUSK)).Filling(), Pieces.Image(EVENING).At(Anchor.Bottom));

    /// <summary>
    /// Covers the left half; EVENING adds it again, mirrored about the middle. The slabs are one
    /// unit wider than the half, so the two overlap there and leave no seam.
    /// </summary>
    private static Figure Landscape() => Group(
        Land.Hills("#D98F9E", 690, 640, 720, 690, 650),
        Land.Hills("#B47E9B", 740, 780, 730, 790, 760),
        Copies(Plants.Poplar("#8C6A92"), (180, 800, 0.7f), (240, 810, 0.5f), (470, 800, 0.6f), (920, 810, 0.55f)),
        Slab(0, 800, Postcard.WIDTH + 1, 280, "#B47E9B"),
        Slab(0, 840, Postcard.WIDTH + 1, 240, Wash(840, HEIGHT, "#B5B26C", "#7F9C5E")));
}
