namespace Tolvane.Engine;

/// <summary>A block of whole pixels. The right column and the top row lie just outside it.</summary>
public readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    private const float FARTHEST = 1e6f;

    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public long Area => IsEmpty ? 0 : (long)Width * Height;
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static PixelRect Of(Int2 size) => new(0, 0, size.X, size.Y);

    /// <summary>The pixels in all the blocks, counted once for each block that holds them.</summary>
    public static long TotalArea(ReadOnlySpan<PixelRect> blocks)
    {
        long total = 0;
        foreach (PixelRect block in blocks)
            total += block.Area;
        return total;
    }

    /// <summary>Every pixel that a rectangle touches.</summary>
    public static PixelRect Around(Vector2 min, Vector2 max) =>
        new(Whole(MathF.Floor(min.X)), Whole(MathF.Floor(min.Y)), Whole(MathF.Ceiling(max.X)), Whole(MathF.Ceiling(max.Y)));

    public bool Overlaps(PixelRect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public bool Contains(PixelRect other) =>
        other.IsEmpty || (Left <= other.Left && other.Right <= Right && Bottom <= other.Bottom && other.Top <= Top);

    public PixelRect Grown(int margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public PixelRect Union(PixelRect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    private static int Whole(float value) => (int)Maths.Clamp(value, -FARTHEST, FARTHEST);
}
