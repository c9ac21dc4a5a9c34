/*
 * Tests a mesh triangle by triangle, in local space for rays and as world-space pieces for
 * overlaps.
 */
namespace Tolvane.Engine;

/// <summary>The triangles of a small mesh, as a hollow surface.</summary>
public sealed class MeshCollider(Mesh? mesh = null) : ACollider
{
    public Mesh? Mesh { get; set; } = mesh;

    internal override int PieceCount => Mesh?.TriangleCount ?? 0;

    protected override Box LocalBounds => Mesh?.Bounds ?? default;

    internal override ConvexPiece Piece(int index) => ConvexPiece.Of(
        Transform.ToWorld(Corner(index, 0)), Transform.ToWorld(Corner(index, 1)), Transform.ToWorld(Corner(index, 2)));

    protected override float? LocalDistanceAlong(Ray localRay)
    {
        float? nearest = null;
        for (int i = 0; i < PieceCount; i++)
        {
            // Comparing with a null nearest gives false, so the negation lets the first hit in;
            // hits at 5, 3 and 4 leave 3.
            if (localRay.DistanceTo(Corner(i, 0), Corner(i, 1), Corner(i, 2)) is { } distance && !(nearest <= distance))
                nearest = distance;
        }

        return nearest;
    }

    /// <summary>
    /// Needs a mesh; an index below PieceCount implies one, as that is 0 without.
    /// </summary>
    private Vector3 Corner(int triangle, int corner) => Mesh!.Vertices[Mesh.Indices[triangle * 3 + corner]].Position;
}
