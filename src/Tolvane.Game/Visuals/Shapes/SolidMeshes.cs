namespace Tolvane.Game.Visuals;

/// <summary>Turns a finished solid into a mesh for the toon material.</summary>
public static class SolidMeshes
{
    private const float GROUND = 0.0005f;
    private const float DARKEST = 0.001f;

    /// <summary>The mesh of a thing that stands on the ground: faces that lie on it or under it are left out.</summary>
    public static Mesh ToMesh(this Solid solid) => solid.Without(IsBuried).ToWholeMesh();

    /// <summary>The mesh of a thing that hangs, swings or flies, with all its faces.</summary>
    public static Mesh ToWholeMesh(this Solid solid)
    {
        var joints = new Joints(solid);
        OrderedDictionary<Vertex, int> vertices = [];
        List<int> indices = [];
        foreach (Facet facet in solid.Facets)
        {
            foreach (Corner corner in facet.Corners)
            {
                Vertex vertex = Painted(corner, facet.Coat ?? Coat.White);
                vertex.Outline = joints.NormalAt(corner.Position, facet.Normal);
                vertices.TryAdd(vertex, vertices.Count);
                indices.Add(vertices[vertex]);
            }
        }

        return new Mesh([.. vertices.Keys], [.. indices]);
    }

    private static bool IsBuried(Facet facet) =>
        facet.Normal.Y < 0.5f && facet.Corners.All(corner => corner.Position.Y <= GROUND);

    /// <summary>
    /// The material multiplies a vertex's colour by its blend of white and the channels, so the sum is factored.
    /// </summary>
    private static Vertex Painted(Corner corner, Coat coat)
    {
        Vector3 color = coat.Fixed + new Vector3(Vector3.Sum(coat.Channels));
        return new Vertex(corner.Position, corner.Normal, new Color(color.X, color.Y, color.Z))
        {
            Channels = coat.Channels / MathF.Max(Vector3.Sum(color) / 3, DARKEST),
            Glow = coat.Glow,
        };
    }
}
