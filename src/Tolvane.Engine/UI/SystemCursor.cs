namespace Tolvane.Engine;

/// <summary>A cursor's pixels, and the pixel that points, counted from the top left.</summary>
public sealed record CursorImage(Image Image, Int2 Hotspot);

/// <summary>
/// A drawing as the mouse cursor. The system moves it, so it keeps up with the hand however slow the frames are, which
/// an image on a canvas cannot.
/// </summary>
public sealed class SystemCursor
{
    private const float REFERENCE_HEIGHT = 1080;
    private const float SMALLEST_SCALE = 0.75f;
    private const float LARGEST_SCALE = 2;
    private const int SIZE_STEP = 8;

    private readonly Dictionary<(Drawing, Color, int Side), CursorImage> m_Images = [];
    private (Drawing Sprite, Color Tint, Vector2 Hotspot)? m_Look;

    /// <summary>Sets the look, a square drawing with the point of it that points. The last one set in a frame is shown.</summary>
    public void Show(Drawing sprite, Color tint, Vector2 hotspot) => m_Look = (sprite, tint, hotspot);

    internal void Apply(IHost host)
    {
        if (m_Look is not var (sprite, tint, hotspot))
            return;

        float scale = Math.Clamp(host.Screen.Size.Y / REFERENCE_HEIGHT, SMALLEST_SCALE, LARGEST_SCALE);
        int side = Maths.Round(sprite.Size.X * scale / SIZE_STEP) * SIZE_STEP;
        if (!m_Images.TryGetValue((sprite, tint, side), out CursorImage? cursor))
        {
            Vector2 point = hotspot * side / sprite.Size.X;
            cursor = new CursorImage(Tinted(host.Rasterizer.Render(sprite, (side, side)), tint), ((int)point.X, (int)point.Y));
            m_Images[(sprite, tint, side)] = cursor;
        }

        host.Input.Cursor = cursor;
    }

    private static Image Tinted(Image image, Color tint)
    {
        for (int y = 0; y < image.Size.Y; y++)
        {
            for (int x = 0; x < image.Size.X; x++)
                image[x, y] *= tint;
        }

        return image;
    }
}
