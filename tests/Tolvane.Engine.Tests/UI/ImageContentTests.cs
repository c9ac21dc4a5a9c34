namespace Tolvane.Engine.Tests;

/// <summary>A sprite's clear rim is left out of its quad, which then blends and changes fewer pixels.</summary>
public sealed class ImageContentTests : AUITests
{
    [Theory]
    [InlineData(new[] { 4, 4, 5, 5 }, 0.2f, 0.2f, 0.8f, 0.8f)] // A block in the middle, with the margin round it.
    [InlineData(new[] { 1, 1, 2, 2 }, 0f, 0.5f, 0.5f, 1f)] // Near the top left, where the margin meets the sides.
    [InlineData(new[] { 0, 9, 0, 9 }, 0f, 0f, 0.3f, 0.3f)] // The bottom left pixel alone.
    public void The_content_of_an_image_is_what_is_not_clear_and_a_margin(int[] opaque, float left, float bottom, float right, float top)
    {
        foreach (EImageFormat format in new[] { EImageFormat.Rgba, EImageFormat.Coverage })
        {
            Image image = WithBlock(format, opaque[0], opaque[1], opaque[2], opaque[3]);
            Rect share = image.ContentShare(margin: 2);
            Assert.Equal(new[] { left, bottom, right, top }, new[] { share.Min.X, share.Min.Y, share.Max.X, share.Max.Y }, Close);
        }

        Assert.Equal(0, new Image((10, 10)).ContentShare(margin: 2).Width);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(600)] // Too large for the atlas, on a texture of its own.
    public void A_sprite_is_drawn_only_over_its_content_with_its_texture_where_it_was(float side)
    {
        UIImage whole = Block(0, 0, side, side).Object.Get<UIImage>()!;
        UIImage trimmed = Block(2 * side, 0, side, side).Object.Get<UIImage>()!;
        (whole.Sprite, trimmed.Sprite) = (new Drawing(10, 10), new Drawing(10, 10));
        m_Host.Rasterizer = new Painter { [whole.Sprite] = WithBlock(EImageFormat.Rgba, 0, 0, 9, 9), [trimmed.Sprite] = WithBlock(EImageFormat.Rgba, 1, 1, 2, 2) };
        m_Host.RunFrames();
        var list = new DrawList();
        m_Host.Runtime.UI.Draw(list);

        (Rect wholePlace, Rect wholeTexture) = Extent(list.Vertices[..4]);
        (Rect place, Rect texture) = Extent(list.Vertices[4..8]);
        Assert.Equal(side, wholePlace.Width, Close);
        Assert.Equal((side / 2, side / 2), (place.Width, place.Height));

        // The content lies at the top left, so its corner there is the rectangle's; and as many texels to a pixel as before.
        FlatVertex wholeTopLeft = list.Vertices[..4].ToArray().MinBy(vertex => vertex.Uv.X - vertex.Uv.Y);
        FlatVertex topLeft = list.Vertices[4..8].ToArray().MinBy(vertex => vertex.Uv.X - vertex.Uv.Y);
        Assert.Equal(wholeTopLeft.Position + new Vector2(2 * side, 0), topLeft.Position);
        Assert.Equal(wholeTexture.Width / wholePlace.Width, texture.Width / place.Width, Close);
        Assert.Equal(wholeTexture.Height / wholePlace.Height, texture.Height / place.Height, Close);
    }

    private static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f, _ => 0);

    /// <summary>A 10 by 10 image, clear but for a block given by its columns and rows from the top left, inclusive.</summary>
    private static Image WithBlock(EImageFormat format, int left, int top, int right, int bottom)
    {
        var image = new Image((10, 10), format);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
                image[x, y] = Color.White;
        }

        return image;
    }

    private static (Rect Place, Rect Texture) Extent(ReadOnlySpan<FlatVertex> corners)
    {
        FlatVertex[] all = corners.ToArray();
        return (
            Rect.Between(new(all.Min(v => v.Position.X), all.Min(v => v.Position.Y)), new(all.Max(v => v.Position.X), all.Max(v => v.Position.Y))),
            Rect.Between(new(all.Min(v => v.Uv.X), all.Min(v => v.Uv.Y)), new(all.Max(v => v.Uv.X), all.Max(v => v.Uv.Y))));
    }

    /// <summary>Paints each drawing as the image given for it.</summary>
    private sealed class Painter : Dictionary<Drawing, Image>, IRasterizer
    {
        private readonly HeadlessRasterizer m_Letters = new();

        public IFontFace GetFace(string path) => m_Letters.GetFace(path);

        public Image Render(Drawing drawing, Int2 size) => this[drawing];
    }
}
