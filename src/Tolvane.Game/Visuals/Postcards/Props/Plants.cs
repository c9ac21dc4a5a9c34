/*
 * Composes plants from flat shapes and strokes, given their main colour by the caller and shading
 * it with Dark and Light. Most stand on their origin and grow towards negative y, so they can be
 * scaled and placed without leaving the ground. Small parts are reused in larger ones: Leaf and
 * Blossom make up Flower, and Clump fans out a spike for Heather. The order within each group is
 * the order of painting, from back to front.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Everything that grows.</summary>
public static class Plants
{
    private const string BARK = "#8A5E44";

    /// <summary>
    /// The branches are painted between the dark and the bright leaves, so that their tips vanish
    /// into the crown. The largest bright ball has a radius of 50 * 1.2 = 60 around -180, which
    /// puts the treetop at -240.
    /// </summary>
    public static Figure Tree(string leaves, string bark = BARK) => Group(
        Shape("M-15 0Q-7 -40 -9 -110H9Q7 -40 15 0Q0 5 -15 0Z", bark),
        Copies(Dot(0, 0, 50, Dark(leaves, 0.1f)), (-52, -122, 0.95f), (52, -118, 0.95f), (0, -116, 0.9f)),
        Pen("M0 -60V-104M0 -66L-28 -98M0 -74L26 -102", bark, 9),
        Copies(Dot(0, 0, 50, leaves), (-54, -142, 0.9f), (48, -144, 0.95f), (-4, -180, 1.2f)),
        Copies(Dot(0, 0, 20, Light(leaves, 0.22f)), (-26, -202, 1.3f), (-64, -156, 0.9f), (6, -214, 0.7f)),
        Pen("M20 -160q8 9 16 0M44 -134q8 9 16 0M-22 -146q8 9 16 0", Dark(leaves, 0.1f), 4));

    /// <summary>
    /// The shaded half repeats the right edge of the full outline, so a change to one must be made
    /// to both.
    /// </summary>
    public static Figure Poplar(string leaves) => Group(
        Slab(-5, -40, 10, 40, Dark(leaves, 0.35f)),
        Shape("M0 -220C36 -170 54 -24 0 -24C-54 -24 -36 -170 0 -220Z", leaves),
        Shape("M0 -220C36 -170 54 -24 0 -24Q16 -110 0 -220Z", Dark(leaves, 0.09f)));

    /// <summary>
    /// Three tiers of needles, each smaller and painted over the one below: they sit at -36, -88
    /// and -140 with scales 1, 0.8 and 0.6. Without snow an empty group takes its place.
    /// </summary>
    public static Figure Pine(string needles, string? snow = null) => Group(
        Slab(-8, -40, 16, 40, Dark(needles, 0.35f)),
        Repeat(3, i => Group(
            Soft("M0 -92Q-30 -36 -66 0Q0 18 66 0Q30 -36 0 -92Z", needles, 6),
            Soft("M2 -90Q30 -36 66 0Q40 8 14 9Z", Dark(needles, 0.1f), 6),
            snow == null ? Group() : Soft("M0 -92Q-20 -54 -46 -22q14 10 26 -2q18 18 34 0q16 12 32 2Q20 -54 0 -92Z", snow, 7))
            .Put(0, -36 - 52 * i, 1 - 0.2f * i)));

    /// <summary>
    /// Fronds 0 to 3 go to one side and 4 to 6 to the other, through a negative scale. Put comes
    /// after Turned, so the lean is mirrored as well. The angles are 38, 4, -30 and -64 degrees,
    /// starting again at frond 4. The two nuts come last and cover the roots of the fronds.
    /// </summary>
    public static Figure Palm(string leaves) => Group(
        Shape("M-18 0Q-14 -170 44 -290l16 6Q14 -160 18 0Q0 7 -18 0Z", WOOD),
        Pen("M-12 -40h24M-9 -90h22M0 -140h19M12 -190h17M28 -236h15", Dark(WOOD), 4),
        Repeat(7, i => Shape("M0 0C40 -56 120 -44 160 26l-30 -16l-4 -14l-14 8l-26 -10l-6 -12l-12 9Q30 -10 0 0Z",
            i % 2 == 0 ? leaves : Dark(leaves, 0.12f))
            .Turned(38 - 34 * (i % 4)).Put(52, -288, (i < 4 ? 1 : -1) * (1 - 0.07f * (i % 4)))),
        Copies(Dot(0, 0, 14, Dark(WOOD, 0.25f)), (40, -272, 1), (64, -270, 1)));

    /// <summary>
    /// The arms start inside the trunk, which is painted after them and hides their inner ends.
    /// </summary>
    public static Figure Cactus(string color) => Group(
        Pen("M-4 -60H-26Q-44 -60 -44 -80V-108M4 -84H24Q42 -84 42 -102V-128", color, 24),
        Shape("M-19 0V-150a19 19 0 0 1 38 0V0Q0 7 -19 0Z", color),
        Pen("M-6 -14V-148M7 -14V-148M-44 -82V-106M42 -104V-126", Light(color, 0.18f), 3),
        Blossom("#FF9FB4").Put(8, -168, 0.9f));

    public static Figure Bush(string color) => Group(
        Shape("M-80 0a34 34 0 0 1 22 -50a46 46 0 0 1 84 -14a36 36 0 0 1 48 30a22 22 0 0 1 8 34Z", color),
        Pen("M-30 -56q7 8 14 0M10 -34q7 8 14 0M-52 -24q7 8 14 0", Light(color, 0.22f), 4));

    public static Figure Tuft(string color) => Pen("M-7 0Q-8 -9 -14 -15M0 0V-21M7 0Q8 -9 14 -15", color, 4);

    /// <summary>
    /// The origin is the flower's middle, not its foot. Petals sit 8 out with a radius of 6.4, so
    /// neighbours overlap and leave no gaps.
    /// </summary>
    public static Figure Blossom(string petals) =>
        Group(Repeat(5, i => Dot(0, -8, 6.4f, petals).Turned(72 * i)), Dot(0, 0, 4.4f, "#F7B733"));

    public static Figure Flower(string petals, string stalk = "#4E8F4A") =>
        Group(Pen("M0 0Q3 -14 0 -28", stalk, 3), Leaf(stalk).Turned(50).Put(1, -5, 0.4f), Blossom(petals).At(0, -32));

    public static Figure Leaf(string color) =>
        Group(Shape("M0 0C-20 -10 -16 -34 0 -46C16 -34 20 -10 0 0Z", color), Pen("M0 5V-30", Dark(color), 2.2f));

    /// <summary>
    /// Pairs of leaflets climb from -24 to -164 while shrinking from 1 to 0.3. An eleventh pair
    /// would have a scale of zero, so a longer fern needs a smaller step.
    /// </summary>
    public static Figure Fern(string color) => Group(
        Pen("M0 0V-170", color, 5),
        Repeat(8, i => Both(Shape("M0 0Q26 -26 58 -20Q36 6 0 0Z", color)).Put(0, -24 - 20 * i, 1 - 0.1f * i)));

    /// <summary>A fan of one plant, such as a fern or a long leaf.</summary>
    public static Figure Clump(Figure frond) => Repeat(5, i => frond.Scaled(1 - 0.1f * Math.Abs(i - 2)).Turned(29 * (i - 2)));

    public static Figure Heather(string color) => Clump(Group(
        Pen("M0 0V-30", "#5E7050", 3),
        Repeat(4, i => Oval(0, -28 - 10 * i, 8 - 1.4f * i, 7, i % 2 == 0 ? color : Light(color)))));

    /// <summary>
    /// The two thick heads end exactly where two of the stems end, at (8, -140) and (-30, -104),
    /// and must move with them.
    /// </summary>
    public static Figure Reeds(string color) => Group(
        Pen("M0 0Q0 -70 8 -140M-12 0Q-16 -50 -30 -104M12 0Q20 -40 40 -76M-20 0Q-30 -30 -52 -52", color, 5),
        Pen("M5 -112L8 -140M-23 -80L-30 -104", "#8A5544", 14));

    public static Figure Mushroom(string cap) => Group(
        Shape("M-13 0Q-14 -24 -8 -40H8Q14 -24 13 0Q0 5 -13 0Z", "#F7E8CC"),
        Shape("M-40 -36C-40 -82 40 -82 40 -36Q0 -24 -40 -36Z", cap),
        Copies(Oval(0, 0, 6.5f, 5, CREAM), (-20, -47, 1), (2, -59, 1.1f), (22, -45, 0.9f), (1, -41, 0.6f)));

    /// <summary>
    /// Built once and shared by its users. The ribs go from the outermost pair inwards, each
    /// covering part of the one before.
    /// </summary>
    public static Figure Pumpkin { get; } = Group(
        Pen("M0 -76Q0 -92 12 -96", "#6B7A3A", 11),
        Both(Oval(28, -39, 34, 39, "#DE7426")),
        Both(Oval(15, -39, 29, 40, "#EE8A30")),
        Oval(0, -39, 20, 41, "#F9A03F"));

    public static Figure Apple { get; } = Group(
        Pen("M0 -30L2 -42", BARK, 3.5f),
        Leaf("#7FA648").Turned(65).Put(2, -38, 0.4f),
        Shape("M0 -33C26 -46 30 4 0 0C-30 4 -26 -46 0 -33Z", "#D8432F"),
        Oval(-9, -24, 3.5f, 5, "#FFFFFF60"));
}
