/*
 * Keeps a box as centre and half size and derives its corners on demand. Tests and unions work on
 * those corners or on centre distances, and borders count as inside.
 */
namespace Tolvane.Engine;

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Extents)
{
    public static Box Infinite => new(Vector3.Zero, new Vector3(float.PositiveInfinity));

    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;
    public bool IsFinite => Center.IsFinite() && Extents.IsFinite();

    /// <summary>
    /// Expects min to be no greater than max on each axis, or the extents turn negative. From 1 to
    /// 5 gives centre 3 and extent 2.
    /// </summary>
    public static Box Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>
    /// Clamping leaves a point unchanged only if it already lies within the box.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that merely touch overlap too: extents 1 and 2 reach centres 3 apart.
    /// </summary>
    public bool Overlaps(Box other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Max(Min, Vector3.Min(point, Max));

    public Box Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one after it has been moved, turned and scaled.</summary>
    public Box Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z);
}
