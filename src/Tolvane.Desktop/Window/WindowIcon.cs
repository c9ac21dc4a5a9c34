/*
 * Draws the window's icon in code, painting a fixed table of rounded rectangles into a bitmap
 * whose pixels GameWindow hands to SDL.
 */
using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>The program's icon: a toy locomotive on a green tile.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// PARTS is in pixels of this square and is not scaled, so changing this alone crops the
    /// picture or leaves it in a corner.
    /// </summary>
    private const int SIZE = 128;

    /// <summary>Rounded rectangles, back to front.</summary>
    private static readonly (SKRect Place, float Radius, uint Color)[] PARTS =
    [
        (new(2, 2, 126, 126), 28, 0xFF7DBB6A),
        (new(12, 100, 116, 108), 4, 0xFF6B4A36),
        (new(66, 12, 86, 28), 8, 0xFFFFF6E3),
        (new(83, 32, 99, 62), 4, 0xFF3B3A4A),
        (new(44, 54, 110, 88), 15, 0xFFD9503F),
        (new(20, 38, 58, 88), 5, 0xFFD9503F),
        (new(15, 30, 63, 41), 5, 0xFF3B3A4A),
        (new(29, 48, 49, 64), 4, 0xFFFFF6E3),
        (new(24, 71, 54, 101), 15, 0xFF3B3A4A),
        (new(33, 80, 45, 92), 6, 0xFFF2C14E),
        (new(76, 77, 100, 101), 12, 0xFF3B3A4A),
        (new(83, 84, 93, 94), 5, 0xFFF2C14E),
    ];

    public static Image Paint()
    {
        using var bitmap = new SKBitmap(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Leaves the corners outside the tile transparent.
        canvas.Clear();
        foreach ((SKRect place, float radius, uint color) in PARTS)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            // A radius of half the side gives a circle: 76 to 100 is 24 wide, with radius 12.
            canvas.DrawRoundRect(place, radius, radius, paint);
        }

        // Bytes is a managed copy, so the image outlives the bitmap disposed here.
        return new Image((SIZE, SIZE), EImageFormat.Rgba, bitmap.Bytes);
    }
}
