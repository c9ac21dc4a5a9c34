/*
 * Pairs two integers with arithmetic done on each component, compared by value and named "x" and
 * "y" in JSON.
 */
using System.Text.Json.Serialization;

namespace Tolvane.Engine;

/// <summary>A pair of integers: a cell, a step between cells, or a size in pixels.</summary>
public readonly record struct Int2([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    public static Int2 Zero => default;

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator -(Int2 a) => new(-a.X, -a.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>
    /// Lets a plain tuple such as (1, 0) stand wherever an Int2 is expected.
    /// </summary>
    public static implicit operator Int2((int X, int Y) pair) => new(pair.X, pair.Y);

    public Vector2 ToVector2() => new(X, Y);

    /// <summary>
    /// Formats invariantly, so the text does not vary with the machine's culture.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
