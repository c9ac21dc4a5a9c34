namespace Tolvane.Engine;

/// <summary>A distance at each side of a rectangle: a margin, a padding or a border. One number stands for all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Min, rect.Max - Max);
}
