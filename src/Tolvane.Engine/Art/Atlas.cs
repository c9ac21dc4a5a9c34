namespace Tolvane.Engine;

/// <summary>Packs small images in rows on a few large textures, so that a whole screen of them is a few draws.</summary>
internal sealed class Atlas : IDisposable
{
    public const int LARGEST_SIDE = 512;

    private const int PAGE_SIDE = 2048;
    private const int BYTES_PER_PIXEL = 4;
    private const int GAP = 2;
    private const int ROW_STEP = 16;

    private readonly List<Texture> m_Pages = [];
    private readonly Dictionary<int, (Texture Page, Int2 Next)> m_RowsByHeight = [];
    private int m_NextRowY;

    public int PageCount => m_Pages.Count;

    public ImageRegion Add(Image image)
    {
        int height = (image.Size.Y + GAP + ROW_STEP - 1) / ROW_STEP * ROW_STEP;
        if (!m_RowsByHeight.TryGetValue(height, out (Texture Page, Int2 Next) row) || row.Next.X + image.Size.X + GAP > PAGE_SIDE)
            row = OpenRow(height);

        m_RowsByHeight[height] = (row.Page, row.Next + new Int2(image.Size.X + GAP, 0));
        for (int y = 0; y < image.Size.Y; y++)
            image.Row(y).CopyTo(row.Page.Image.Row(row.Next.Y + y)[(row.Next.X * BYTES_PER_PIXEL)..]);

        // A smooth texture blends in the row beyond each edge, so those rows are copied as well.
        row.Page.MarkRowsChanged(row.Next.Y - 1, image.Size.Y + 2);

        var topLeft = new Vector2(row.Next.X, PAGE_SIDE - row.Next.Y);
        (Vector2 down, Vector2 across) = (new(0, -image.Size.Y), new(image.Size.X, 0));
        return new ImageRegion(row.Page, (topLeft + down) / PAGE_SIDE, (topLeft + across) / PAGE_SIDE);
    }

    /// <summary>Empties the atlas, which can then be filled anew.</summary>
    public void Dispose()
    {
        m_Pages.ForEach(page => page.Dispose());
        m_Pages.Clear();
        m_RowsByHeight.Clear();
    }

    private (Texture Page, Int2 Next) OpenRow(int height)
    {
        if (m_Pages.Count == 0 || m_NextRowY + height > PAGE_SIDE)
        {
            m_Pages.Add(Texture.Blank((PAGE_SIDE, PAGE_SIDE)));
            m_NextRowY = GAP;
        }

        m_NextRowY += height;
        return (m_Pages[^1], new Int2(GAP, m_NextRowY - height));
    }
}
