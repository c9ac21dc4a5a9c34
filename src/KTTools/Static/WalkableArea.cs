namespace KTTools;

/// <summary>One area of a navigation mesh, as triangles in the object's own space.</summary>
public sealed class WalkableArea(params (Vector3 A, Vector3 B, Vector3 C)[] triangles) : CachedBehaviour
{
    public Vector3? NearestPoint(Vector3 point) => triangles
        .SelectMany(t => Candidates(point, Transform.ToWorld(t.A), Transform.ToWorld(t.B), Transform.ToWorld(t.C)))
        .Cast<Vector3?>()
        .MinBy(candidate => Vector3.DistanceSquared(candidate!.Value, point));

    /// <summary>A triangle's nearest point is straight below the given one, or else on an edge.</summary>
    private static IEnumerable<Vector3> Candidates(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Unit();
        bool isAbove = normal != Vector3.Zero;
        foreach ((Vector3 from, Vector3 to) in new[] { (a, b), (b, c), (c, a) })
        {
            isAbove &= Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
            yield return Maths.Lerp(from, to, KTVectorExt.InverseLerp(from, to, point));
        }

        if (isAbove)
            yield return point - normal * Vector3.Dot(point - a, normal);
    }
}
