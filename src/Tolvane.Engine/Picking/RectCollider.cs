namespace Tolvane.Engine;

/// <summary>A collider for flat scenes: a rectangle in x and y, so deep that z makes no difference.</summary>
public sealed class RectCollider(Vector2 size) : ACollider
{
    private const float REACH = 1000;

    internal override int PieceCount => 1;

    protected override Box LocalBounds => new(Vector3.Zero, new Vector3(size / 2, REACH));

    internal override ConvexPiece Piece(int index) => ConvexPiece.Of(LocalBounds, Transform.LocalToWorld);

    protected override float? LocalDistanceAlong(Ray localRay) => localRay.DistanceTo(LocalBounds);
}
