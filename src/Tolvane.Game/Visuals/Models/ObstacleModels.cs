using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>What stands in the way of track: fences and rocks.</summary>
public static class ObstacleModels
{
    /// <summary>A post stout enough to fill its cell by itself.</summary>
    public static readonly Model FENCE_POST = new(() => Join(
        Taper(0.36f, 0.05f, 0.36f, 0.3f, 0.3f).Paint(Coats.STONE),
        Block(0.19f, 0.33f, 0.19f).Up(0.05f).Paint(Coats.CREAM),
        Loft(Square(0.125f, 0.36f), Square(0.125f, 0.4f), Square(0, 0.5f)).Paint(Coats.DARK_WOOD.Shade(1.15f))));

    /// <summary>The bars and pales from a post to the next one along +x.</summary>
    public static readonly Model FENCE_BAR = new(() => Join(
        Block(0.82f, 0.055f, 0.06f).Open(Vector3.UnitX).Open(-Vector3.UnitX).Row(2, 0, 0.13f).Up(0.16f).Paint(Coats.WOOD),
        Loft(Square(0.05f, 0), Square(0.05f, 0.3f), Square(0, 0.36f)).Row(2, 0.3f).Paint(Coats.CREAM)).At(0.5f, 0, 0));

    public static readonly Model ROCK = new(() => Join(
        Rock(0.31f, 0.42f, seed: 5, sides: 7).At(-0.05f, 0, 0.04f).Paint(Coats.STONE),
        Rock(0.17f, 0.2f, seed: 2, sides: 5).At(0.24f, 0, -0.15f).Paint(Coats.STONE.Shade(0.88f)),
        Rock(0.1f, 0.1f, seed: 9, sides: 5).At(-0.14f, 0, -0.32f).Paint(Coats.STONE.Shade(1.15f))));

    private static Vector3[] Square(float half, float y) => [.. Oblong(2 * half, 2 * half).Select(p => V(p.X, y, p.Y))];
}
