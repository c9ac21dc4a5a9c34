/*
 * Renders drawings through SkiaFigurePainter, and keeps one font face per path for lettering.
 * Paint supplies the canvas for drawings and for single glyphs alike.
 */
using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>Paints drawings and letters with Skia, on the processor.</summary>
public sealed class SkiaRasterizer : IRasterizer
{
    private readonly Dictionary<string, SkiaFontFace> m_Faces = [];

    public IFontFace GetFace(string path)
    {
        if (!m_Faces.TryGetValue(path, out SkiaFontFace? face))
            m_Faces[path] = face = new SkiaFontFace(Content.PathOf(path));
        return face;
    }

    public Image Render(Drawing drawing, Int2 size) => Paint(size, canvas =>
    {
        // The bleed is in the drawing's units, so the scale comes first: 100 pixels for a painted
        // width of 50 turn a bleed of 3 into 6.
        canvas.Scale(size.X / drawing.PaintedSize.X, size.Y / drawing.PaintedSize.Y);
        canvas.Translate(drawing.Bleed, drawing.Bleed);
        new SkiaFigurePainter(canvas, this).Paint(drawing.Figures);
    });

    /// <summary>Makes an image by painting on a canvas whose origin is the top left.</summary>
    internal static unsafe Image Paint(Int2 size, Action<SKCanvas> paint)
    {
        var image = new Image(size);
        // Skia paints straight into the image's memory, which must stay pinned until the surface
        // is disposed of at the end of this block.
        fixed (byte* pixels = image.Pixels)
        {
            var info = new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)pixels, info.RowBytes);
            paint(surface.Canvas);
        }

        return image;
    }
}
