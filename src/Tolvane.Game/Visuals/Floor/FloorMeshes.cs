namespace Tolvane.Game.Visuals;

/// <summary>The flat meshes of the ground, and the heights that keep its layers apart.</summary>
internal static class FloorMeshes
{
    public const float GROUND_Y = -0.02f;
    public const float RIVER_Y = -0.016f;
    public const float WAVES_Y = -0.012f;
    public const float BOARD_Y = -0.008f;
    public const float GRID_Y = -0.004f;

    /// <summary>The side of the square that is baked, in the floor's units. The shaders know it too.</summary>
    public const float BAKED_SIDE = 48;

    private const float HORIZON = 400;
    private const float SURF_WIDTH = 1;

    /// <summary>The ground, out to where no camera looks. Its uv runs from 0 to 1 over the baked square.</summary>
    public static Mesh Ground { get; } = Square(HORIZON, GROUND_Y, BAKED_SIDE);

    public static Mesh Board { get; } = Square(1, BOARD_Y, 1);

    /// <summary>Fills a mesh with the strip of sea along a shore; u goes once round the island and v out to sea.</summary>
    public static void FillSurf(Mesh mesh, Shoreline shore)
    {
        mesh.Clear();
        for (int i = 0; i < Shoreline.POINTS; i++)
            mesh.AddQuad(Corner(i, 0), Corner(i + 1, 0), Corner(i + 1, 1), Corner(i, 1));

        Vertex Corner(int index, float seaward)
        {
            Vector2 point = shore.Point(index, seaward * SURF_WIDTH);
            return Vertex.Flat(new Vector3(point.X, WAVES_Y, point.Y), new Vector2((float)index / Shoreline.POINTS, seaward));
        }
    }

    private static Mesh Square(float side, float y, float textureSide)
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        return mesh;

        Vertex Corner(float x, float z) =>
            Vertex.Flat(new Vector3(x * side / 2, y, z * side / 2),
                new Vector2(x, z) * side / 2 / textureSide + new Vector2(0.5f));
    }
}
