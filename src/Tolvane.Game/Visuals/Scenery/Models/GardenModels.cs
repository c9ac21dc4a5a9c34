/*
 * Assembles garden and lane furniture from the shapes of Kit and the parts of Makings, each method
 * returning one solid that stands on y = 0 with its front towards -z. Parts are painted before
 * they are joined where their colours differ, and an outer Paint fills in the rest. Row centres
 * its copies, so a part is usually modelled in the middle and then spread out.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>The furniture of gardens and lanes: R is the main material, G the second, B the accent.</summary>
internal static class GardenModels
{
    public static Solid RailFence() =>
        Slab(0.09f, 0.42f, 0.09f, 0.02f).Row(3, 0.46f).Paint(G)
        + Board(1.1f, 0.065f).Row(2, 0, 0.16f).At(0, 0.23f, -0.05f).Paint(R);

    /// <summary>
    /// Five pickets 0.2 apart stand from x = -0.4 to 0.4. Each is 0.11 wide, which leaves gaps of
    /// 0.09.
    /// </summary>
    public static Solid PicketFence() =>
        Extrude([(-0.055f, 0), (0.055f, 0), (0.055f, 0.36f), (0, 0.44f), (-0.055f, 0.36f)], 0.035f).Row(5, 0.2f).Paint(R)
        + Board(1, 0.055f).Row(2, 0, 0.16f).At(0, 0.2f, 0.035f).Paint(G);

    /// <summary>
    /// The four beads sit at x = -0.33, -0.11, 0.11 and 0.33, at heights of 0.16 and 0.27 by turns,
    /// half sunk in the front face at z = -0.18.
    /// </summary>
    public static Solid Hedge() => Block(1, 0.42f, 0.36f, 0.08f).Smooth(50).PaintTop(B, 50).Paint(R)
        + Repeat(4, i => Bead(0.05f).At(i * 0.22f - 0.33f, 0.16f + i % 2 * 0.11f, -0.18f)).Paint(G);

    public static Solid Flowerbed() => Join(
        Lathe(8, (0.44f, 0), (0.44f, 0.1f), (0.38f, 0.12f)).PaintTop(SOIL).Paint(G),
        Mound(0.33f, 0.12f).Up(0.12f).Paint(LEAF),
        Rosette(6, i => Bloom(0.1f, i % 2 == 0 ? R : B, GOLD).At(0.21f, 0.26f, 0)));

    public static Solid Planter() => Join(
        Taper(0.74f, 0.2f, 0.22f, 0.82f, 0.28f).PaintTop(SOIL).Paint(G),
        (Mound(0.14f, 0.18f, 6).Paint(R) + Bloom(0.085f, B, GOLD).TurnX(-20).At(0, 0.19f, -0.03f)).Row(3, 0.25f).Up(0.2f));

    public static Solid PottedPlant() => Join(
        Lathe(7, (0.11f, 0), (0.15f, 0.19f), (0.18f, 0.19f), (0.18f, 0.26f)).PaintTop(SOIL).Paint(G),
        Rosette(5, _ => Frond(0.28f, 0.17f, 0.18f, 0.03f)).Up(0.26f).Paint(R),
        Bloom(0.09f, B, GOLD).Up(0.47f));

    public static Solid MailBox() => Join(
        Lathe(8, (0.17f, 0), (0.17f, 0.09f), (0.14f, 0.09f), (0.14f, 0.56f), (0.18f, 0.58f), (0.13f, 0.68f), (0, 0.71f))
            .Band(G, 0, 0.09f).Paint(R),
        Board(0.15f, 0.04f).At(0, 0.46f, -0.125f).Paint(INK),
        Board(0.12f, 0.12f).At(0, 0.3f, -0.12f).Paint(B));

    public static Solid Banner() => Join(
        Slab(0.22f, 0.08f, 0.22f, 0.02f).Paint("#B5AAA0"),
        (Post(0.045f, 1.15f) + Board(0.38f, 0.035f).At(0.16f, 1.08f, 0)).Paint(G),
        Board(0.27f, 0.72f, 0.02f).At(0.19f, 0.7f, 0).Paint(R),
        (Dot(0.08f, 0.19f, 0.9f, 0.01f, 8) + Mark(0.15f, 0.04f, 0.19f, 0.6f, 0.01f).Row(3, 0, 0.11f)).Paint(B));

    /// <summary>
    /// The glowing panes use a front of 0.11, half the width of the block, so that Around sets them
    /// just off all four walls.
    /// </summary>
    public static Solid StoneLantern() => Join(
        Lathe(6, (0.2f, 0), (0.18f, 0.08f), (0.08f, 0.12f), (0.07f, 0.36f), (0.19f, 0.44f)).Paint(R),
        Block(0.22f, 0.3f, 0.22f).Up(0.44f).Paint(R),
        Mark(0.15f, 0.2f, 0, 0.57f, 0.11f).Around(4).Paint(B.Glowing()),
        Lathe(6, (0.2f, 0.74f), (0.08f, 0.85f), (0.03f, 0.89f), (0.055f, 0.94f), (0, 1)).Paint(G));

    /// <summary>
    /// The side profile is drawn in x and y. TurnY(-90) carries its +x to +z, so the back rest ends
    /// up away from the viewer; MirrorX then adds the second side.
    /// </summary>
    public static Solid Bench() => Join(
        Extrude([(-0.16f, 0), (-0.16f, 0.22f), (0.1f, 0.22f), (0.15f, 0.52f), (0.19f, 0.52f), (0.17f, 0)], 0.05f)
            .TurnY(-90).At(0.34f, 0, 0).MirrorX().Paint(G),
        Slab(0.86f, 0.04f, 0.12f, 0.01f).Row(2, 0, 0, 0.14f).At(0, 0.22f, -0.05f).Paint(R),
        Board(0.86f, 0.09f).Row(2, 0, 0.12f).TurnX(10).At(0, 0.42f, 0.11f).Paint(R));

    /// <summary>The parasol stands behind the table, which from above it would otherwise hide.</summary>
    public static Solid CafeTable() => Join(
        Lathe(8, (0.12f, 0), (0.03f, 0.05f), (0.03f, 0.3f), (0.26f, 0.31f), (0.26f, 0.35f)).At(0, 0, -0.12f).PaintTop(CREAM),
        Lathe(6, (0.06f, 0), (0.04f, 0.15f), (0.11f, 0.16f), (0.11f, 0.2f)).At(0.4f, 0, -0.16f).MirrorX().PaintTop(R),
        Post(0.03f, 1.05f).At(0, 0, 0.2f),
        Lathe(8, (0.38f, 1), (0.36f, 1.05f), (0, 1.2f)).Striped(B, 8).Paint(R).At(0, 0, 0.2f)).Paint(G);
}
