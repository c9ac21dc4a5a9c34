/*
 * Builds the plants and bones of dry country from the shapes of Kit and the parts and paints of
 * Makings. Each public method returns a finished solid with y up and its front towards -z. Details
 * are painted first, and the last plain Paint colours what is still bare, so the order of paints
 * matters.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>What lives, or lived, in dry country: R is the body, G its darker parts, B the flower.</summary>
internal static class DesertModels
{
    public static Solid Saguaro() => Join(
        Lathe(8, (0.13f, 0), (0.16f, 0.5f), (0.14f, 0.95f), (0, 1.08f)).Smooth().Striped(G, 8),
        Arm(0.42f, 0.8f),
        Arm(0.28f, 0.62f).TurnY(180),
        Bloom(0.085f, B, GOLD).Up(1.085f)).Paint(R);

    public static Solid Agave() =>
        Rosette(7, _ => Blade(0.26f, 1.3f, 0.085f).At(0.03f, 0, 0)).Paint(G)
        + Rosette(5, _ => Blade(0.44f, 0.42f, 0.075f)).Band(B, 0.4f).Paint(R);

    public static Solid PricklyPear() => Join(
        Pad(0.19f).Up(0.19f).Paint(G),
        Pad(0.15f).TurnZ(30).At(-0.17f, 0.46f, 0).Paint(R),
        Pad(0.13f).TurnZ(-35).At(0.19f, 0.42f, 0).Paint(R),
        Join(Bead(0.055f).At(-0.26f, 0.64f, 0), Bead(0.05f).At(0.29f, 0.56f, 0), Bead(0.045f).At(-0.1f, 0.64f, 0)).Paint(B));

    /// <summary>
    /// The skull is modelled upright and tipped back only at the end. Eyes and nostrils use a front
    /// of 0.07, half the skull's thickness of 0.14.
    /// </summary>
    public static Solid CattleSkull() => Join(
        Extrude([(-0.06f, 0), (0.06f, 0), (0.09f, 0.18f), (0.16f, 0.27f), (0.13f, 0.4f), (-0.13f, 0.4f), (-0.16f, 0.27f),
            (-0.09f, 0.18f)], 0.14f, 0.03f).Paint(R),
        Tube(5, 0.05f, 0.005f, V(0.1f, 0.35f, 0), V(0.28f, 0.36f, -0.02f), V(0.35f, 0.54f, -0.06f)).MirrorX().Paint(G),
        (Dot(0.042f, 0.068f, 0.27f, 0.07f) + Mark(0.018f, 0.05f, 0.02f, 0.08f, 0.07f)).MirrorX().Paint(INK))
            .TurnX(50).At(0, 0.05f, -0.15f);

    /// <summary>
    /// Leaves the stem at the first height, bends upright 0.12 above it and ends at the second,
    /// which must therefore be higher than the bend.
    /// </summary>
    private static Solid Arm(float from, float to) =>
        Tube(6, 0.085f, 0.085f, V(0.08f, from, 0), V(0.27f, from + 0.02f, 0), V(0.34f, from + 0.12f, 0), V(0.34f, to, 0)).Smooth()
        + Dome(0.085f, 6, 1).OpenBelow().Scale(1, 0.7f, 1).At(0.34f, to, 0);

    private static Solid Pad(float radius) => Ball(radius, 6).Scale(1, 1.2f, 0.42f);
}
