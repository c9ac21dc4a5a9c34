namespace KTTools;

/// <summary>Small sums on vectors.</summary>
public static class KTVectorExt
{
    /// <summary>The sign of each component.</summary>
    public static Vector2 NormalizeValues(this Vector2 v) => new(v.X.Normalize(), v.Y.Normalize());

    /// <inheritdoc cref="NormalizeValues(Vector2)"/>
    public static Int2 NormalizeValues(this Int2 v) => new(Math.Sign(v.X), Math.Sign(v.Y));

    public static Int2 SwapValues(this Int2 v) => new(v.Y, v.X);

    public static Vector3 RandomRange(Vector3 a, Vector3 b) =>
        new(Chance.Between(a.X, b.X), Chance.Between(a.Y, b.Y), Chance.Between(a.Z, b.Z));

    /// <summary>How far along the line from a to b a point lies: 0 at a, 1 at b, not clamped; 0 when there is no line.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value)
    {
        Vector3 line = b - a;
        float lengthSquared = line.LengthSquared();
        return lengthSquared == 0 ? 0 : Vector3.Dot(value - a, line) / lengthSquared;
    }
}
