/*
 * Builds two engines by joining painted solids around a shared origin. Both stand on the same
 * Frame and Wheels, while the small helpers supply chimney mouths, lamps and windows. Pieces are
 * mostly shaped upright at the origin, then turned, and only then moved into place, so the order
 * of the chained calls matters.
 */
using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>
/// The two locomotives, facing +x. The hook at the back reaches the first car, which parks 1.2 behind the origin.
/// </summary>
public static class LocomotiveModels
{
    /// <summary>Where the steam leaves either of them.</summary>
    public static readonly Vector3 LABEL_PLACE = V(0.05f, 0.45f, -0.05f);
    /// <summary>
    /// The models read only X from this. Chimney heights are written out in each model, so a change
    /// of Y here does not move them.
    /// </summary>
    public static readonly Vector3 CHIMNEY_TOP = V(0.26f, 0.86f, 0);

    /// <summary>
    /// Cabs stand at this height, while the frame's top plate ends at 0.2 + 0.06 = 0.26, so they
    /// sink 0.01 into it and leave no gap.
    /// </summary>
    private const float DECK = 0.25f;

    /// <summary>The first: a tank engine with a flared chimney and a cowcatcher.</summary>
    public static readonly Model TANK_ENGINE = new(() => Join(
        Frame(),
        Lathe(12, (0.19f, -0.22f), (0.19f, 0.14f)).AlongX().Up(0.43f).Paint(Coat.R),
        Lathe(12, (0.2f, 0.14f), (0.2f, 0.38f), (0.14f, 0.44f), (0, 0.46f)).AlongX().Up(0.43f).Paint(Coat.G),
        Cylinder(0.204f, 0.035f, 12).AlongX().Row(2, 0.26f).At(-0.02f, 0.43f, 0).Paint(Coats.BRASS),
        Lathe(10, (0.07f, 0.58f), (0.065f, 0.69f), (0.13f, 0.8f)).At(CHIMNEY_TOP.X, 0, 0).Paint(Coat.G),
        Mouth(0.135f, 0.8f).At(CHIMNEY_TOP.X, 0, 0),
        Lathe(8, (0.08f, 0.59f), (0.075f, 0.67f), (0.045f, 0.71f), (0, 0.72f)).At(-0.01f, 0, 0).Paint(Coats.BRASS),
        Lamp().At(0.44f, 0.45f, 0),
        Block(0.38f, 0.46f, 0.48f, 0.03f).At(-0.39f, DECK, 0).Paint(Coat.R),
        Window(0.22f, 0.16f).At(-0.39f, 0.53f, -0.242f).MirrorZ(),
        Window(0.12f, 0.1f).Row(2, 0.27f).At(0, 0.61f, -0.192f).TurnY(90).MirrorX().At(-0.39f, 0, 0),
        Extrude([(-0.29f, 0), (0.29f, 0), (0.28f, 0.04f), (0.12f, 0.095f), (-0.12f, 0.095f), (-0.28f, 0.04f)], 0.48f, 0.015f)
            .TurnY(90).At(-0.39f, 0.7f, 0).Paint(Coat.B),
        Slab(0.2f, 0.04f, 0.16f, 0.015f).At(-0.39f, 0.79f, 0).Paint(Coat.B.Shade(0.86f)),
        Slab(0.17f, 0.2f, 0.44f, 0.02f).At(-0.655f, DECK, 0).Paint(Coat.R),
        Rock(0.1f, 0.1f, 3).Scale(0.7f, 1, 1.8f).At(-0.655f, 0.44f, 0).Paint(Coats.INK),
        Loft(
            [V(0.44f, 0.08f, -0.25f), V(0.68f, 0.08f, 0), V(0.44f, 0.08f, 0.25f)],
            [V(0.44f, DECK, -0.22f), V(0.52f, DECK, 0), V(0.44f, DECK, 0.22f)]).Paint(Coat.R),
        Wheels()));

    /// <summary>The second: a streamliner with a bullet nose, a round cab and twin chimneys.</summary>
    public static readonly Model STREAMLINER = new(() => Join(
        Frame(),
        Lathe(12, (0.215f, -0.3f), (0.215f, 0.32f)).AlongX().Up(0.43f).Paint(Coat.R),
        Lathe(12, (0.215f, 0.32f), (0.185f, 0.46f), (0.11f, 0.57f), (0.06f, 0.6f)).AlongX().Up(0.43f).Paint(Coat.B),
        Cylinder(0.226f, 0.04f, 12).AlongX().At(0.29f, 0.43f, 0).Paint(Coats.BRASS),
        Lamp().At(0.58f, 0.43f, 0),
        (Cylinder(0.062f, 0.17f).Up(0.6f).Paint(Coat.G) + Mouth(0.08f, 0.76f)).Row(2, 0.18f).At(CHIMNEY_TOP.X - 0.12f, 0, 0),
        Extrude([(-0.3f, DECK), (0.5f, DECK), (0.42f, 0.35f), (0.2f, 0.4f), (-0.3f, 0.4f)], 0.52f, 0.025f)
            .Paint(Coat.R.Shade(0.8f)),
        Panel(Oblong(0.62f, 0.035f)).At(0.04f, 0.32f, -0.262f).MirrorZ().Paint(Coat.B),
        Prism(CarModels.Stadium(0.6f, 0.48f), 0.43f).Smooth(50).At(-0.45f, DECK, 0).Paint(Coat.R),
        Repeat(5, i => Porthole().At(0, 0.55f, -0.245f).TurnY(i * 45).At(i % 4 == 0 ? -0.45f : -0.51f, 0, 0)),
        Lathe(12, (0.27f, 0), (0.27f, 0.035f), (0.17f, 0.1f), (0, 0.12f)).Scale(1.24f, 1, 1).At(-0.45f, 0.68f, 0).Paint(Coat.B),
        Dome(0.085f).Scale(1.3f, 0.8f, 1).At(-0.45f, 0.785f, 0).Paint(Coats.BRASS),
        Wheels()));

    /// <summary>
    /// The last block is the hook. It ends at x = -0.72 - 0.1 = -0.82, and a car parked at -1.2 has
    /// a chassis bar that starts at -1.2 + 0.405 = -0.795, so the two overlap by 0.025. Both lie
    /// between heights 0.14 and 0.19; move them together.
    /// </summary>
    private static Solid Frame() => Join(
        Block(1.22f, 0.06f, 0.5f, 0.02f).At(-0.14f, DECK - 0.05f, 0),
        Block(1.1f, 0.1f, 0.3f).At(-0.14f, 0.11f, 0),
        Block(0.2f, 0.05f, 0.1f).At(-0.72f, 0.14f, 0)).Paint(Coat.G);

    /// <summary>
    /// The scale along z pushes the large wheels outwards: their hubs go from 0.272 to about 0.288,
    /// which is where the inner face of the brass rod lies (0.298 - 0.01).
    /// </summary>
    private static Solid Wheels() => Join(
        CarModels.Axle(0.155f, Coats.INK, Coat.R, 10).Scale(1, 1, 1.06f).Row(2, 0.35f).At(-0.33f, 0, 0),
        CarModels.Axle(0.09f, Coats.INK, Coats.BRASS).Row(2, 0.2f).At(0.21f, 0, 0),
        Block(0.42f, 0.035f, 0.02f).At(-0.33f, 0.16f, 0.298f).MirrorZ().Paint(Coats.BRASS));

    /// <summary>
    /// Here y is the foot of the brass rim. The dark disc lies 0.002 above the rim's top, so that
    /// the two surfaces do not coincide.
    /// </summary>
    private static Solid Mouth(float radius, float y) =>
        Cylinder(radius, 0.045f, 10).Up(y).Paint(Coats.BRASS) + Patch(Circle(10, radius * 0.7f)).Up(y + 0.047f).Paint(Coats.INK);

    /// <summary>
    /// The pale lens must be painted before AlongX, while it is still the top; afterwards it faces
    /// +x.
    /// </summary>
    private static Solid Lamp() => Lathe(8, (0.05f, 0), (0.072f, 0.06f)).PaintTop("#FFF4B8").Paint(Coats.BRASS).AlongX();

    /// <summary>
    /// The frame shows 0.02 on each side, and the glass sits 0.003 nearer to -z so that it is not
    /// hidden in the frame's plane.
    /// </summary>
    private static Solid Window(float width, float height) =>
        Panel(Oblong(width + 0.04f, height + 0.04f)).Paint(Coat.B)
        + Panel(Oblong(width, height)).At(0, 0, -0.003f).Paint(Coats.GLASS);

    /// <summary>
    /// Built facing -z, so that STREAMLINER can turn copies around its cab in steps of 45 degrees.
    /// The middle three turn about x = -0.51, the centre of the cab's round back: -0.45 - (0.6 -
    /// 0.48) / 2.
    /// </summary>
    private static Solid Porthole() =>
        Panel(Circle(8, 0.075f)).Paint(Coat.B) + Panel(Circle(8, 0.054f)).At(0, 0, -0.003f).Paint(Coats.GLASS);
}
