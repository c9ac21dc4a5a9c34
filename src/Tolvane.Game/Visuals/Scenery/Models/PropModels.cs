/*
 * Shapes rural and winter props from the primitives of Kit, with paints and small parts from
 * Makings. Flat details are stacked in front of or above a surface in steps of PROUD or a little
 * more, so that no two lie in the same plane. Bands, stripes and inner parts get their paint
 * before the plain Paint that fills what remains. Logs and sign boards come from two private
 * methods that are painted wholly or partly before they are returned.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>Things that country people leave about: R is the main material, G the second, B the accent.</summary>
internal static class PropModels
{
    public static Solid LogPile() =>
        (Timber(0.12f, 0.6f).Row(2, 0.23f) + Timber(0.12f, 0.54f).Up(0.19f)).Up(0.11f).TurnY(-25);

    public static Solid Barrel() =>
        Lathe(8, (0.16f, 0), (0.19f, 0.09f), (0.2f, 0.13f), (0.2f, 0.32f), (0.19f, 0.36f), (0.16f, 0.45f), (0.13f, 0.45f))
        .Striped(R.Shade(0.92f), 8).Band(G, 0.09f, 0.13f).Band(G, 0.32f, 0.36f).Paint(R)
        + Patch(Circle(8, 0.13f)).Up(0.45f + PROUD).Paint(B);

    /// <summary>
    /// The brace is turned by 43 degrees while centred on the origin and only then raised to the
    /// panel's middle at 0.19. Its extra PROUD keeps it in front of the panel.
    /// </summary>
    public static Solid Crate() => Join(
        Block(0.42f, 0.4f, 0.42f, 0.025f).Paint(G),
        (Mark(0.29f, 0.27f, 0, 0.19f, 0.21f).Paint(R) + Mark(0.4f, 0.06f, 0, 0, 0.21f + PROUD).TurnZ(43).Up(0.19f).Paint(G))
            .Around(4),
        Patch(Oblong(0.085f, 0.29f)).Row(3, 0.1f).Up(0.4f + PROUD).Paint(B));

    /// <summary>
    /// The two rings on the cut lie one and two PROUD above the top at 0.29, the smaller one
    /// uppermost.
    /// </summary>
    public static Solid Stump() => Join(
        Lathe(7, (0.27f, 0), (0.2f, 0.09f), (0.19f, 0.27f), (0.16f, 0.29f)).PaintTop(B).Paint(R),
        Patch(Circle(7, 0.1f)).Up(0.29f + PROUD).Paint(G),
        Patch(Circle(7, 0.06f)).Up(0.29f + 2 * PROUD).Paint(B),
        Cone(0.09f, 0.38f, 3).TurnZ(-92).Up(0.04f).Around(3).Paint(R));

    public static Solid Well() => Join(
        Lathe(8, (0.34f, 0), (0.34f, 0.26f), (0.31f, 0.3f), (0.23f, 0.3f), (0.23f, 0.22f))
            .Faceted().Striped(R.Shade(0.92f), 8).Paint(R),
        Patch(Circle(8, 0.23f)).Up(0.23f).Paint(WATER),
        Post(0.06f, 0.7f).At(0.28f, 0.25f, 0).MirrorX().Paint(G),
        Stick(0.03f, V(-0.3f, 0.66f, 0), V(0.42f, 0.66f, 0), V(0.42f, 0.54f, 0)).Paint(G),
        Lathe(5, (0.055f, 0.42f), (0.075f, 0.54f)).Paint(IRON),
        Roof(0.5f, 0.18f, 0.8f, 0.05f).TurnY(90).Up(0.88f).Paint(B));

    public static Solid NoticeBoard() => Join(
        Post(0.07f, 0.66f).At(0, 0, 0.04f).Paint(G),
        Extrude(Oblong(0.52f, 0.32f), 0.06f, 0.015f).At(0, 0.46f, -0.02f).Paint(R),
        (Mark(0.36f, 0.035f, 0, 0.51f, 0.05f) + Mark(0.24f, 0.035f, -0.06f, 0.42f, 0.05f)).Paint(B));

    /// <summary>
    /// The layers step towards the viewer: the board's front is at 0.025, the inner triangle at
    /// 0.03 and the ink marks beyond 0.035.
    /// </summary>
    public static Solid WarningSign() => Join(
        Post(0.06f, 0.6f).At(0, 0, 0.04f).Paint(G),
        Extrude([(-0.29f, 0.42f), (0.29f, 0.42f), (0, 0.92f)], 0.05f).Paint(R),
        Panel((-0.2f, 0.47f), (0.2f, 0.47f), (0, 0.82f)).At(0, 0, -0.03f).Paint(B),
        (Mark(0.045f, 0.13f, 0, 0.645f, 0.035f) + Mark(0.045f, 0.045f, 0, 0.525f, 0.035f)).Paint(INK));

    /// <summary>
    /// Pointer has already painted its stripe G, so R reaches only the bare board.
    /// </summary>
    public static Solid Fingerpost() => Post(0.07f, 0.78f).Paint(G) + Pointer(0.6f).Paint(R);

    /// <summary>
    /// Scale(-1, 1, 1) flips the second board to point towards -x; MirrorX would keep the first
    /// copy as well.
    /// </summary>
    public static Solid Crossroads() => Join(
        Post(0.07f, 1).Paint(G),
        Pointer(0.84f).Paint(R),
        Pointer(0.62f).Scale(-1, 1, 1).TurnY(-14).Paint(B),
        Pointer(0.4f).TurnY(16).Paint(R));

    /// <summary>
    /// Flame comes already painted GLOW, so a plain Paint would leave it as it is. The condition
    /// that accepts every face recolours the large flame, while the small one in front keeps its
    /// GLOW.
    /// </summary>
    public static Solid Campfire() => Join(
        Rosette(7, i => Lathe(4, (0.1f, 0), (0.06f, 0.09f)).At(0.27f, 0, 0).Paint(i % 2 == 0 ? R : B)),
        Stick(0.045f, V(0.2f, 0.03f, 0), V(0, 0.14f, 0)).Around(4).Paint(G),
        Flame(0.12f).Up(0.05f).Paint(FLAME.Glowing(), _ => true),
        Flame(0.075f).At(0.02f, 0.08f, -0.08f));

    /// <summary>
    /// Each pole leans from x = 0.3 past the axis to -0.04, so the three cross at a height of about
    /// 0.67. The hanger rises from 0.35 to 0.68 to meet them there.
    /// </summary>
    public static Solid CookingPot() => Join(
        Stick(0.022f, V(0.3f, 0, 0), V(-0.04f, 0.76f, 0)).Around(3).TurnY(-90).Paint(G),
        Lathe(8, (0.08f, 0.1f), (0.18f, 0.19f), (0.15f, 0.32f), (0.17f, 0.35f)).Paint(R),
        Patch(Circle(8, 0.13f)).Up(0.35f + PROUD).Paint(B),
        Post(0.018f, 0.33f).Up(0.35f).Paint(IRON));

    public static Solid Tent() => Join(
        Extrude([(-0.48f, 0), (0.48f, 0), (0, 0.86f)], 0.64f).Paint(B),
        Roof(1.02f, 0.88f, 0.68f, 0.03f).Paint(R),
        Panel((-0.2f, 0), (0.2f, 0), (0, 0.66f)).At(0, 0, -0.33f).Paint(R.Shade(0.35f)),
        Post(0.035f, 0.36f).At(0, 0.84f, -0.28f).Paint(G),
        Extrude([(0, 1.02f), (0.24f, 1.11f), (0, 1.2f)], 0.015f).At(0, 0, -0.28f).Paint(B));

    /// <summary>
    /// TurnX(-90) points the cone of the nose from +y towards the viewer at -z.
    /// </summary>
    public static Solid Snowman() => Join(
        Ball(0.27f).Up(0.22f).Paint(R),
        Ball(0.19f).Up(0.6f).Paint(R),
        (Cylinder(0.17f, 0.07f).Up(0.43f) + Block(0.08f, 0.2f, 0.03f).TurnX(25).At(0.1f, 0.28f, -0.27f)).Paint(B),
        Lathe(7, (0.17f, 0), (0.17f, 0.025f), (0.11f, 0.025f), (0.12f, 0.17f))
            .Scale(0.85f).TurnX(25).At(0, 0.76f, 0.08f).Paint(G),
        Cone(0.035f, 0.17f, 4).TurnX(-90).At(0, 0.61f, -0.16f).Paint(FLAME),
        Ball(0.024f, 5, 3).At(0.065f, 0.69f, -0.15f).MirrorX().Paint(INK),
        Stick(0.018f, V(0.2f, 0.34f, 0), V(0.46f, 0.54f, 0)).MirrorX().Paint(SOIL));

    /// <summary>
    /// The last ring of the sweep shrinks to 0.3 to form the tip. The cream band is chosen by
    /// heights before the stretch of 1.15, so it must stay ahead of Scale.
    /// </summary>
    public static Solid Skis() => Join(
        Mound(0.24f, 0.1f).Paint(B),
        Sweep(Oblong(0.1f, 0.025f), [V(0, 0, 0), V(0, 0.7f, 0.06f), V(0, 0.84f, 0.02f), V(0, 0.92f, -0.06f)],
            along => along < 1 ? 1 : 0.3f)
            .Band(CREAM, 0.7f, 0.82f).Scale(1, 1.15f, 1).TurnZ(-7).At(0.08f, 0, 0).MirrorX().Paint(R),
        (Post(0.025f, 0.62f) + Cylinder(0.055f, 0.015f, 5).Up(0.14f) + Bead(0.04f).Up(0.62f))
            .TurnZ(-12).At(0.24f, 0, -0.1f).Paint(G));

    /// <summary>A log lying away from the viewer, its sawn ends pale.</summary>
    private static Solid Timber(float radius, float length) => Join(
        Cylinder(radius, length, 7).Paint(R),
        Patch(Circle(7, radius * 0.8f)).Up(length + PROUD).Paint(B),
        Patch(Circle(5, radius * 0.3f)).Up(length + 2 * PROUD).Paint(G)).Up(-length / 2).TurnX(-90);

    /// <summary>
    /// The height is that of the board's middle line. The board's front face lies at z = -0.07,
    /// which is the front distance given to the stripe.
    /// </summary>
    private static Solid Pointer(float height) =>
        Extrude([(-0.16f, -0.08f), (0.26f, -0.08f), (0.37f, 0), (0.26f, 0.08f), (-0.16f, 0.08f)], 0.04f).At(0, height, -0.05f)
        + Mark(0.28f, 0.03f, 0.07f, height, 0.07f).Paint(G);
}
