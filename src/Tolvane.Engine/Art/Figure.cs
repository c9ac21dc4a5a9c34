using static System.FormattableString;

namespace Tolvane.Engine;

/// <summary>A soft copy of a figure behind it.</summary>
public sealed record FigureShadow(Color Color, float Blur, Vector2 Offset);

/// <summary>One line of text as an outline: centred on the origin, by the height of its capitals.</summary>
public sealed record FigureText(string Text, Font Font, float Size, bool IsBold);

/// <summary>
/// A part of a <see cref="Drawing"/>: an outline, a line of text or a group, with its paint and placing. Each method gives
/// a changed copy. A group's fill and stroke serve those of its figures that have neither. Strokes have round ends and corners.
/// </summary>
public sealed record Figure
{
    /// <summary>The outline as SVG path data.</summary>
    public string? PathData { get; private init; }
    public FigureText? Lettering { get; private init; }
    public IReadOnlyList<Figure> Children { get; private init; } = [];
    public Pigment? FillPigment { get; private init; }
    public Pigment? StrokePigment { get; private init; }
    public float StrokeWidth { get; private init; }
    public bool IsStrokeBehind { get; private init; }
    public float[]? Dashes { get; private init; }
    public FigureShadow? DropShadow { get; private init; }
    public Figure? ClipFigure { get; private init; }
    public float Blur { get; private init; }
    public float Opacity { get; private init; } = 1;
    public bool IsEraser { get; private init; }
    public Matrix3x2 Placement { get; private init; } = Matrix3x2.Identity;

    public static Figure Path(string svgPathData) => new() { PathData = svgPathData };

    public static Figure Line(float x1, float y1, float x2, float y2) => Path(Invariant($"M{x1} {y1}L{x2} {y2}"));

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Figure Ellipse(float x, float y, float rx, float ry) =>
        Path(Invariant($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z"));

    public static Figure Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        float r = MathF.Min(radius, MathF.Min(width, height) / 2);
        (float across, float down) = (width - 2 * r, height - 2 * r);
        string arc = Invariant($"a{r} {r} 0 0 1");
        return Path(Invariant($"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}")
            + Invariant($"h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z"));
    }

    public static Figure Polygon(params IEnumerable<Vector2> corners) =>
        Path($"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X} {corner.Y}")))}Z");

    public static Figure Text(string text, Font font, float size, bool bold = true) =>
        new() { Lettering = new FigureText(text, font, size, bold) };

    public static Figure Group(params IEnumerable<Figure> figures) => new() { Children = [.. figures] };

    public Figure Fill(Pigment pigment) => this with { FillPigment = pigment };

    public Figure Stroke(Pigment pigment, float width) => this with { StrokePigment = pigment, StrokeWidth = width };

    /// <summary>A rim that lies wholly outside the fill.</summary>
    public Figure Outline(Pigment pigment, float width) => Stroke(pigment, 2 * width) with { IsStrokeBehind = true };

    public Figure Dashed(float dash, float gap) => this with { Dashes = [dash, gap] };

    public Figure Shadow(Color color, float blur, float x = 0, float y = 0) =>
        this with { DropShadow = new FigureShadow(color, blur, new Vector2(x, y)) };

    public Figure Blurred(float blur) => this with { Blur = blur };

    public Figure Faded(float opacity) => this with { Opacity = Opacity * opacity };

    /// <summary>Shows only what lies within another figure's outline, which is given in this figure's own space.</summary>
    public Figure Clip(Figure outline) => this with { ClipFigure = outline };

    /// <summary>Punches the figure out of what its group has drawn so far.</summary>
    public Figure Erase() => (StrokePigment == null ? Fill(Color.Black) : this) with { IsEraser = true };

    public Figure At(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turns clockwise about a point.</summary>
    public Figure Turned(float degrees, float x = 0, float y = 0) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.DEG_TO_RAD, new Vector2(x, y)));

    public Figure Scaled(float factor) => Scaled(factor, factor);

    public Figure Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Flips left and right about an upright line.</summary>
    public Figure Mirrored(float x = 0) => Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    private Figure Transformed(Matrix3x2 matrix) => this with { Placement = Placement * matrix };
}
