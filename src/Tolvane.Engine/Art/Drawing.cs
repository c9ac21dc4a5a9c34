namespace Tolvane.Engine;

/// <summary>
/// A picture made of figures, which is turned into pixels at whatever size it is shown. Its origin is the top left and y is
/// down, as in SVG. Make a drawing once and keep it: its pixels are cached by its identity.
/// </summary>
public sealed class Drawing(float width, float height, params Figure[] figures)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Figure> Figures => figures;

    /// <summary>For nine slices: the rim that keeps its size, a unit to a canvas unit, while the middle stretches.</summary>
    public Edges Border { get; init; }

    /// <summary>Whether the middle slice is empty, and can be left out.</summary>
    public bool IsHollow { get; init; }

    /// <summary>How far shadows and glows reach beyond the picture on every side.</summary>
    public float Bleed { get; init; }

    public bool IsSliced => Border != default;

    /// <summary>The size with the bleed: the area that becomes pixels.</summary>
    public Vector2 PaintedSize => Size + new Vector2(2 * Bleed);

    /// <summary>The whole picture as one figure, to be used within another.</summary>
    public Figure AsFigure() => Figure.Group(figures);
}
