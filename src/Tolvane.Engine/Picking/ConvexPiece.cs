namespace Tolvane.Engine;

/// <summary>A slanted box or a triangle in the world: a corner and three edges.</summary>
internal readonly record struct ConvexPiece(Vector3 Corner, Vector3 A, Vector3 B, Vector3 C, bool IsTriangle)
{
    public static ConvexPiece Of(Box box, in Matrix4x4 placement) => new(
        Vector3.Transform(box.Min, placement),
        placement.X.AsVector3() * box.Size.X, placement.Y.AsVector3() * box.Size.Y, placement.Z.AsVector3() * box.Size.Z, false);

    public static ConvexPiece Of(Vector3 a, Vector3 b, Vector3 c) => new(a, b - a, c - a, c - b, true);

    /// <summary>Two convex shapes are apart exactly when they are apart along an axis square to two of their edges.</summary>
    public bool Overlaps(in ConvexPiece other)
    {
        // The normal counts as an edge, or shapes that lie flat in one plane could never be told apart.
        ReadOnlySpan<Vector3> edges = [A, B, C, other.A, other.B, other.C, Vector3.Cross(A, B)];
        for (int first = 0; first < edges.Length; first++)
        {
            for (int second = first + 1; second < edges.Length; second++)
            {
                Vector3 axis = Vector3.Cross(edges[first], edges[second]);
                ((float min, float max), (float otherMin, float otherMax)) = (SpanAlong(axis), other.SpanAlong(axis));
                if (max < otherMin || otherMax < min)
                    return false;
            }
        }

        return true;
    }

    private (float Min, float Max) SpanAlong(Vector3 axis)
    {
        float start = Vector3.Dot(Corner, axis);
        var reach = new Vector3(Vector3.Dot(A, axis), Vector3.Dot(B, axis), Vector3.Dot(C, axis));
        (Vector3 back, Vector3 on) = (Vector3.Min(reach, Vector3.Zero), Vector3.Max(reach, Vector3.Zero));
        return IsTriangle
            ? (start + MathF.Min(back.X, back.Y), start + MathF.Max(on.X, on.Y))
            : (start + Vector3.Sum(back), start + Vector3.Sum(on));
    }
}
