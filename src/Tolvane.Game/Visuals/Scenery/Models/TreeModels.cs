/*
 * Builds trees, bushes and a potted plant as solids, with no state between calls. Most trees are a
 * trunk in G, from Stem, Fork or a tube, with crowns set by hand over its ends, and rosettes use
 * the index to vary their copies. Crown positions are not derived from the trunk's measures, so
 * after changing either, check that the two still meet.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>Trees and bushes: R is the foliage, G the wood, B the sunlit top, the snow or the fruit.</summary>
internal static class TreeModels
{
    public static Solid Oak() => Join(
        Stem(0.12f, 0.65f),
        Puff(0.4f, 1).At(-0.26f, 0.8f, -0.05f).Paint(R),
        Puff(0.36f, 2).At(0.3f, 0.76f, -0.08f).Paint(R),
        Puff(0.46f, 3).At(0.02f, 1.1f, 0.06f).Paint(B));

    /// <summary>
    /// Tiers start at 0.24, 0.62 and 1.0 and are 0.62 tall, so each overlaps the one below by 0.24.
    /// The radii shrink from 0.54 to 0.41 and 0.28, and the 25-degree turns keep the eight-sided
    /// edges from lining up.
    /// </summary>
    public static Solid Fir() =>
        Stem(0.1f, 0.3f) + Repeat(3, i => Tier(0.54f - 0.13f * i, 0.62f).TurnY(25 * i).Up(0.24f + 0.38f * i));

    public static Solid Poplar() => Join(
        Stem(0.08f, 0.35f),
        Lathe(8, (0, 0.22f), (0.27f, 0.4f), (0.33f, 0.75f), (0.26f, 1.2f), (0.13f, 1.55f), (0, 1.7f)).Smooth().Paint(B),
        Mound(0.2f, 0.62f).At(0.2f, 0.3f, -0.14f).Paint(R));

    public static Solid Willow() => Join(
        Tube(5, 0.15f, 0.08f, V(0, 0, 0), V(0.07f, 0.5f, 0), V(0, 1.1f, 0)).Paint(G),
        Dome(0.56f).Scale(1, 0.75f, 1).Up(1.02f).Paint(B),
        Rosette(7, i => Lathe(5, (0, 0.3f + i % 3 * 0.12f), (0.17f, 0.8f), (0.16f, 1.1f), (0, 1.25f)).Smooth().At(0.47f, 0, 0))
            .Paint(R));

    /// <summary>
    /// Fruit is placed 0.48 out and then turned up by 8 or 46 degrees in turn, which makes two
    /// rings, at about 0.97 and 1.25 once raised by 0.9.
    /// </summary>
    public static Solid AppleTree() => Join(
        Stem(0.1f, 0.6f),
        Blob(0.52f, 5, 0.05f, 9, 5).Scale(1, 0.88f, 1).Up(0.92f).Paint(R),
        Rosette(8, i => Ball(0.075f, 5, 2).At(0.48f, 0, 0).TurnZ(i % 2 * 38 + 8)).Up(0.9f).Paint(B));

    public static Solid Pine() => Join(
        Tube(5, 0.11f, 0.05f, V(0, 0, 0), V(0.08f, 0.6f, 0), V(-0.04f, 1.35f, 0)).Paint(G),
        Stick(0.04f, V(0.07f, 0.6f, 0), V(0.38f, 0.85f, -0.1f)).Paint(G),
        Mound(0.3f, 0.24f).At(0.4f, 0.82f, -0.1f).Paint(R),
        Mound(0.28f, 0.22f).At(-0.27f, 1.02f, -0.08f).Paint(R),
        Mound(0.42f, 0.32f).At(0, 1.3f, 0.05f).Paint(B));

    /// <summary>
    /// The profile has rings at 0.16, 0.21, 0.4 and 0.44, just where the dark bands begin and end,
    /// so each band fills whole facets. Move both together.
    /// </summary>
    public static Solid Birch() => Join(
        Lathe(5, (0.075f, 0), (0.07f, 0.16f), (0.07f, 0.21f), (0.06f, 0.4f), (0.06f, 0.44f), (0.05f, 0.95f))
            .Band(G.Shade(0.4f), 0.16f, 0.21f).Band(G.Shade(0.4f), 0.4f, 0.44f).Paint(G),
        Puff(0.34f, 7, 1.25f).At(0.04f, 1.22f, 0).Paint(B),
        Puff(0.24f, 8, 1.1f).At(-0.22f, 0.9f, -0.08f).Paint(R));

    public static Solid UmbrellaTree() => Join(
        Fork(0.1f, 0.95f, 0.3f),
        Mound(0.52f, 0.34f, 9).At(-0.2f, 0.95f, 0.05f).Paint(B),
        Mound(0.36f, 0.26f, 8).At(0.38f, 0.8f, -0.1f).Paint(R));

    public static Solid Olive() => Join(
        Fork(0.15f, 0.75f, 0.28f),
        Puff(0.36f, 11, 0.7f).At(-0.32f, 0.85f, 0).Paint(R),
        Puff(0.32f, 12, 0.7f).At(0.36f, 0.74f, -0.08f).Paint(R),
        Puff(0.36f, 13, 0.7f).At(0.06f, 1.05f, 0.12f).Paint(B),
        Join(Bead(0.05f).At(-0.4f, 0.95f, -0.3f), Bead(0.05f).At(0.35f, 0.84f, -0.36f), Bead(0.05f).At(0.05f, 1.2f, -0.15f))
            .Paint("#4B3D5E"));

    public static Solid Cherry() => Join(
        Fork(0.12f, 0.85f, 0.34f),
        Puff(0.38f, 14, 0.75f).At(-0.42f, 0.95f, -0.04f).Paint(R),
        Puff(0.36f, 15, 0.75f).At(0.44f, 0.88f, -0.06f).Paint(R),
        Puff(0.46f, 16, 0.75f).At(0, 1.22f, 0.1f).Paint(B),
        Rosette(6, i => Patch(Circle(4, 0.05f)).At(0.35f + i % 3 * 0.14f, PROUD, 0)).Paint(R));

    public static Solid DeadTree() => Join(
        Tube(5, 0.17f, 0.02f, V(0, 0, 0), V(0.06f, 0.45f, 0), V(-0.08f, 0.9f, 0), V(0.08f, 1.25f, 0), V(0, 1.5f, 0)),
        Tube(4, 0.08f, 0.015f, V(0.04f, 0.5f, 0), V(0.4f, 0.7f, -0.06f), V(0.52f, 1.02f, -0.06f), V(0.4f, 1.12f, 0)),
        Tube(4, 0.07f, 0.015f, V(-0.05f, 0.74f, 0), V(-0.42f, 0.88f, 0.05f), V(-0.5f, 1.2f, 0.05f)),
        Blade(0.3f, 0.8f, 0.05f).At(0.38f, 0.68f, -0.06f),
        Cone(0.1f, 0.34f, 3).TurnZ(-88).Up(0.04f).Around(3),
        Dot(0.055f, 0.04f, 0.36f, 0.125f).Paint(INK)).Paint(G);

    public static Solid RoundBush() => Join(
        Mound(0.28f, 0.42f).Paint(B),
        Mound(0.2f, 0.28f).At(0.27f, 0, -0.08f).Paint(R),
        Mound(0.17f, 0.22f).At(-0.25f, 0, -0.1f).Paint(R));

    /// <summary>
    /// Odd berries sit 0.11 further in and 0.1 higher than even ones, which follows the curve of
    /// the mound.
    /// </summary>
    public static Solid BerryBush() => Join(
        Mound(0.28f, 0.36f).Paint(R),
        Mound(0.18f, 0.22f, 6).At(0.28f, 0, -0.08f).Paint(R),
        Rosette(6, i => Bead(0.06f).At(0.25f - i % 2 * 0.11f, 0.23f + i % 2 * 0.1f, 0)).Paint(B));

    public static Solid LeafyBush() =>
        Rosette(6, _ => Frond(0.42f, 0.24f, 0.2f, 0.1f)).Up(0.02f).Paint(R)
        + Rosette(3, _ => Frond(0.24f, 0.2f, 0.3f, -0.1f)).Paint(B);

    /// <summary>
    /// Each bloom is raised 0.33 before it is turned, so it swings about the foot of the bush: the
    /// first stays near the top at 5 degrees, the other five lean out by 52.
    /// </summary>
    public static Solid FlowerBush() =>
        Mound(0.34f, 0.4f, 8).Paint(R)
        + Rosette(6, i => Bloom(0.1f, B, GOLD).Up(0.33f).TurnZ(i == 0 ? 5 : 52)).Up(0.08f);

    public static Solid PottedOlive() => Join(
        Lathe(7, (0.12f, 0), (0.2f, 0.2f), (0.16f, 0.3f), (0.19f, 0.34f)).PaintTop(SOIL).Paint("#CF7F55"),
        Stem(0.04f, 0.6f),
        Puff(0.25f, 17).Up(0.72f).Paint(B));

    /// <summary>
    /// The top end is left open, so foliage must cover it. A radius of 0.12 gives 0.162 at the foot
    /// and 0.096 at the top.
    /// </summary>
    private static Solid Stem(float radius, float height) =>
        Lathe(5, (radius * 1.35f, 0), (radius, height * 0.25f), (radius * 0.8f, height)).Open(Vector3.UnitY).Paint(G);

    /// <summary>
    /// The first limb is also the trunk and ends at -spread; the second leaves it at 0.35 of the
    /// height, below the bend at 0.42. For the umbrella tree's 0.1, 0.95 and 0.3 the tips lie near
    /// (-0.3, 1.0) and (0.36, 0.86), inside the crowns placed there.
    /// </summary>
    private static Solid Fork(float radius, float height, float spread) => Join(
        Tube(5, radius, radius * 0.45f, V(0, 0, 0), V(0.03f, height * 0.42f, 0), V(-spread, height * 1.05f, 0)),
        Tube(4, radius * 0.65f, radius * 0.4f, V(0.02f, height * 0.35f, 0), V(spread * 1.2f, height * 0.9f, -0.05f))).Paint(G);

    private static Solid Tier(float radius, float height) =>
        Lathe(8, (radius * 0.9f, 0), (radius, 0.07f), (radius * 0.8f, 0.19f), (0, height)).OpenBelow().Band(B, 0.19f).Paint(R);
}
