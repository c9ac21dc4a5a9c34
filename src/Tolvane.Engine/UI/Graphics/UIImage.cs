namespace Tolvane.Engine;

/// <summary>Shows a drawing or a texture, tinted by its colour; with neither, a plain rectangle.</summary>
public sealed class UIImage : AUIGraphic
{
    private Vector2 m_PaintedPixels;

    /// <summary>Sliced in nine if it has a border, and otherwise stretched over the rectangle.</summary>
    public Drawing? Sprite { get; set; }

    /// <summary>A picture that exists as pixels already, shown in place of the sprite.</summary>
    public ATexture? Texture { get; set; }

    /// <summary>Whether an unsliced sprite keeps its shape, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// Whether an unsliced sprite is repeated along the rectangle, as often as it fits at the rectangle's height.
    /// </summary>
    public bool Repeats { get; set; }

    /// <summary>How much of an unsliced sprite shows, as a sector that grows clockwise from twelve o'clock.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>
    /// Begins to rasterise, off the frame, a large drawing without lettering that is about to become the sprite.
    /// </summary>
    public void Prepare(Drawing next) => Runtime.Current.UI.Images.Prepare(next, m_PaintedPixels);

    internal override void Paint(UIPainter painter)
    {
        Rect bounds = UIRect.Bounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        if (Texture != null)
            painter.Quad(painter.Snap(bounds), ImageRegion.Whole(Texture), Color);
        else if (Sprite == null)
            painter.Quad(painter.Snap(bounds), painter.Images.Solid, Color);
        else if (Sprite.IsSliced)
            NineSlices.Paint(painter, bounds, Sprite, Color);
        else if (Repeats)
            PaintRepeated(painter, bounds, Sprite);
        else
            PaintWhole(painter, bounds, Sprite);
    }

    private static Rect Part(Rect area, Rect share) =>
        Rect.Between(area.Min + area.Size * share.Min, area.Min + area.Size * share.Max);

    private void PaintRepeated(UIPainter painter, Rect bounds, Drawing sprite)
    {
        float width = sprite.Size.X * bounds.Height / sprite.Size.Y;
        int count = (int)(bounds.Width / width);
        for (int i = 0; i < count; i++)
            PaintWhole(painter, bounds with { X = bounds.Center.X + (i - count / 2f) * width, Width = width }, sprite);
    }

    private void PaintWhole(UIPainter painter, Rect bounds, Drawing sprite)
    {
        Vector2 scale = bounds.Size / sprite.Size;
        if (KeepsAspect)
            scale = new Vector2(MathF.Min(scale.X, scale.Y));

        Vector2 size = sprite.PaintedSize * scale;
        Rect area = painter.Snap(Rect.Between(bounds.Center - size / 2, bounds.Center + size / 2), keepsSize: true);
        ImageRegion region = painter.Images.Get(sprite, m_PaintedPixels = size * painter.Resolution);
        // A clear rim is left out, which changes no pixel and spares its blending, and its making again when it moves.
        if (FillAmount >= 1)
            painter.Quad(Part(area, region.Content), region.Part(region.Content), Color);
        else
            painter.Sector(area, region, Color, FillAmount);
    }
}
