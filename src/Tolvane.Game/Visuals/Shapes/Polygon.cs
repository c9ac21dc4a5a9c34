/*
 * Cuts flat outlines into triangles and moves their edges inwards, for the caps and bevels that
 * Kit builds. Fill takes points in space and works out their plane itself, while Inset stays in
 * two dimensions. Both first measure which way the outline runs, so either direction will do.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Fills and shrinks flat outlines, convex or not.</summary>
internal static class Polygon
{
    private const float ON_THE_LINE = 1e-9f;

    /// <summary>Cuts an outline into triangles that run the way it does, by clipping one ear after another.</summary>
    public static IEnumerable<Facet> Fill(IEnumerable<Vector3> outline)
    {
        // Repeated points would give empty corners; a ring shrunk to one point, such as a cone's
        // tip, yields no triangles.
        List<Vector3> points = [.. outline.Distinct()];
        Vector3 normal = Vector3.Zero;
        // Fan triangles that turn backwards subtract, so the sum follows the outline's direction
        // even when it is concave.
        for (int i = 2; i < points.Count; i++)
            normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        normal = Vector3.Normalize(normal);

        while (points.Count >= 3)
        {
            // If no corner passes, this gives 0 and that corner is cut anyway, so the loop still
            // ends.
            int ear = Enumerable.Range(0, points.Count).FirstOrDefault(IsEar);
            yield return Facet.Flat(Point(ear - 1), Point(ear), Point(ear + 1));
            points.RemoveAt(ear);
        }

        Vector3 Point(int index) => points[(index + points.Count) % points.Count];

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool IsEar(int index)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (Point(index - 1), Point(index), Point(index + 1));
            return Side(a, b, c) > ON_THE_LINE && !points.Any(p => p != a && p != b && p != c
                && Side(a, b, p) > -ON_THE_LINE && Side(b, c, p) > -ON_THE_LINE && Side(c, a, p) > -ON_THE_LINE);
        }
    }

    /// <summary>The outline with every edge moved inwards by a distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float turning = MathF.Sign(outline.Select((point, i) => Vector2.Cross(point, Point(i + 1))).Sum());
        return [.. outline.Select((point, i) =>
        {
            (Vector2 before, Vector2 after) = (Inward(i - 1), Inward(i));
            // At a square corner with normals (1, 0) and (0, 1) the divisor is 1, so the point
            // moves by the distance along both axes.
            return point + (before + after) / (1 + Vector2.Dot(before, after)) * distance;
        })];

        Vector2 Point(int index) => outline[(index + outline.Length) % outline.Length];

        Vector2 Inward(int edge)
        {
            Vector2 along = (Point(edge + 1) - Point(edge)).Unit();
            return new Vector2(-along.Y, along.X) * turning;
        }
    }
}
