/*
 * Builds small Halloween props as solids, with each public method joining simple shapes and
 * colouring them by slot. Specific colours go on first and the general Paint comes last, as in the
 * skeleton, whose outer Paint(R) follows the ground's G and the eyes' INK, so keep that order when
 * adding parts. The candles share one private helper, and no state is kept between calls.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>The marsh's harmless frights: R is the body, G the second colour, B the accent.</summary>
internal static class SpookyModels
{
    public static Solid Candle() => Lathe(7, (0.12f, 0), (0.18f, 0.05f)).Paint(G) + Wax(0.08f, 0.32f);

    /// <summary>
    /// The heights step by 0.11 to 0.16, 0.27 and 0.38, all 0.12 from the centre.
    /// </summary>
    public static Solid CandleTrio() => Rosette(3, i => Wax(0.075f, 0.16f + i * 0.11f).At(0.12f, 0, 0));

    public static Solid Candelabra() => Join(
        Lathe(6, (0.16f, 0), (0.03f, 0.1f), (0.03f, 0.55f), (0.08f, 0.6f)).Paint(G),
        Stick(0.025f, V(0, 0.34f, 0), V(0.2f, 0.36f, 0), V(0.24f, 0.5f, 0)).MirrorX().Paint(G),
        Wax(0.05f, 0.16f).Up(0.6f),
        Wax(0.05f, 0.14f).At(0.24f, 0.49f, 0).MirrorX());

    /// <summary>
    /// The wrapper ends are mirrored along X, then turned 90 degrees onto the ball's long axis, so
    /// that the last AlongX lays ball and ends down together. They start at 0.14, inside the ball's
    /// tip at 0.14 * 1.2 = 0.168, which hides the joint.
    /// </summary>
    public static Solid WrappedSweet() =>
        (Ball(0.14f).Scale(1, 1.2f, 1).Striped(B, 8).Paint(R)
            + Lathe(5, (0.02f, 0.14f), (0.13f, 0.32f)).Paint(G).AlongX().MirrorX().TurnZ(90))
        .AlongX().Up(0.14f);

    public static Solid Lollipop() =>
        Post(0.035f, 0.45f).Paint(G)
        + Lathe(12, (0.17f, -0.04f), (0.21f, 0), (0.17f, 0.04f), (0, 0.05f)).Striped(B, 12).Paint(R).TurnX(-75).Up(0.6f);

    public static Solid CandyCane()
    {
        Vector3[] path =
        [
            .. Enumerable.Range(0, 5).Select(i => V(0, i * 0.11f, 0)),
            .. Arc(0.13f, 180, -20, 5).Select(p => V(p.X + 0.13f, p.Y + 0.55f, 0)),
        ];
        // Vector3.Lerp does not clamp, so 1.15 runs each piece 15 per cent past its end and closes
        // the gaps at the bends. There is one piece fewer than there are points, because each
        // reads path[i + 1].
        return Repeat(path.Length - 1, i => Tube(5, 0.05f, 0.05f, path[i], Vector3.Lerp(path[i], path[i + 1], 1.15f))
            .Smooth().Paint(i % 2 == 0 ? R : B));
    }

    /// <summary>
    /// Only the hem ring at 0.14 lies below 0.2, so the five cosine waves move it between 0.09 and
    /// 0.19 and leave the body alone.
    /// </summary>
    public static Solid Ghost() => Join(
        Lathe(10, (0.27f, 0.14f), (0.22f, 0.36f), (0.22f, 0.6f), (0.15f, 0.75f), (0, 0.81f))
            .Warp(p => p.Y < 0.2f ? p + V(0, MathF.Cos(5 * MathF.Atan2(p.Z, p.X)) * 0.05f, 0) : p).Smooth().Paint(R),
        Mound(0.07f, 0.2f, 5).TurnZ(-55).At(0.18f, 0.42f, -0.03f).MirrorX().Paint(R),
        Dot(0.04f, 0.075f, 0.57f, 0.21f).MirrorX().Paint(INK),
        Dot(0.035f, 0, 0.46f, 0.21f).Paint(B)).TurnX(20).Up(0.06f);

    public static Solid Grave() => Join(
        Extrude([(-0.2f, 0), (0.2f, 0), .. Arc(0.2f, 0, 180, 5).Select(p => (p.X, p.Y + 0.36f))], 0.12f, 0.02f)
            .Scale(1, 1.15f, 1).Paint(R),
        (Mark(0.22f, 0.035f, 0, 0.36f, 0.06f) + Mark(0.16f, 0.035f, 0, 0.28f, 0.06f) + Mark(0.2f, 0.035f, 0, 0.2f, 0.06f))
            .Paint(G),
        Mound(0.17f, 0.07f).Scale(1, 1, 1.2f).At(0, 0, -0.22f).Paint(B));

    /// <summary>
    /// The eyes are one panel mirrored, but the mouth's outline already spans both sides, so it
    /// stays outside MirrorX.
    /// </summary>
    public static Solid JackOLantern() => Join(
        Lathe(10, (0.16f, 0), (0.28f, 0.1f), (0.28f, 0.28f), (0.16f, 0.39f), (0, 0.35f))
            .Smooth().Striped(R.Shade(0.9f), 10).Paint(R),
        Tube(4, 0.045f, 0.03f, V(0, 0.34f, 0), V(0.04f, 0.49f, 0)).Paint(G),
        Join(
            Panel((0.035f, 0.21f), (0.16f, 0.21f), (0.09f, 0.3f)).MirrorX(),
            Panel((-0.15f, 0.17f), (-0.08f, 0.09f), (0.08f, 0.09f), (0.15f, 0.17f), (0.04f, 0.14f), (0, 0.17f), (-0.04f, 0.14f)))
            .At(0, 0, -0.275f).Paint(B.Glowing())).TurnX(30).At(0, 0.05f, -0.08f);

    public static Solid Skeleton() => Join(
        Mound(0.28f, 0.1f).Paint(G),
        Post(0.05f, 0.5f),
        Repeat(3, i => Block(0.18f + i * 0.04f, 0.04f, 0.12f).Up(0.18f + i * 0.085f)),
        Stick(0.025f, V(0.12f, 0.39f, 0), V(0.28f, 0.42f, 0), V(0.31f, 0.62f, 0)) + Bead(0.055f).At(0.31f, 0.65f, 0),
        Stick(0.025f, V(-0.12f, 0.39f, 0), V(-0.25f, 0.26f, 0), V(-0.22f, 0.08f, -0.1f)),
        Ball(0.16f).Up(0.64f) + Block(0.15f, 0.1f, 0.14f).At(0, 0.47f, -0.05f),
        (Dot(0.042f, 0.06f, 0.65f, 0.15f).MirrorX() + Mark(0.014f, 0.05f, 0, 0.5f, 0.12f).Row(3, 0.04f)).Paint(INK)).Paint(R);

    private static Solid Wax(float radius, float height) =>
        Cylinder(radius, height, 6).OpenBelow().PaintTop(B).Paint(R) + Flame(0.045f).Up(height + 0.01f);
}
