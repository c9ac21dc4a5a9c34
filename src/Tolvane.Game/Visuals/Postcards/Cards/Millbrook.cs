/*
 * Builds an autumn postcard by painting a mill landscape and then three pets with their harvest
 * props. Compose fixes the order from the far hills to the drifting leaves in front. LEAVES is
 * shared by the bank, the leaf pile and the air, so a change to it shows in all three. Distance,
 * Mill, Bank and LeafPile are tied to page coordinates, whereas the basket, apple and duck are
 * drawn around an origin.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Harvest by the mill: Marlo minds the apples, Inka has found a throne, and Tuppy bursts out of the leaves.</summary>
internal static class Millbrook
{
    /// <summary>
    /// Order matters: Compose picks entries 1 and 2 by index for the leaves flying off the pile.
    /// The turns are built in, so scattered copies already lie at different angles.
    /// </summary>
    private static readonly Figure[] LEAVES =
    [
        Plants.Leaf("#E8792E").Turned(60), Plants.Leaf("#F5B63C").Turned(-40),
        Plants.Leaf("#CF4B2F").Turned(120), Plants.Leaf("#F29A38").Turned(-110),
    ];

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Hugging, 730, 760, 1.08f)
        {
            Holds = Basket(), Hat = Group(Plants.Apple.Put(4, -68, 1.2f), Plants.Apple.Turned(10).At(8, -108)), Tilt = 4,
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Peeking, 375, 655, 1.2f)
        {
            Mood = EMood.Eager, Tilt = -10, Hat = Plants.Leaf("#E8792E").Turned(25).Put(0, -58, 1.2f),
        };
        var inka = new Pet(Cast.Inka, Pose.Waving, 1050, 642, -1) { Holds = Plants.Leaf("#CF4B2F").Put(4, -20, 2.4f), Tilt = 6 };
        // The pile precedes Tuppy so that she comes out on top of it, and the single leaves after
        // her fly up on both sides of her x, 375. Inka sits on the large pumpkin, so the shadow at
        // y 756 belongs to the pumpkin and her own is not used.
        return new Postcard([marlo, tuppy, inka],
            Distance(), Mill(), Bank(),
            LeafPile(), tuppy.Body, marlo.Shadow, marlo.Body,
            CastShadow(1050, 756, 130), Plants.Pumpkin.Scaled(1.9f, 1.6f).At(1050, 756), inka.Body,
            Copies(Plants.Pumpkin, (1205, 745, 0.75f), (920, 785, 0.5f)),
            Copies(Plants.Apple, (590, 780, 0.8f), (860, 770, 0.7f)),
            Plants.Tree("#E8792E").Put(1385, 640, 1.35f),
            Strew(16, new(40, 40, 1300, 220), 0.7f, LEAVES),
            Copies(LEAVES[1], (250, 560, 0.8f), (500, 540, 0.7f)), Copies(LEAVES[2], (230, 630, 0.7f), (510, 600, 0.8f)));
    }

    /// <summary>
    /// The tunnel is built in layers: hill, dark mouth, track, train, then a second piece of
    /// hillside from x 1182 rightwards. That piece hides whatever runs past the arch. It also
    /// covers the right half of the stone rim, which the last stroke redraws from the crown (1182,
    /// 268) down.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(380, "#9FCFD8", "#F3E6C0", "#FCDDA0"),
        Sky.Sun(640, 210, 64, "#FFF4CF"),
        Copies(Sky.Cloud("#FFF6E6"), (150, 120, 0.9f), (900, 110, -0.8f)),
        Land.Hills("#E3C596", 280, 250, 300, 260, 290),
        Land.Hills("#D9AE62", 330, 350, 320, 350, 330),
        Strew(6, new(440, 335, 340, 20), 0.3f, Plants.Tree("#DE8F45"), Plants.Poplar("#E8B94C"), Plants.Tree("#C86A45")),
        Land.Flat(385, "#DCC56A", "#D4B862"),
        Shape("M1040 420C1070 250 1200 190 1400 210V420Z", "#B9A850"),
        Shape("M1120 404V330a62 62 0 0 1 124 0V404Z", "#4A3638").Stroke("#CDB79A", 20),
        Railway.Track(0, 1220, 398, 0.6f),
        Railway.Train().Put(880, 398, -0.56f),
        Shape("M1182 258a72 72 0 0 1 72 72V420H1400V240Z", "#B9A850"),
        Pen("M1182 268a62 62 0 0 1 62 62V404", "#CDB79A", 20));

    /// <summary>
    /// Six spokes cross the hub and so make twelve arms, one for each of the twelve paddles. The
    /// water, painted after the cottage, hides its foot. The wheel is painted after the water and
    /// dips below its surface at 445, so foam clouds cover the bottom.
    /// </summary>
    private static Figure Mill() => Group(
        Plants.Tree("#F2B53E").Put(50, 440, 1.3f),
        Buildings.Cottage("#FBEBCB", "#B5573A").Put(230, 452, 1.35f),
        Slab(0, 445, 1400, 120, Wash(445, 540, "#8CCAD0", "#5AA9B8")),
        Group(
            Repeat(6, i => Pen("M-86 0H86", "#8A5E44", 9).Turned(30 * i)),
            Repeat(12, i => Slab(-12, -98, 24, 22, WOOD, 3).Turned(30 * i)),
            Circle(0, 0, 72).Stroke("#75492F", 14),
            Dot(0, 0, 16, "#75492F")).Put(390, 400, 0.9f),
        Copies(Sky.Cloud("#F4FFFC"), (390, 496, 0.5f), (450, 494, 0.25f)),
        Land.Ripples(14, new(0, 460, 1400, 60), "#DDF6F2"),
        Copies(Duck(), (1160, 490, 0.9f), (1206, 492, 0.5f), (1234, 490, 0.5f)));

    private static Figure Bank() => Group(
        Land.Hills(Wash(520, 800, "#D9C064", "#C4934B"), 520, 545, 525, 545, 530),
        Land.Fence(5, "#F3DFB8").Put(20, 590, 1.1f),
        Strew(60, new(0, 570, 1400, 230), 0.6f, [.. LEAVES, Plants.Tuft("#A68B42").Scaled(1.5f)]));

    /// <summary>
    /// The three scatters get wider and lower to follow the mound: x 295 to 455, then 245 to 505,
    /// then 205 to 545. They are in page coordinates around x 375, so the pile must move with
    /// Tuppy.
    /// </summary>
    private static Figure LeafPile() => Group(
        CastShadow(375, 762, 190),
        Shape("M200 765Q260 640 375 640Q490 640 550 765Z", "#C9622C"),
        Strew(22, new(295, 655, 160, 40), 0.95f, LEAVES),
        Strew(34, new(245, 695, 260, 36), 0.95f, LEAVES),
        Strew(36, new(205, 735, 340, 30), 0.95f, LEAVES));

    /// <summary>
    /// The apples come first so that the basket's front hides their lower parts, and the thick rim
    /// covers the join.
    /// </summary>
    private static Figure Basket() => Group(
        Copies(GreenApple(), (-30, 0, 1), (30, 0, 1), (0, 2, 1.1f)),
        Shape("M-62 -14H62L48 62H-48Z", "#E8C27E").Stroke("#8A5E34", 4),
        Pen("M-54 10H54M-50 28H50M-46 46H46", "#C0914E", 5).Dashed(12, 10),
        Pen("M-62 -14H62", "#A9773F", 12));

    private static Figure GreenApple() =>
        Group(Dot(0, -22, 17, "#B9D455").Stroke("#6F8F34", 2.5f), Pen("M0 -36l3 -9", "#8A5E44", 3.5f));

    /// <summary>
    /// Faces left, with the beak under the head so that its root is hidden. The full-size duck at x
    /// 1160 therefore leads the two small ones behind it.
    /// </summary>
    private static Figure Duck() => Group(
        Shape("M-18 -18Q10 -14 34 -24Q34 4 0 4Q-26 4 -18 -18Z", WHITE),
        Soft("M-26 -30l-12 4l12 3Z", "#F29A38", 3), Dot(-15, -27, 12, WHITE), Dot(-19, -29, 2, INK));
}
