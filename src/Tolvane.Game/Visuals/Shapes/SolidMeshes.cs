namespace Tolvane.Game.Visuals;

/// <summary>Turns a finished solid into a mesh for the toon material.</summary>
public static class SolidMeshes
{
    private const float GROUND = 0.0005f;
    private const float SOLE_LIFT = 0.02f;
    private const float GENTLE_SLOPE = 0.7f;
    private const float DARKEST = 0.001f;

    /// <summary>
    /// The mesh of a thing that stands on the ground. What lies under the ground is left out, and what lies on it is raised
    /// a little, into the thing itself: the outline is drawn from back faces, and on the ground they would be hidden.
    /// </summary>
    public static Mesh ToMesh(this Solid solid)
    {
        HashSet<Vector3> lowEdges =
            [.. solid.Facets.Where(IsLowSkirt).SelectMany(facet => facet.Corners).Select(c => c.Position)];
        return Build(solid.Without(facet => IsSole(facet) ? WouldPokeOut(facet) : IsBuried(facet)), SOLE_LIFT);

        bool WouldPokeOut(Facet sole) => sole.Corners.Any(corner => lowEdges.Contains(corner.Position));
    }

    /// <summary>The mesh of a thing that hangs, swings or flies, with all its faces where they are.</summary>
    public static Mesh ToWholeMesh(this Solid solid) => Build(solid, soleLift: 0);

    private static Mesh Build(Solid solid, float soleLift)
    {
        var joints = new Joints(solid);
        OrderedDictionary<Vertex, int> vertices = [];
        List<int> indices = [];
        foreach (Facet facet in solid.Facets)
        {
            float lift = IsSole(facet) ? soleLift : 0;
            foreach (Corner corner in facet.Corners)
            {
                Vertex vertex = Painted(corner, facet.Coat ?? Coat.White);
                vertex.Outline = joints.NormalAt(corner.Position, facet.Normal);
                vertex.Position += Vector3.UnitY * lift;
                vertices.TryAdd(vertex, vertices.Count);
                indices.Add(vertices[vertex]);
            }
        }

        return new Mesh([.. vertices.Keys], [.. indices]);
    }

    private static bool IsSole(Facet facet) => facet.Normal.Y < -0.99f && MathF.Abs(facet.Center.Y) <= GROUND;

    private static bool IsLowSkirt(Facet facet) =>
        !IsSole(facet) && (facet.Normal.Y > GENTLE_SLOPE || facet.Corners.All(corner => corner.Position.Y <= SOLE_LIFT));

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
