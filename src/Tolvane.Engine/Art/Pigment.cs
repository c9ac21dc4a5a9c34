namespace Tolvane.Engine;

/// <summary>What fills or strokes a figure: a colour, or a gradient whose points are in the figure's own space.</summary>
public sealed record Pigment(Color[] Colors, Vector2 From = default, Vector2 To = default, float Radius = 0)
{
    /// <summary>Where each colour lies along the gradient, from 0 to 1; evenly spread when not given.</summary>
    public float[]? Stops { get; init; }

    public static implicit operator Pigment(Color color) => new([color]);

    public static implicit operator Pigment(string hex) => Color.Hex(hex);

    public static Pigment Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors, from, to);

    public static Pigment Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    public static Pigment Radial(Vector2 center, float radius, params Color[] colors) => new(colors, center, center, radius);
}
