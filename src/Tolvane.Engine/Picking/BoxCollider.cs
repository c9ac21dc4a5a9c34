/*
 * Serves one local box both to ray tests and, placed in the world, to overlap tests.
 */
namespace Tolvane.Engine;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : ACollider
{
    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; } = center;

    internal override int PieceCount => 1;

    /// <summary>
    /// Takes half the size: a Size.X of 2 reaches 1 to either side of Center.X.
    /// </summary>
    protected override Box LocalBounds => new(Center, Size / 2);

    internal override ConvexPiece Piece(int index) => ConvexPiece.Of(LocalBounds, Transform.LocalToWorld);

    protected override float? LocalDistanceAlong(Ray localRay) => localRay.DistanceTo(LocalBounds);
}
