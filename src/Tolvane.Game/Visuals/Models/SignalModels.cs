/*
 * Builds posts in their place beside the track, but arms around their own hinge at the origin, so
 * that an arm can be turned first and then moved to its hinge point. SEMAPHORE_HINT does just that
 * to show a whole semaphore with its arm turned. Striped makes the banded bars for both arms and
 * the mast.
 */
using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>Barriers and semaphores. A post stands on the far side of straight track; an arm points up from its hinge.</summary>
public static class SignalModels
{
    public static readonly Vector3 BARRIER_HINGE = V(0, 0.25f, 0.37f);
    public static readonly Vector3 SEMAPHORE_HINGE = V(0.15f, 0.24f, 0.39f);
    public static readonly Vector3 LAMP = V(0, 0.6f, 0.41f);

    /// <summary>A stout post, and across the track the rest into which the arm drops.</summary>
    public static readonly Model BARRIER_POSTS = new(() => Join(
        Slab(0.36f, 0.06f, 0.24f, 0.025f).At(0, 0, 0.37f).Paint(Coat.G),
        Block(0.09f, 0.3f, 0.18f, 0.03f).At(0.115f, 0.04f, 0.37f).MirrorX().Paint(Coat.R),
        Slab(0.26f, 0.06f, 0.16f, 0.025f).At(0, 0, -0.37f).Paint(Coat.G),
        Block(0.15f, 0.14f, 0.1f).At(0, 0.06f, -0.37f).Paint(Coat.R)));

    public static readonly Model BARRIER_ARM = new(() =>
        Striped(0.14f, 0.09f, 0.8f, 5, Coat.R) + Cylinder(0.085f, 0.14f).Centered().AlongX().Paint(Coat.G))
    { IsWhole = true };

    /// <summary>
    /// The pole ends at 0.44 and the lamp box starts at LAMP.Y - 0.18 = 0.42. Raising LAMP by more
    /// than 0.02 opens a gap unless the pole grows too.
    /// </summary>
    public static readonly Model SEMAPHORE_MAST = new(() => Join(
        Lathe(8, (0.12f, 0), (0.12f, 0.04f), (0.06f, 0.1f)).Paint(Coats.INK),
        Striped(0.085f, 0.085f, 0.36f, 3, Coats.SIGNAL_RED).Up(0.08f),
        Block(0.17f, 0.36f, 0.13f, 0.03f).Up(LAMP.Y - 0.18f).Paint(Coats.INK),
        Taper(0.2f, 0.08f, 0.16f, 0.05f, 0.04f).Up(LAMP.Y + 0.17f).Paint(Coats.SIGNAL_RED)).At(0, 0, LAMP.Z));

    /// <summary>A slender arm, hinged beside the mast.</summary>
    public static readonly Model SEMAPHORE_ARM = new(() => Join(
        Striped(0.1f, 0.06f, 0.72f, 5, Coats.SIGNAL_RED),
        Cylinder(0.06f, 0.2f).Centered().AlongX().At(-0.03f, 0, 0).Paint(Coats.INK)))
    { IsWhole = true };

    /// <summary>One light of a semaphore, looking along +z.</summary>
    public static readonly Model LIGHT = new(() =>
        Ball(0.074f).Scale(1, 1.4f, 1).AlongZ().Paint(Coat.R.Glowing()))
    { IsWhole = true };

    /// <summary>
    /// The finished parts already have paint, which a plain Paint would leave alone; the condition
    /// that accepts every facet makes it cover them.
    /// </summary>
    public static readonly Model SEMAPHORE_HINT = new(() =>
        (SEMAPHORE_MAST.Solid + SEMAPHORE_ARM.Solid.TurnX(-90).At(SEMAPHORE_HINGE))
            .Paint(Coats.SKETCH, _ => true).PaintTop(Coat.White, 60));

    private static Solid Striped(float width, float depth, float length, int stripes, Coat coat)
    {
        float stripe = length / stripes;
        (float x, float z) = (width / 2, depth / 2);
        // Cream goes on the odd bands first, then the plain Paint fills what is left. Band i has
        // its centre at i + 0.5 stripes, which truncates to i. The 0.01 matters for the top cap:
        // with 5 stripes it gives 4.99, so 4, and the cap matches the last band instead of turning
        // cream.
        return Loft([.. Enumerable.Range(0, stripes + 1).Select(i => Ring(i * stripe))])
            .Paint(Coats.CREAM, facet => (int)(facet.Center.Y / stripe - 0.01f) % 2 == 1)
            .Paint(coat);

        Vector3[] Ring(float y) => [V(x, y, z), V(-x, y, z), V(-x, y, -z), V(x, y, -z)];
    }
}
