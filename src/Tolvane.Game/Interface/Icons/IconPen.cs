namespace Tolvane.Game.Interface;

/// <summary>How every icon is drawn: white, on a square of 24, with one weight of line.</summary>
internal static class IconPen
{
    private const float SIDE = 24;
    private const float WEIGHT = 2.4f;

    public static Drawing Draw(params Figure[] figures) => new(SIDE, SIDE, Figure.Group(figures).Stroke(Color.White, WEIGHT));

    public static Drawing Draw(string lines, params Figure[] figures) => Draw([Figure.Path(lines), .. figures]);

    public static Drawing Turned(Drawing icon, float degrees) =>
        new(SIDE, SIDE, icon.AsFigure().Turned(degrees, SIDE / 2, SIDE / 2));

    public static Drawing Mirrored(Drawing icon) => new(SIDE, SIDE, icon.AsFigure().Mirrored(SIDE / 2));

    /// <summary>An outline that is filled as well as drawn.</summary>
    public static Figure Filled(string outline) => Figure.Path(outline).Fill(Color.White).Stroke(Color.White, WEIGHT);

    public static Figure Dot(float x, float y, float radius = 1.5f) => Figure.Circle(x, y, radius).Fill(Color.White);

    /// <summary>Copies of a figure, evenly around the middle.</summary>
    public static Figure Around(int count, Figure figure) =>
        Figure.Group(Enumerable.Range(0, count).Select(i => figure.Turned(360f * i / count, SIDE / 2, SIDE / 2)));
}
