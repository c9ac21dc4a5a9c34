namespace Tolvane.Engine;

/// <summary>A texture that shows an image. After changing the image's pixels, call <c>MarkChanged</c>.</summary>
public sealed class Texture(Image image) : ATexture
{
    private (int First, int End, int Marks) m_ChangedRows;

    /// <summary>What a shader reads where it was given no texture.</summary>
    public static Texture White { get; } = new(Image.Paint((1, 1), _ => Color.White));

    /// <summary>
    /// A texture whose image starts clear and is filled by rows. The device copies only the rows marked changed, so the
    /// others must never be read.
    /// </summary>
    public static Texture Blank(Int2 size) => new(new Image(size)) { m_ChangedRows = (0, 0, 1) };

    public Image Image
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = image;

    /// <summary>Keeps halved copies, so that it stays smooth when it is drawn much smaller than it is.</summary>
    public bool HasMipmaps { get; init; }

    public override Int2 Size => Image.Size;

    /// <summary>Like <c>MarkChanged</c>, but spares the device copying the other rows. They count from the top.</summary>
    public void MarkRowsChanged(int first, int count)
    {
        (int low, int high, int marks) = m_ChangedRows;
        m_ChangedRows = (low >= high ? first : Math.Min(low, first), Math.Max(high, first + count), marks + 1);
        MarkChanged();
    }

    /// <summary>The rows that the device must copy to bring an older version up to date.</summary>
    public (int First, int End) TakeChangedRows(int heldVersion)
    {
        (int first, int end, int marks) = m_ChangedRows;
        m_ChangedRows = default;
        return marks == Version - heldVersion ? (first, end) : (0, Size.Y);
    }
}
