/*
 * Builds rocks, ruins and a statue as solids from fixed measures, with no state between calls. The
 * public methods join basic shapes with those of a few private helpers: Capped and Strata make
 * painted rock, Pillar and Fluted painted columns, while Pebble comes back unpainted for its
 * caller to colour. Parts are stacked by hand-set heights, some with a small overlap, so a changed
 * height must be carried through to whatever stands on it.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>Stones and ruins: R is the stone, G a second stone, B what lies on top (light, moss or snow).</summary>
internal static class StoneModels
{
    public static Solid Boulder() => Capped(0.4f, 0.46f, 1, 7) + Rock(0.14f, 0.14f, 2, 5).At(0.38f, 0, -0.22f).Paint(G);

    public static Solid Pair() => Capped(0.3f, 0.5f, 3).At(-0.14f, 0, 0.05f) + Rock(0.24f, 0.26f, 4).At(0.24f, 0, -0.1f).Paint(G);

    public static Solid Cairn() => Join(
        Pebble(0.28f, 0.22f).Paint(R),
        Pebble(0.21f, 0.2f).TurnY(25).At(0.04f, 0.21f, 0).Paint(G),
        Pebble(0.13f, 0.19f).At(-0.02f, 0.4f, 0).Paint(B));

    public static Solid StandingStone() =>
        Capped(0.26f, 0.95f, 6, 5).Scale(1, 1, 0.75f).TurnZ(4) + Rock(0.15f, 0.2f, 7, 5).At(0.24f, 0, -0.14f).Paint(G);

    /// <summary>
    /// Returns four separate solids rather than one joined shape. Each is moved out first and
    /// turned afterwards, so the turn swings it around the centre: stone 3 is 0.24 out at 3 * 137 =
    /// 411, that is 51 degrees.
    /// </summary>
    public static Solid[] Gravel() =>
    [
        .. Enumerable.Range(0, 4).Select(i =>
            Lathe(5, (0.1f - i * 0.012f, 0), (0.06f - i * 0.008f, 0.07f)).At(0.06f + i * 0.06f, 0, 0)
                .TurnY(i * 137).Paint(i % 2 == 0 ? R : G)),
    ];

    public static Solid SmallRock() => Capped(0.2f, 0.2f, 9);

    public static Solid BeachPebbles() => Join(
        Mound(0.24f, 0.2f).Scale(1.2f, 1, 1).Paint(R),
        Mound(0.14f, 0.12f, 6).At(0.33f, 0, -0.14f).Paint(G),
        Mound(0.1f, 0.09f, 6).At(-0.2f, 0, -0.26f).Paint(B));

    public static Solid StarfishRock() =>
        Rock(0.28f, 0.3f, 10).At(-0.14f, 0, 0.12f).Paint(R)
        + Cone(0.06f, 0.2f, 4).AlongX().Scale(1, 0.8f, 1).Around(5).At(0.2f, 0.03f, -0.2f).Paint(B);

    public static Solid ShellRocks() => Join(
        Rock(0.3f, 0.5f, 11).At(-0.1f, 0, 0.12f).Paint(R),
        Rock(0.2f, 0.25f, 12, 5).At(0.26f, 0, 0.1f).Paint(G),
        Repeat(5, i => Prism([(0, 0), (0.24f, -0.055f), (0.28f, 0), (0.24f, 0.055f)], 0.04f)
            .TurnY(-140 + i * 25).Paint(i % 2 == 0 ? B : CREAM)).TurnX(-25).At(0.12f, 0.01f, -0.42f));

    /// <summary>
    /// Strata paints a facet G when an odd number of profile points lie below its centre. In the
    /// main tower a side facet centred at 0.15 has one point below it and turns G, while one at
    /// 0.42 has two and is left for R. The closing warp moves points sideways only, by up to 0.05
    /// on each axis, so the layers stay level.
    /// </summary>
    public static Solid Butte() =>
        Strata(7, (0.8f, 0), (0.6f, 0.3f), (0.56f, 0.55f), (0.55f, 0.8f), (0.5f, 1.1f), (0.49f, 1.35f), (0.42f, 1.42f))
            .Scale(1.15f, 1, 0.85f)
        + Strata(5, (0.34f, 0), (0.25f, 0.3f), (0.23f, 0.55f), (0.17f, 0.6f)).At(0.7f, 0, -0.3f);

    public static Solid Hoodoo() =>
        Strata(6, (0.38f, 0), (0.24f, 0.3f), (0.26f, 0.5f), (0.14f, 0.95f), (0.12f, 1.25f)) + Capped(0.25f, 0.22f, 13).Up(1.22f);

    public static Solid Arch()
    {
        Vector3[] path = [V(-0.5f, -0.05f, 0), V(-0.46f, 0.42f, 0), V(-0.22f, 0.76f, 0), V(0.2f, 0.8f, 0), V(0.47f, 0.45f, 0),
            V(0.54f, -0.05f, 0)];
        // The scale is 1.1 at both feet and 0.6 in the middle, which takes the radius from 0.264
        // to 0.144. The closing Scale also stretches the painted band, whose upper edge moves from
        // 0.25 to 0.325.
        return Sweep(Circle(5, 0.24f), path, along => 0.6f + MathF.Abs(along - 0.5f))
            .PaintTop(B, 40).Band(G, -1, 0.25f).Paint(R).Scale(1, 1.3f, 1);
    }

    public static Solid Ledge() =>
        Strata(6, (0.46f, 0), (0.42f, 0.16f), (0.36f, 0.2f))
        + Strata(5, (0.28f, 0), (0.26f, 0.16f), (0.2f, 0.2f)).At(-0.07f, 0.2f, 0.05f);

    public static Solid Column() =>
        Pillar(1.05f) + Slab(0.4f, 0.1f, 0.4f, 0.02f).Up(1.14f).Paint(B) + Lathe(8, (0.13f, 1.05f), (0.19f, 1.14f)).Paint(R);

    /// <summary>
    /// Each layer starts where the one below ends: pillars to 1, blocks to 1.07, beam to 1.21, then
    /// the gable.
    /// </summary>
    public static Solid Colonnade() => Join(
        Pillar(1).Row(2, 0.7f),
        Block(0.32f, 0.07f, 0.32f).Up(1).Row(2, 0.7f).Paint(G),
        Slab(1.15f, 0.14f, 0.34f, 0.02f).Up(1.07f).Paint(R),
        Extrude([(-0.6f, 0), (0.6f, 0), (0, 0.26f)], 0.36f).Up(1.21f).Paint(B));

    public static Solid BrokenColumn() =>
        Pillar(0.5f).Warp(p => p.Y > 0.45f ? p + V(0, p.X * 0.6f, 0) : p)
        + Fluted(0.36f).AlongX().TurnY(35).At(0.22f, 0.125f, -0.2f);

    public static Solid FallenBlocks() => Join(
        Block(0.46f, 0.24f, 0.3f, 0.035f).At(-0.2f, 0, 0).Paint(R),
        Block(0.34f, 0.24f, 0.3f, 0.035f).TurnY(14).At(0.25f, 0, -0.04f).Paint(G),
        Block(0.42f, 0.22f, 0.28f, 0.035f).TurnY(-9).At(-0.04f, 0.24f, 0).Paint(B));

    /// <summary>
    /// Rows hold 3, 2 and 1 stones, and row % 2 shifts just the middle row by 0.14. Its stones
    /// stand at -0.22 and 0.14, so they cover the joints of the bottom row at -0.18 and 0.18.
    /// </summary>
    public static Solid RuinedWall() => Repeat(3, row => Repeat(3 - row, i =>
        Slab(0.35f, 0.2f, 0.24f, 0.025f).At(i * 0.36f - 0.36f + row % 2 * 0.14f, row * 0.2f, 0)
            .Paint((i + row) % 2 == 0 ? R : G)));

    public static Solid Statue() => Join(
        Slab(0.5f, 0.1f, 0.5f, 0.03f).Paint(G),
        Slab(0.38f, 0.3f, 0.38f, 0.02f).Up(0.1f).Paint(R),
        Lathe(8, (0.17f, 0.4f), (0.1f, 0.78f), (0.14f, 0.95f), (0.04f, 1.03f)).Striped(R, 8),
        Ball(0.1f, 7).Up(1.11f),
        Stick(0.04f, V(0.12f, 0.95f, 0), V(0.27f, 1.02f, 0), V(0.27f, 1.22f, 0)),
        Stick(0.04f, V(-0.12f, 0.95f, 0), V(-0.24f, 0.8f, -0.02f), V(-0.1f, 0.72f, -0.08f)),
        Lathe(6, (0.03f, 1.2f), (0.11f, 1.3f)).At(0.27f, 0, 0).Paint(G)).Paint(B);

    private static Solid Capped(float radius, float height, int seed, int sides = 6) =>
        Rock(radius, height, seed, sides).Band(B, height * 0.78f).Paint(R);

    private static Solid Pebble(float radius, float height) =>
        Lathe(6, (radius * 0.8f, 0), (radius, height * 0.5f), (radius * 0.7f, height)).OpenBelow();

    /// <summary>Layered rock: the bands between the profile's points take turns in colour.</summary>
    private static Solid Strata(int sides, params (float Radius, float Y)[] profile) => Lathe(sides, profile)
        .Paint(G, facet => profile.Count(point => point.Y < facet.Center.Y) % 2 == 1)
        .PaintTop(B, 45).Paint(R)
        .Warp(p => p + V(MathF.Sin(p.Z * 9) * 0.05f, 0, MathF.Sin(p.X * 7 + 1) * 0.05f));

    /// <summary>
    /// The base takes 0.1 of the height and the shaft the rest, so the argument is the full height
    /// and must exceed 0.1.
    /// </summary>
    private static Solid Pillar(float height) => Slab(0.38f, 0.1f, 0.38f, 0.03f).Paint(G) + Fluted(height - 0.1f).Up(0.1f);

    private static Solid Fluted(float height) => Lathe(12, (0.14f, 0), (0.12f, height)).Striped(R, 12).PaintTop(B).Paint(B);
}
