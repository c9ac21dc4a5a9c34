namespace Tolvane.Game.Editor;

/// <summary>Two unseen walls that lean out from the grid's left and front edges, and keep tall things from hiding it.</summary>
public sealed class DecorationVerticalColliderMeshUtil : CachedBehaviour
{
    public const float HEIGHT = 10;

    /// <summary>The degrees by which the front wall is turned about x, and the left wall about z.</summary>
    public static readonly Vector2 LEAN = new(-22, 13.5f);

    private const int QUAD_INDICES = 6;

    public Mesh Mesh { get; } = new();

    public static DecorationVerticalColliderMeshUtil Create(Transform? parent)
    {
        var walls = new DecorationVerticalColliderMeshUtil();
        new SceneObject("EdgeWalls", parent).Add(walls).Object
            .Add(new MeshCollider(walls.Mesh) { Tag = SandboxConsts.DecorationPlacementLockTag });
        return walls;
    }

    /// <summary>Writes two triangles at a place in the array, and returns the place after them.</summary>
    public static int AddQuad(int a, int b, int c, int d, int[] triangles, int triangleId)
    {
        ReadOnlySpan<int> corners = [a, b, c, b, d, c];
        corners.CopyTo(triangles.AsSpan(triangleId));
        return triangleId + QUAD_INDICES;
    }

    public void Refresh(Vector3 position, Int2 size, Vector2 angles, float height)
    {
        Transform.Position = position;
        (float x, float z) = (size.X / 2f, size.Y / 2f);
        float left = -x - height * MathF.Tan(angles.Y * Maths.DEG_TO_RAD);
        float front = -z + height * MathF.Tan(angles.X * Maths.DEG_TO_RAD);
        Vector3[] corners =
        [
            new(-x, 0, z), new(left, height, z), new(-x, 0, -z), new(left, height, front),
            new(-x, 0, -z), new(left, height, front), new(x, 0, -z), new(x, height, front),
        ];

        int[] triangles = new int[2 * QUAD_INDICES];
        AddQuad(4, 5, 6, 7, triangles, AddQuad(0, 1, 2, 3, triangles, 0));
        Mesh.Clear();
        Mesh.Add([.. corners.Select(corner => Vertex.Flat(corner, Vector2.Zero))], triangles);
    }

    public void CreateTestMesh() => Refresh(Vector3.Zero, GridArea.Start.Size, LEAN, HEIGHT);

    protected override void HandleCreated() => Own(Mesh);
}
