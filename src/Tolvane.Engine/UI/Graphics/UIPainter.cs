namespace Tolvane.Engine;

/// <summary>
/// Walks a canvas and turns its graphics into triangles, keeping the place, opacity and clip of the one in hand.
/// </summary>
internal sealed class UIPainter(ImageCache images)
{
    private const float FAINTEST = 0.002f;
    private const float CULLING_MARGIN = 128;
    private const float TOLERANCE = 1e-3f;
    private const int SECTOR_STEPS = 8;

    private DrawList m_List = null!;
    private Matrix4x4 m_ToScreen;
    private float m_CanvasScale;
    private float m_Alpha;
    private Rect m_Clip;
    private bool m_IsAmbient;

    public ImageCache Images => images;

    /// <summary>The pixels to a unit at which the graphic in hand should be rasterised.</summary>
    public float Resolution { get; private set; }

    /// <summary>Whether its pixels fall one to one on the screen's, so that snapping makes it sharp.</summary>
    public bool IsOnPixels { get; private set; }

    public void Paint(UICanvas canvas, DrawList list)
    {
        (m_List, m_CanvasScale) = (list, canvas.ScaleFactor);
        Walk(canvas.UIRect, 1, Rect.Between(Vector2.Zero, Runtime.Current.Host.Screen.Size.ToVector2()));
    }

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, m_ToScreen);

    /// <summary>Moves a point onto the nearest corner of a pixel.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsOnPixels ? point + (Vector2.Round(ToScreen(point)) - ToScreen(point)) / Resolution : point;

    public Rect Snap(Rect area, bool keepsSize = false)
    {
        Vector2 min = Snap(area.Min);
        return Rect.Between(min, Snap(keepsSize ? min + area.Size : area.Max));
    }

    /// <summary>Paints a rectangle, its top shifted to the right by <paramref name="lean"/>.</summary>
    public void Quad(Rect area, ImageRegion image, Color color, float lean = 0)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        color = color.WithAlpha(color.A * m_Alpha);
        Rect leaning = area with { X = area.X + lean };
        m_List.AddQuad(
            Corner(area, image, Anchor.BottomLeft, color),
            Corner(area, image, Anchor.BottomRight, color),
            Corner(leaning, image, Anchor.TopRight, color),
            Corner(leaning, image, Anchor.TopLeft, color),
            new Brush(image.Texture, m_Clip, IsAmbient: m_IsAmbient));
    }

    /// <summary>Paints the share of a rectangle that a clock's hand has swept.</summary>
    public void Sector(Rect area, ImageRegion image, Color color, float share)
    {
        color = color.WithAlpha(color.A * m_Alpha);
        FlatVertex middle = Corner(area, image, Anchor.Center, color);
        for (float from = 0; from < share; from += 1f / SECTOR_STEPS)
        {
            FlatVertex end = Corner(area, image, OnRim(MathF.Min(share, from + 1f / SECTOR_STEPS)), color);
            m_List.AddQuad(middle, Corner(area, image, OnRim(from), color), end, middle, new Brush(image.Texture, m_Clip, IsAmbient: m_IsAmbient));
        }
    }

    private static Vector2 OnRim(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    // An element that swells or shrinks is rasterised at a few sizes only, and not anew in every frame.
    private static float Steady(float scale) =>
        scale is > 0.7f and < 1.15f ? 1 : MathF.Pow(2, Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale)) / 2, -2, 3));

    private FlatVertex Corner(Rect area, ImageRegion image, Vector2 share, Color color) =>
        new(ToScreen(area.Min + area.Size * share), image.At(share), color);

    private void Walk(Transform node, float alpha, Rect clip)
    {
        if (node is UIRect rect)
        {
            alpha *= rect.Group?.Alpha ?? 1;
            clip = rect.Mask is { Enabled: true } ? clip.Intersect(rect.ScreenBounds) : clip;
            if (alpha < FAINTEST || clip.Width <= 0 || clip.Height <= 0)
                return;
            if (rect.Graphic is { Enabled: true, Color.A: >= FAINTEST } graphic)
                PaintGraphic(graphic, alpha, clip);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Object.IsActive: true } child and not UIRect { Canvas: not null })
                Walk(child, alpha, clip);
        }
    }

    private void PaintGraphic(AUIGraphic graphic, float alpha, Rect clip)
    {
        (m_ToScreen, m_Alpha, m_Clip, m_IsAmbient) = (graphic.UIRect.LocalToWorld, alpha, clip, graphic.IsAmbient);
        float scale = MathF.Max(m_ToScreen.X.Length(), m_ToScreen.Y.Length());
        Edges reach = -CULLING_MARGIN * scale;
        if (scale < TOLERANCE || !reach.Shrink(clip).Overlaps(graphic.UIRect.ScreenBounds))
            return;

        Resolution = m_CanvasScale * Steady(scale / m_CanvasScale);
        IsOnPixels = MathF.Abs(m_ToScreen.M11 - Resolution) < TOLERANCE && MathF.Abs(m_ToScreen.M22 - Resolution) < TOLERANCE;
        graphic.Paint(this);
    }
}
