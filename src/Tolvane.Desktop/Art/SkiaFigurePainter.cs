/*
 * Turns a tree of figures into Skia calls, depth first: a figure's own outline is painted before
 * its children, which therefore lie on top. Each figure works within a saved canvas state that
 * holds its placement, its clip and, where needed, a layer for filters, opacity or erasing.
 * OutlineOf supplies the paths for both painting and clipping, with letters turned into outlines
 * through the font faces. Pigments and stroke settings pass down together as one style.
 */
using System.Text;
using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>Paints the figures of a drawing on a Skia canvas.</summary>
internal sealed class SkiaFigurePainter(SKCanvas canvas, IRasterizer fonts)
{
    // A blur's reach, which is what a drawing gives, is about twice its standard deviation.
    private const float SIGMA_PER_BLUR = 0.5f;

    public void Paint(IReadOnlyList<Figure> figures, Figure? style = null)
    {
        // A figure with neither pigment takes the whole style handed down, stroke width and dashes
        // included; one with either pigment uses its own settings alone.
        foreach (Figure figure in figures)
            Paint(figure, figure is { FillPigment: null, StrokePigment: null } ? style ?? figure : figure);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Skia takes the matrix row by row for column vectors, so M12 and M21 change places, and a
    /// move by (5, 7) lands in the third and sixth values.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKPaint ToSkia(Pigment pigment)
    {
        SKColor[] colors = Array.ConvertAll(pigment.Colors, ToSkia);
        (SKPoint from, SKPoint to) = (new(pigment.From.X, pigment.From.Y), new(pigment.To.X, pigment.To.Y));
        using SKShader? gradient = colors.Length == 1 ? null
            : pigment.Radius > 0
                ? SKShader.CreateRadialGradient(from, pigment.Radius, colors, pigment.Stops, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(from, to, colors, pigment.Stops, SKShaderTileMode.Clamp);
        // The gradient replaces the paint's colour but is still scaled by its alpha, so opaque
        // white leaves it as it is.
        return new SKPaint { IsAntialias = true, Color = gradient == null ? colors[0] : SKColors.White, Shader = gradient };
    }

    private static SKImageFilter? FilterOf(Figure figure)
    {
        // Without a shadow the blur is the whole filter, or null at 0. With one, the blur is built
        // first, from a bare figure, and feeds the shadow, so both the figure and what it casts
        // are blurred.
        if (figure.DropShadow is not (Color color, float blur, Vector2 offset))
            return figure.Blur > 0 ? SKImageFilter.CreateBlur(figure.Blur * SIGMA_PER_BLUR, figure.Blur * SIGMA_PER_BLUR) : null;

        using SKImageFilter? blurred = FilterOf(new Figure().Blurred(figure.Blur));
        // A shadow blur of 8 gives a standard deviation of 4.
        float sigma = blur * SIGMA_PER_BLUR;
        return SKImageFilter.CreateDropShadow(offset.X, offset.Y, sigma, sigma, ToSkia(color), blurred);
    }

    private void Paint(Figure figure, Figure style)
    {
        // The count from before the save lets one restore at the end undo the save and the layer,
        // if there was one.
        int depth = canvas.Save();
        canvas.Concat(ToSkia(figure.Placement));
        using SKPath outline = OutlineOf(figure, withChildren: false);
        // The layer opens before the clip is set, so the clip cuts what goes into the layer, and a
        // blur or shadow can still spread past the clip's edge.
        BeginLayerIfNeeded(figure, outline, style);
        if (figure.ClipFigure is { } clip)
        {
            using SKPath edge = OutlineOf(Figure.Group(clip), withChildren: true);
            // The clip also holds for the children, as it lasts until the restore.
            canvas.ClipPath(edge, antialias: true);
        }

        if (!outline.IsEmpty)
            PaintOutline(outline, style);
        Paint(figure.Children, style);
        canvas.RestoreToCount(depth);
    }

    private void BeginLayerIfNeeded(Figure figure, SKPath outline, Figure style)
    {
        using SKImageFilter? filter = FilterOf(figure);
        // An eraser among the children needs this layer too: it then removes only what this figure
        // has painted, not what lay on the canvas before.
        if (filter == null && figure.Opacity >= 1 && !figure.IsEraser && !figure.Children.Any(child => child.IsEraser))
            return;

        using var layer = new SKPaint { ImageFilter = filter, ColorF = new SKColorF(1, 1, 1, figure.Opacity) };
        // DstOut removes what lies below in proportion to the layer's alpha, whatever its colour;
        // at opacity 0.5 a solid eraser takes away half.
        layer.BlendMode = figure.IsEraser ? SKBlendMode.DstOut : SKBlendMode.SrcOver;

        // A layer no larger than its figure keeps a picture with many small translucent things quick.
        if (outline.IsEmpty || filter != null)
            canvas.SaveLayer(layer);
        else
            canvas.SaveLayer(SKRect.Inflate(outline.Bounds, style.StrokeWidth + 1, style.StrokeWidth + 1), layer);
    }

    private void PaintOutline(SKPath outline, Figure style)
    {
        if (style.IsStrokeBehind)
            Stroke(outline, style);
        // Without any pigment the outline is filled white, while a figure with a stroke alone
        // stays hollow.
        if (style.FillPigment != null || style.StrokePigment == null)
        {
            using SKPaint fill = ToSkia(style.FillPigment ?? Color.White);
            canvas.DrawPath(outline, fill);
        }

        if (!style.IsStrokeBehind)
            Stroke(outline, style);
    }

    private void Stroke(SKPath outline, Figure style)
    {
        if (style.StrokePigment == null)
            return;

        using SKPaint pen = ToSkia(style.StrokePigment);
        using SKPathEffect? dashes = style.Dashes == null ? null : SKPathEffect.CreateDash(style.Dashes, 0);
        (pen.IsStroke, pen.StrokeWidth, pen.PathEffect) = (true, style.StrokeWidth, dashes);
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(outline, pen);
    }

    private SKPath OutlineOf(Figure figure, bool withChildren)
    {
        // Path data takes precedence: lettering and children are then left out of the outline.
        if (figure.PathData is { } data)
            return SKPath.ParseSvgPathData(data) ?? Unreadable(data);

        using var builder = new SKPathBuilder();
        if (figure.Lettering is { } lettering)
            AddLetters(builder, lettering);
        foreach (Figure child in withChildren ? figure.Children : [])
        {
            using SKPath part = OutlineOf(child, withChildren);
            // Only the child's placement is applied here; the figure's own is already on the
            // canvas, or is added by the group that holds it.
            builder.AddPath(part, ToSkia(child.Placement));
        }

        return builder.Detach();
    }

    private static SKPath Unreadable(string data)
    {
        // An empty path makes Paint skip this outline and go on with the children and the other
        // figures.
        Log.Error($"\"{data}\" is not path data.");
        return new SKPath();
    }

    private void AddLetters(SKPathBuilder builder, FigureText text)
    {
        // Centres the text on the origin: a width of 3 at size 20 starts the pen at x = -30, and
        // the baseline lies half the capitals' height below, as y points down.
        var pen = new Vector2(-text.Font.Measure(text.Text, text.IsBold, fonts), Font.CAP_HEIGHT) * text.Size / 2;
        foreach (Rune letter in text.Text.EnumerateRunes())
        {
            // The face must come from SkiaRasterizer, or this cast throws.
            var face = (SkiaFontFace)text.Font.FaceFor(letter.Value, text.IsBold, fonts);
            using SKPath outline = face.Outline(letter.Value, text.Size, pen);
            builder.AddPath(outline);
            pen.X += face.Advance(letter.Value) * text.Size;
        }
    }
}
