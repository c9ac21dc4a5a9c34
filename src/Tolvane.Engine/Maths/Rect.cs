namespace Tolvane.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>What two rectangles share; of no size when they share nothing.</summary>
    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
