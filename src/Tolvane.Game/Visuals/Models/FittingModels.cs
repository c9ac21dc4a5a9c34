using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>What is fitted to track to make it special: plates, switches, swap tiles and tunnels.</summary>
public static class FittingModels
{
    public static readonly Vector3 LEVER_HINGE = V(0, 0.07f, 0.385f);
    public static readonly Vector3 TUNNEL_TOP = V(0, 0.4f, -0.1f);

    /// <summary>The square pad of a plate; the rails run over it.</summary>
    public static readonly Model PLATE_PAD = new(() =>
        Block(0.56f, 0.055f, 0.7f, 0.045f).PaintTop(Coat.G).Paint(Coat.R));

    public static readonly Model PLATE_BUTTON = new(() =>
        Lathe(12, (0.22f, 0.05f), (0.22f, 0.095f), (0.18f, 0.125f)).Paint(Coat.R)
        + Patch(Circle(12, 0.075f)).Up(0.127f).Paint(Coat.B));

    /// <summary>The lever's stand, and the treadle by which a passing car throws it.</summary>
    public static readonly Model SWITCH_STAND = new(() => Join(
        Slab(0.62f, 0.05f, 0.2f, 0.02f).Paint(Coats.INK),
        Extrude(Arc(0.13f, 0, 180, 5), 0.13f).Up(0.05f).Paint(Coat.R)).At(0, 0, LEVER_HINGE.Z)
        + Slab(0.2f, 0.065f, 0.16f, 0.02f).At(-0.27f, 0, 0).Paint(Coat.R));

    public static readonly Model SWITCH_LEVER = new(() =>
        Cylinder(0.03f, 0.3f, 6).Paint(Coats.CREAM) + Ball(0.088f).Up(0.34f).Paint(Coat.R));

    /// <summary>A turntable with a crystal at each corner.</summary>
    public static readonly Model SWAP_TABLE = new(() => Join(
        Lathe(16, (0.49f, 0), (0.47f, 0.03f)).PaintTop(Coat.R).Paint(Coat.G),
        Lathe(4, (0.085f, 0), (0.06f, 0.07f)).Paint(Coat.G).At(0.41f, 0, 0.41f).Around(4),
        Lathe(4, (0, 0.06f), (0.08f, 0.18f), (0, 0.33f)).Paint(Coat.R.Shade(1.3f)).At(0.41f, 0, 0.41f).Around(4)));

    /// <summary>Two arrows that chase each other around the turntable.</summary>
    public static readonly Model SWAP_ARROWS = new(() =>
    {
        (float X, float Z)[] outer = Arc(0.4f, 15, 135, 6), inner = Arc(0.33f, 135, 15, 6);
        return Patch([.. outer, Arc(0.455f, 135, 135, 1)[0], Arc(0.365f, 168, 168, 1)[0], Arc(0.275f, 135, 135, 1)[0], .. inner])
            .Around(2).Up(0.034f).Paint(Coat.B);
    });

    public static readonly Model TUNNEL = new(() => Tunnel(lean: 0.45f, height: 1));

    public static readonly Model TUNNEL_FROM_THE_SIDE = new(() => Tunnel(lean: 0.8f, height: 0.95f));

    public static readonly Model TUNNEL_FROM_BEHIND = new(() => Tunnel(lean: 1.2f, height: 0.68f));

    /// <summary>
    /// A ribbed hood behind a stone arch that looks along +x. The further it is turned from the viewer, the further the
    /// arch must lean back for its dark mouth to show from above.
    /// </summary>
    private static Solid Tunnel(float lean, float height)
    {
        const int STONES = 7;
        const float BACK = -0.505f;
        const float FRONT = 0.42f;
        Solid hood = Loft(Rib(0.3f, 1, 1), Rib(-0.06f, 1, 0.97f), Rib(-0.33f, 0.97f, 0.7f), Rib(BACK, 0.92f, 0.2f));
        Solid band = Loft(Rib(-0.07f, 1.05f, 1.01f), Rib(-0.17f, 1.04f, 0.94f)).Paint(Coat.R.Shade(1.3f));
        Solid mouth = Loft(Rib(0.3f, 0.9f, 0.94f), Rib(0.35f, 0.9f, 0.94f)).Paint(Coat.B);
        Solid stones = Repeat(STONES, i => Stone(i, i == STONES / 2 ? 0.485f : 0.45f)
            .Paint(Coat.G.Shade(i % 2 == 0 ? 1 : 0.88f)));
        Solid piers = Block(0.18f, 0.2f, 0.16f).At(0.33f, 0, 0.38f).MirrorZ().Paint(Coat.G.Shade(0.88f));
        return Join((hood + band).Warp(Leaning).Smooth(60), (mouth + stones + piers).Warp(Leaning)).Paint(Coat.R);

        Vector3 Leaning(Vector3 point) =>
            V(point.X - lean * point.Y * (point.X - BACK) / (FRONT - BACK), point.Y * height, point.Z);

        static Vector3[] Rib(float x, float width, float height) =>
        [
            V(x, 0, 0.4f * width),
            .. Arc(0.4f, 0, 180, 8).Select(p => V(x, (0.2f + p.Y) * height, p.X * width)),
            V(x, 0, -0.4f * width),
        ];

        static Solid Stone(int index, float radius)
        {
            (float from, float to) = (180f * index / STONES, 180f * (index + 1) / STONES);
            return Extrude([.. Arc(radius, from, to, 1), .. Arc(0.31f, to, from, 1)], radius - 0.29f)
                .TurnY(90).At(0.33f, 0.2f, 0);
        }
    }
}
