namespace Tolvane.Game.Visuals;

/// <summary>Knows which faces of a shape meet at each point, and so the shape's rounded direction there.</summary>
internal sealed class Joints(Solid shape)
{
    private const float GRAIN = 4096;

    // Each face counts by its angle at the point, so that the way a quad was cut into triangles does not matter.
    private readonly ILookup<Vector3, (Vector3 Normal, float Angle)> m_Faces = shape.Facets
        .SelectMany(facet => new[] { Wedge(facet, 0), Wedge(facet, 1), Wedge(facet, 2) })
        .ToLookup(wedge => Snap(wedge.Point), wedge => (wedge.Normal, wedge.Angle));

    /// <summary>The mean normal of the faces at a point whose cosine to <paramref name="normal"/> reaches the limit.</summary>
    public Vector3 NormalAt(Vector3 point, Vector3 normal, float limit = -2)
    {
        Vector3 sum = Vector3.Zero;
        foreach ((Vector3 other, float angle) in m_Faces[Snap(point)])
        {
            if (Vector3.Dot(other, normal) >= limit)
                sum += other * angle;
        }

        return sum.Length() > 1e-3f ? Vector3.Normalize(sum) : normal;
    }

    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * GRAIN) + Vector3.Zero;

    private static (Vector3 Point, Vector3 Normal, float Angle) Wedge(Facet facet, int index)
    {
        Corner[] corners = facet.Corners;
        Vector3 point = corners[index].Position;
        float cosine = Vector3.Dot(
            (corners[(index + 1) % 3].Position - point).Unit(), (corners[(index + 2) % 3].Position - point).Unit());
        return (point, facet.Normal, MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
