namespace Tolvane.Game.Visuals;

/// <summary>Builds the lines of a grid in a unit square, which the size source's scale stretches to one unit a cell.</summary>
public sealed class GridMeshUtil(Transform sizeSource) : AComponent
{
    private const int NODE_VERTICES = 4;
    private const int QUAD_INDICES = 6;

    public Mesh Mesh { get; } = new();

    /// <summary>Half the width of a line, in cells.</summary>
    public float Thickness { get; set; } = 0.03125f;

    public bool SkipEdgesQuads { get; set; } = true;

    public bool FlipUV { get; set; } = true;

    public static int GetLinkQuadFirstId(int x, int y, int sizeX) => (x + y * (sizeX + 1)) * NODE_VERTICES;

    /// <summary>Writes two triangles at a place in the array, and returns the place after them.</summary>
    public static int AddQuad(int a, int b, int c, int d, int[] triangles, int triangleId)
    {
        ReadOnlySpan<int> corners = [a, c, b, c, d, b];
        corners.CopyTo(triangles.AsSpan(triangleId));
        return triangleId + QUAD_INDICES;
    }

    public Vector2 GetUV(float x, float y) => FlipUV ? new Vector2(1 - x, 1 - y) : new Vector2(x, y);

    public void Refresh()
    {
        Mesh.Clear();
        var size = new Int2(Maths.Round(sizeSource.LocalScale.X), Maths.Round(sizeSource.LocalScale.Z));
        if (size is { X: > 0, Y: > 0 })
            Mesh.Add([.. Nodes(0, size.X, 0, size.Y).SelectMany(node => Corners(node, size))], Triangles(size));
    }

    protected override void HandleCreated() => Own(Mesh);

    private static IEnumerable<Int2> Nodes(int fromX, int toX, int fromY, int toY) =>
        from y in Enumerable.Range(fromY, toY - fromY + 1)
        from x in Enumerable.Range(fromX, toX - fromX + 1)
        select new Int2(x, y);

    private IEnumerable<Vertex> Corners(Int2 node, Int2 size) =>
        from v in Sides(node.Y, size.Y)
        from u in Sides(node.X, size.X)
        select Vertex.Flat(new Vector3(u - 0.5f, 0, v - 0.5f), GetUV(u, v));

    /// <summary>Where a line begins and ends across its width. The outer lines are half as wide, so as to stay inside.</summary>
    private float[] Sides(int line, int cells) =>
        [Maths.Clamp01((line - Thickness) / cells), Maths.Clamp01((line + Thickness) / cells)];

    private int[] Triangles(Int2 size)
    {
        int skip = SkipEdgesQuads ? 1 : 0;
        (int A, int B, int C, int D)[] quads =
        [
            .. Nodes(skip, size.X - skip, skip, size.Y - skip).Select(First).Select(id => (id, id + 1, id + 2, id + 3)),
            .. Nodes(0, size.X - 1, skip, size.Y - skip).Select(node => Across(First(node), First(node + (1, 0)))),
            .. Nodes(skip, size.X - skip, 0, size.Y - 1).Select(node => Along(First(node), First(node + (0, 1)))),
        ];
        int[] triangles = new int[quads.Length * QUAD_INDICES];
        int next = 0;
        foreach ((int a, int b, int c, int d) in quads)
            next = AddQuad(a, b, c, d, triangles, next);
        return triangles;

        int First(Int2 node) => GetLinkQuadFirstId(node.X, node.Y, size.X);

        static (int, int, int, int) Across(int left, int right) => (left + 1, right, left + 3, right + 2);

        static (int, int, int, int) Along(int near, int far) => (near + 2, near + 3, far, far + 1);
    }
}
