/*
 * Grows small plants and palms, mostly by handing one leaf or flower to Rosette, which copies it
 * around the y axis. A part is moved off the axis before it is copied, and that offset becomes the
 * radius of the ring. Where the part depends on the index, sizes and colours vary within the
 * plant. The palms share a trunk and a crown built by private methods.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>Small plants: R is the leaf, G the stalk or the eye of a flower, B the bloom, ear or cap.</summary>
internal static class PlantModels
{
    public static Solid Tuft() =>
        Rosette(5, i => Blade(0.2f + i % 3 * 0.04f, 0.55f).At(0.04f, 0, 0)).Paint(R) + Blade(0.32f, 0.05f).Paint(B);

    public static Solid Fern() => Rosette(5, i => Frond(0.3f, 0.13f, 0.16f, 0.04f).Paint(i % 2 == 0 ? R : B)).Up(0.01f);

    public static Solid Reeds() =>
        Rosette(4, _ => Blade(0.3f, 0.4f, 0.035f).At(0.06f, 0, 0)).Paint(R)
        + Rosette(3, i => Reed(0.34f + i * 0.08f).TurnZ(-9).At(0.04f, 0, 0));

    /// <summary>
    /// The last TurnY and Paint apply to the leaves alone, turning them by 60 degrees into the gaps
    /// between the three flowers.
    /// </summary>
    public static Solid Tulips() =>
        Rosette(3, i => Tulip(0.17f + i * 0.05f).TurnZ(-12).At(0.07f, 0, 0))
        + Rosette(3, _ => Blade(0.16f, 0.7f).At(0.06f, 0, 0)).TurnY(60).Paint(R);

    /// <summary>
    /// Returns five separate solids instead of one joined shape. Each flower is 137 degrees further
    /// round and 0.055 further out than the last, which spreads them without rows. Only the
    /// position is rotated, so all the blooms keep their tilt towards the viewer.
    /// </summary>
    public static Solid[] Daisies() =>
    [
        .. Enumerable.Range(0, 5).Select(i =>
            (Bloom(0.085f, B, G).TurnX(-15).Up(0.1f + i % 2 * 0.04f) + Blade(0.1f, 0, 0.04f).Paint(R))
            .At(Rotations.FromEuler(0, i * 137, 0).Apply(V(0.08f + i * 0.055f, 0, 0)))),
    ];

    public static Solid Hibiscus() =>
        Rosette(5, _ => Frond(0.34f, 0.2f, 0.12f, 0.08f)).Up(0.02f).Paint(R)
        + (Rosette(5, _ => Frond(0.17f, 0.17f, 0.05f, 0)).Paint(B) + Cone(0.035f, 0.14f, 4).Paint(G)).TurnX(-20).Up(0.2f);

    public static Solid Seaweed() => Rosette(4, i =>
        Tube(4, 0.05f, 0.015f, V(0.05f, 0, 0), V(0.13f, 0.17f, 0), V(0.1f, 0.35f, 0), V(0.19f, 0.54f, 0))
            .Smooth().Scale(1, 1.15f - i * 0.15f, 1).Paint(i % 2 == 0 ? R : B));

    public static Solid Toadstool() =>
        Mushroom(0.26f, 0.44f, 5).TurnX(14) + Mushroom(0.13f, 0.22f, 1).TurnX(14).At(0.3f, 0, -0.14f);

    public static Solid BellMushrooms() => Rosette(3, i =>
        (Cylinder(0.035f, 0.3f, 5).Paint(G) + Lathe(6, (0.1f, 0.27f), (0.07f, 0.36f), (0, 0.4f)).Smooth().Paint(i == 0 ? B : R))
        .Scale(1.15f - i * 0.25f).TurnZ(-12).At(0.1f, 0, 0));

    public static Solid Palm() => PalmTree(1.55f, 0.25f, 7);

    public static Solid LeaningPalm() => PalmTree(1.35f, 0.6f, 6);

    public static Solid TwinPalms() => PalmTree(1.6f, 0.4f, 5).At(0.08f, 0, 0) + PalmTree(1.3f, 0.5f, 5).Scale(0.85f).TurnY(160);

    public static Solid FanPalm() =>
        Lathe(6, (0.12f, 0), (0.18f, 0.25f), (0.1f, 0.66f)).Paint(G) + Crown(6).Scale(0.72f, 0.9f, 0.72f).Up(0.64f);

    /// <summary>
    /// The stalk's cone is 1.4 times as high as the foot of the ear, so it has not yet tapered to a
    /// point where it enters.
    /// </summary>
    private static Solid Reed(float height) =>
        Cone(0.02f, height * 1.4f, 3).Paint(G)
        + Lathe(4, (0, 0), (0.04f, 0.03f), (0.04f, 0.13f), (0, 0.16f)).Smooth().Up(height).Paint(B);

    private static Solid Tulip(float height) =>
        Cone(0.022f, height * 1.3f, 3).Paint(R)
        + Lathe(5, (0, 0), (0.06f, 0.04f), (0.045f, 0.12f)).PaintTop(G).Up(height).Paint(B);

    /// <summary>
    /// The first spot sits 8 degrees from the top and the others 48 degrees down the side. They are
    /// placed on the round dome, and cap and spots are then flattened together so that the spots
    /// stay on the surface.
    /// </summary>
    private static Solid Mushroom(float radius, float height, int spots) => Join(
        Lathe(6, (radius * 0.42f, 0), (radius * 0.28f, height)).Smooth().Paint(G),
        (Dome(radius, 8, 3).Paint(R)
            + Rosette(spots, i => Patch(Circle(6, radius * 0.19f)).Up(radius).TurnZ(i == 0 ? 8 : 48)).Paint(B))
            .Scale(1, 0.72f, 1).Up(height * 0.9f));

    private static Solid PalmTree(float height, float lean, int fronds)
    {
        // The sideways shift grows with the square of the step, so the trunk starts upright and
        // bends more towards the top. A lean of 0.6 gives x = 0, 0.0375, 0.15, 0.3375 and 0.6.
        Vector3[] path = [.. Enumerable.Range(0, 5).Select(i => V(lean * i * i / 16, height * i / 4, 0))];
        // Darkens the first and third of the trunk's four segments; the plain Paint below colours
        // the other two.
        Solid trunk = Tube(5, 0.11f, 0.06f, path).Paint(G.Shade(0.85f), facet => (int)(facet.Center.Y / height * 4) % 2 == 0);
        return trunk.Paint(G) + (Crown(fronds) + Bead(0.08f).At(0.09f, -0.08f, 0).Around(3).Paint(SOIL)).At(path[^1]);
    }

    private static Solid Crown(int fronds) =>
        Rosette(fronds, _ => Frond(0.66f, 0.3f, 0.15f, 0.32f)).Paint(R)
        + Rosette(3, _ => Frond(0.4f, 0.22f, 0.26f, 0.02f)).TurnY(30).Paint(B);
}
