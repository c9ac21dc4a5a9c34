/*
 * Serves letters from one typeface as outlines, images and measures. The font is set at one fixed
 * size without hinting, and Outline scales its paths to the size asked for. Find looks up glyph
 * and advance once per character, and the other methods build on it.
 */
using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>
/// One font file. Letters are filled as plain outlines, so that they keep their shapes and widths at every size.
/// </summary>
internal sealed class SkiaFontFace : IFontFace
{
    /// <summary>
    /// Measures at this size are divided by it, so an advance of 550 becomes 0.55 of the letter
    /// size.
    /// </summary>
    private const float EM = 1000;
    private const int MARGIN = 1;

    private readonly SKTypeface m_Typeface;
    private readonly SKFont m_Font;
    private readonly Dictionary<int, (ushort Glyph, float Advance)> m_Letters = [];

    public SkiaFontFace(string file)
    {
        m_Typeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"\"{file}\" is missing or is not a font.");
        m_Font = new SKFont(m_Typeface, EM) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character that it lacks.
    /// </summary>
    public bool Has(int character) => Find(character).Glyph != 0;

    public float Advance(int character) => Find(character).Advance;

    public float Kerning(int left, int right)
    {
        // Two glyphs have one gap, in the font's own units: -50 at 1000 units per em becomes
        // -0.05.
        Span<int> adjustment = [0];
        return m_Typeface.HasGetKerningPairAdjustments
            && m_Typeface.GetKerningPairAdjustments([Find(left).Glyph, Find(right).Glyph], adjustment)
                ? (float)adjustment[0] / m_Typeface.UnitsPerEm
                : 0;
    }

    public GlyphImage Render(int character, float pixelSize, float shift)
    {
        using SKPath outline = Outline(character, pixelSize, new Vector2(shift, 0));
        // Rounding outwards keeps the soft edges whole. A space has an empty outline, yet the
        // margin still gives it an image of 2 by 2.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, MARGIN, MARGIN), outwards: true);
        Image image = SkiaRasterizer.Paint(new Int2(box.Width, box.Height), canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, white);
        });
        // The offset has y up, so a box that ends 3 pixels below the baseline gives -3.
        return new GlyphImage(image, new Vector2(box.Left, -box.Bottom));
    }

    /// <summary>A letter's outline with y down, for a pen at a given point.</summary>
    public SKPath Outline(int character, float size, Vector2 pen)
    {
        // The caller owns the path and must dispose of it.
        SKPath path = m_Font.GetGlyphPath(Find(character).Glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(size / EM, size / EM, pen.X, pen.Y));
        return path;
    }

    private (ushort Glyph, float Advance) Find(int character)
    {
        if (!m_Letters.TryGetValue(character, out (ushort Glyph, float Advance) letter))
        {
            ushort glyph = m_Font.GetGlyph(character);
            m_Letters[character] = letter = (glyph, m_Font.MeasureText([glyph]) / EM);
        }

        return letter;
    }
}
