namespace Tolvane.Engine;

/// <summary>
/// Drawings and letters at the sizes at which they are shown. Small ones share an atlas, which is emptied when it has
/// grown too large; a large one has a texture of its own until it has gone unused for a while.
/// </summary>
internal sealed class ImageCache : IDisposable
{
    private const int MAX_PAGES = 3;
    private const int LARGEST_SIDE = 4096;
    private const int LARGE_SIZE_STEP = 16;
    private const int FRAMES_KEPT_UNUSED = 30;
    private const int SHIFTS_PER_PIXEL = 3;
    private const float LARGEST_LETTER = 320;

    /// <summary>Clear pixels kept round a drawing's content, so that the texture's smoothing blends in only clear ones.</summary>
    private const int CLEAR_MARGIN = 2;

    private static readonly Drawing WHITE = new(4, 4, Figure.Rectangle(0, 0, 4, 4).Fill(Color.White));

    private readonly Atlas m_Atlas = new();
    private readonly Dictionary<(Drawing, Int2), ImageRegion> m_Small = [];
    private readonly Dictionary<(Drawing, Int2), (Texture Texture, long LastUsed)> m_Large = [];
    private readonly Dictionary<(IFontFace, int Character, int HalfPixels, int Shift), (ImageRegion, Rect)> m_Glyphs = [];
    private readonly Dictionary<Texture, Rect> m_LargeContent = [];
    private (Drawing Drawing, Int2 Size, Task<Image> Pixels)? m_Prepared;

    /// <summary>Plain white.</summary>
    public ImageRegion Solid => Get(WHITE, WHITE.Size).Part(new Rect(0.5f, 0.5f, 0, 0));

    public void BeginFrame()
    {
        if (m_Atlas.PageCount > MAX_PAGES)
            EmptyAtlas();

        foreach (((Drawing, Int2) key, (Texture texture, long lastUsed)) in m_Large)
        {
            if (Clock.FrameCount - lastUsed > FRAMES_KEPT_UNUSED && m_Large.Remove(key))
            {
                texture.Dispose();
                m_LargeContent.Remove(texture);
            }
        }
    }

    public ImageRegion Get(Drawing drawing, Vector2 pixels)
    {
        Int2 size = Steps(pixels, 1);
        if (Math.Max(size.X, size.Y) > Atlas.LARGEST_SIDE)
        {
            // Its content is found when a sprite first asks, and not for a texture that a shader reads whole.
            Texture texture = GetTexture(drawing, Steps(pixels, LARGE_SIZE_STEP));
            if (!m_LargeContent.TryGetValue(texture, out Rect content))
                m_LargeContent[texture] = content = texture.Image.ContentShare(CLEAR_MARGIN);
            return ImageRegion.Whole(texture) with { Content = content };
        }

        if (!m_Small.TryGetValue((drawing, size), out ImageRegion region))
        {
            Image image = Runtime.Current.Host.Rasterizer.Render(drawing, size);
            m_Small[(drawing, size)] = region = m_Atlas.Add(image) with { Content = image.ContentShare(CLEAR_MARGIN) };
        }

        return region;
    }

    /// <summary>Paints a large drawing on another thread ahead of its use. Only the latest is kept.</summary>
    public void Prepare(Drawing drawing, Vector2 pixels)
    {
        (IRasterizer rasterizer, Int2 size) = (Runtime.Current.Host.Rasterizer, Steps(pixels, LARGE_SIZE_STEP));
        m_Prepared = (drawing, size, Task.Run(() => rasterizer.Render(drawing, size)));
    }

    /// <summary>A drawing on a texture of its own, which lasts for as long as it is asked for in every frame.</summary>
    public Texture GetTexture(Drawing drawing, Int2 size, bool hasMipmaps = false)
    {
        if (!m_Large.TryGetValue((drawing, size), out (Texture Texture, long LastUsed) entry))
            entry.Texture = new Texture(RenderLarge(drawing, size)) { HasMipmaps = hasMipmaps };

        m_Large[(drawing, size)] = (entry.Texture, Clock.FrameCount);
        return entry.Texture;
    }

    /// <summary>A letter, and the box of pixels that it covers from a pen that stands on a whole pixel.</summary>
    public (ImageRegion Image, Rect Box) Get(IFontFace face, int character, float pixelSize, float shift)
    {
        float size = MathF.Min(pixelSize, LARGEST_LETTER);
        (int halfPixels, int step) = (Math.Max(1, Maths.Round(2 * size)), (int)(shift * SHIFTS_PER_PIXEL));
        if (!m_Glyphs.TryGetValue((face, character, halfPixels, step), out (ImageRegion Image, Rect Box) glyph))
        {
            (Image image, Vector2 offset) = face.Render(character, halfPixels / 2f, (float)step / SHIFTS_PER_PIXEL);
            glyph = (m_Atlas.Add(image), Rect.Between(offset, offset + image.Size.ToVector2()));
            m_Glyphs[(face, character, halfPixels, step)] = glyph;
        }

        return (glyph.Image, Rect.Between(glyph.Box.Min * (pixelSize / size), glyph.Box.Max * (pixelSize / size)));
    }

    public void Dispose()
    {
        EmptyAtlas();
        foreach ((Texture texture, _) in m_Large.Values)
            texture.Dispose();
        m_Large.Clear();
        m_LargeContent.Clear();
    }

    private static Int2 Steps(Vector2 pixels, int step) =>
        new(Math.Clamp(Maths.Round(pixels.X / step) * step, step, LARGEST_SIDE),
            Math.Clamp(Maths.Round(pixels.Y / step) * step, step, LARGEST_SIDE));

    private Image RenderLarge(Drawing drawing, Int2 size)
    {
        if (m_Prepared is not { } prepared || prepared.Drawing != drawing || prepared.Size != size)
            return Runtime.Current.Host.Rasterizer.Render(drawing, size);

        m_Prepared = null;
        return prepared.Pixels.GetAwaiter().GetResult();
    }

    private void EmptyAtlas()
    {
        m_Atlas.Dispose();
        m_Small.Clear();
        m_Glyphs.Clear();
    }
}
