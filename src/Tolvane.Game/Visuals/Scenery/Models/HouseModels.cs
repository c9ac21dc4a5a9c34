/*
 * Puts up buildings from the shapes of Kit, the shared parts of Makings and the private parts
 * below. Walls come first, and doors, windows and screens are flat panels set just in front of
 * them, so their front distance must follow the wall's depth when a size changes. Parts that are
 * built facing the viewer are turned to reach the other sides. Colours that cover part of a shape
 * are laid on before the plain Paint that fills the rest.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>Buildings, their doors towards the viewer: R is the wall, G the timber, B the roof.</summary>
internal static class HouseModels
{
    /// <summary>
    /// TurnY(90) puts the ridge along x, so the front wall lies at 0.45, half the gable's width,
    /// and the side walls at 0.65, half its depth. The door stands at 0.48 to clear the plinth,
    /// which is 0.96 deep.
    /// </summary>
    public static Solid Cottage() => Join(
        Gable(0.9f, 0.7f, 1.1f, 1.3f).TurnY(90).Paint(R),
        Slab(1.36f, 0.1f, 0.96f, 0.02f).Paint("#B5AAA0"),
        Roof(1.06f, 0.46f, 1.48f).TurnY(90).Up(0.64f).Paint(B),
        Slab(0.18f, 0.45f, 0.18f, 0.02f).At(0.4f, 0.92f, 0.08f).PaintTop(INK).Paint("#B5AAA0"),
        (Gable(0.32f, 0.18f, 0.3f, 0.3f).Paint(R) + Roof(0.44f, 0.16f, 0.36f, 0.04f).Up(0.16f).Paint(B)
            + Dot(0.065f, 0, 0.14f, 0.15f).Paint(GLASS))
            .At(-0.22f, 0.86f, -0.3f),
        Door(0.24f, 0.42f, 0.48f),
        Window(0.18f, 0.4f, 0.33f, 0.45f, G, GLASS).MirrorX(),
        Window(0.2f, 0, 0.45f, 0.65f, G, GLASS).TurnY(90).MirrorX());

    /// <summary>
    /// The sails are set at 40, 130, 220 and 310 degrees about the origin, then tilted as one cross
    /// and lifted to the hub. Moving them first would swing them around the tower's foot.
    /// </summary>
    public static Solid Windmill() => Join(
        Lathe(8, (0.52f, 0), (0.5f, 0.14f), (0.32f, 1.5f)).Band("#B5AAA0", 0, 0.14f).Paint(R),
        Lathe(8, (0.4f, 1.47f), (0.33f, 1.7f), (0, 1.95f)).Paint(B),
        Block(0.3f, 0.44f, 0.16f, 0.02f).At(0, 0, -0.42f).Paint(R),
        Door(0.2f, 0.37f, 0.5f),
        Repeat(4, i => Sail().TurnZ(40 + 90 * i)).TurnX(16).At(0, 1.55f, -0.52f),
        Stick(0.07f, V(0, 1.5f, -0.3f), V(0, 1.57f, -0.6f)).Paint(G));

    public static Solid BeachHut() => Join(
        Slab(0.95f, 0.08f, 1.1f, 0.02f).At(0, 0, -0.1f).Paint(G),
        Gable(0.76f, 0.72f, 1, 0.72f).Paint(R),
        Join(Mark(0.09f, 0.64f, 0, 0.4f, 0.36f).Row(4, 0.19f)).Around(4).Paint(CREAM),
        Roof(0.96f, 0.34f, 0.86f, 0.06f).Up(0.66f).Paint(B),
        Door(0.26f, 0.56f, 0.37f),
        Dot(0.06f, 0, 0.8f, 0.36f, 8).Paint(CREAM));

    /// <summary>
    /// Band paints whole faces by their middles, so its limits follow the rings of the profile. The
    /// middles at 0.6 and 1.2 get B, while those at 0.275 and 0.9 are left for R. The second band
    /// has no upper limit.
    /// </summary>
    public static Solid Lighthouse() => Join(
        Rock(0.55f, 0.26f, 3, 7).Paint("#B9B4AE"),
        Lathe(8, (0.38f, 0.1f), (0.34f, 0.45f), (0.31f, 0.75f), (0.28f, 1.05f), (0.25f, 1.35f))
            .Band(B, 0.45f, 0.75f).Band(B, 1.05f).Paint(R),
        Lathe(8, (0.26f, 1.33f), (0.33f, 1.4f), (0.33f, 1.44f)).Paint(G),
        Cylinder(0.19f, 0.36f).Up(1.44f).Striped(GLOW, 8).Paint(GLOW.Shade(1.5f)),
        Lathe(8, (0.22f, 1.8f), (0.04f, 1.98f), (0, 2.1f)).Paint(B),
        Door(0.16f, 0.42f, 0.35f),
        Mark(0.09f, 0.13f, 0, 0.9f, 0.28f).Paint(G));

    public static Solid TeaHouse() => Join(
        Slab(1.4f, 0.12f, 1.1f, 0.02f).Paint(G),
        Storey(1.1f, 0.8f, 0.8f, 4).Up(0.12f),
        SweptRoof(1.45f, 1.05f, 0.44f, 0.75f).Up(0.9f),
        Block(0.9f, 0.08f, 0.09f).Up(1.36f).Paint(B.Shade(0.75f)),
        Slab(0.4f, 0.06f, 0.16f, 0.015f).At(0, 0, -0.63f).Paint("#B5AAA0"));

    /// <summary>
    /// The storeys shrink to 1, 0.8 and 0.6 of full size and start at 0.12, 0.81 and 1.38. The
    /// squared term shortens each step, because a smaller storey is also lower.
    /// </summary>
    public static Solid Pagoda() => Join(
        Slab(1.05f, 0.12f, 1.05f, 0.03f).Paint("#B5AAA0"),
        Repeat(3, i => (Storey(0.74f, 0.56f, 0.74f, 2) + SweptRoof(1.08f, 1.08f, 0.26f, 0.1f).Up(0.54f))
            .Scale(1 - i * 0.2f).Up(0.12f + i * 0.75f - i * i * 0.06f)),
        Cone(0.05f, 0.36f, 5).Up(1.84f).Paint(GOLD)).Scale(0.9f, 1.15f, 0.9f);

    public static Solid Shrine() => Join(
        Slab(0.7f, 0.1f, 0.66f, 0.02f).Paint("#B5AAA0"),
        Slab(0.54f, 0.1f, 0.5f, 0.02f).Up(0.1f).Paint("#C9C0B6"),
        Gable(0.4f, 0.58f, 0.76f, 0.36f).Paint(R),
        Post(0.05f, 0.4f).At(0.2f, 0.2f, -0.19f).MirrorX().Paint(G),
        Mark(0.2f, 0.26f, 0, 0.36f, 0.18f).Paint(INK),
        Dot(0.05f, 0, 0.38f, 0.19f).Paint(GLOW),
        Roof(0.72f, 0.26f, 0.54f, 0.06f).Up(0.54f).Paint(B),
        Stick(0.03f, V(-0.16f, 0, 0), V(0.16f, 0, 0)).Row(3, 0, 0, 0.18f).Up(0.9f).Paint(GOLD));

    public static Solid Gate() => Join(
        Lathe(6, (0.1f, 0), (0.085f, 0.16f), (0.065f, 1.15f)).Band(B, 0, 0.16f).At(0.42f, 0, 0).MirrorX().Paint(R),
        (Board(1.16f, 0.09f, 0.07f).Up(0.86f) + Post(0.08f, 0.24f).Up(0.88f)).Paint(R),
        Lintel(1.3f, 0.1f, 0.12f).Up(1.13f).Paint(R),
        Lintel(1.42f, 0.06f, 0.19f).Up(1.21f).Paint(B));

    /// <summary>
    /// The half circle is lifted until its top meets the door's height: a door 0.24 wide and 0.42
    /// high has an arc of radius 0.12 around y = 0.3. The height must be at least half the width.
    /// </summary>
    private static Solid Door(float width, float height, float front) =>
        Panel([(-width / 2, 0), (width / 2, 0), .. Arc(width / 2, 0, 180, 4).Select(p => (p.X, p.Y + height - width / 2))])
            .At(0, 0, -front - PROUD).Paint(G);

    private static Solid Sail() => Post(0.045f, 0.85f).Paint(G) + Block(0.22f, 0.6f, 0.02f).At(0.12f, 0.23f, 0).Paint(CREAM);

    /// <summary>Timber walls with paper screens.</summary>
    private static Solid Storey(float width, float height, float depth, int screens) => Join(
        Block(width, height, depth).Paint(G),
        Mark(width / screens - 0.06f, height * 0.36f, 0, height * 0.45f, depth / 2)
            .Row(screens, width / screens - 0.01f).Row(2, 0, height * 0.4f).Paint(R),
        Mark(depth * 0.4f, height * 0.76f, 0, height * 0.45f, width / 2).Row(2, depth * 0.47f).TurnY(90).MirrorX().Paint(R));

    /// <summary>A hipped roof that flattens towards its eaves.</summary>
    private static Solid SweptRoof(float width, float depth, float rise, float ridge) => Join(
        Taper(width * 0.92f, 0.05f, depth * 0.92f, width, depth).Open(Vector3.UnitY).Paint(B.Shade(0.75f)),
        Taper(width, rise * 0.3f, depth, width * 0.66f, depth * 0.56f).OpenBelow().Up(0.05f).Paint(B),
        Taper(width * 0.66f, rise * 0.7f, depth * 0.56f, ridge, 0.05f).OpenBelow().Up(0.05f + rise * 0.3f).Paint(B));

    /// <summary>
    /// The path is 0.07 higher at both ends and level between the quarter points, so the beam
    /// curves up at its tips. Its cross-section is centred on the path, so Up sets the middle of
    /// the beam and not its underside.
    /// </summary>
    private static Solid Lintel(float width, float height, float depth) => Sweep(
        Oblong(depth, height), [V(-width / 2, 0.07f, 0), V(-width / 4, 0, 0), V(width / 4, 0, 0), V(width / 2, 0.07f, 0)]);
}
