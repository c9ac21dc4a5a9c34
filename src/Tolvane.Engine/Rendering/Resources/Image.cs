namespace Tolvane.Engine;

public enum EImageFormat
{
    /// <summary>Four bytes to a pixel: red, green and blue, each already multiplied by the opacity, then the opacity.</summary>
    Rgba,

    /// <summary>One byte to a pixel: how much of it is covered. It is drawn as white, ready to be tinted.</summary>
    Coverage,
}

/// <summary>Pixels in memory, top row first.</summary>
public sealed class Image
{
    public Image(Int2 size, EImageFormat format = EImageFormat.Rgba, byte[]? pixels = null)
    {
        (Size, Format) = (size, format);
        Pixels = pixels ?? new byte[RowLength * size.Y];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, RowLength * size.Y, nameof(pixels));
    }

    public Int2 Size { get; }

    public EImageFormat Format { get; }

    public byte[] Pixels { get; }

    public int RowLength => Size.X * (Format == EImageFormat.Rgba ? 4 : 1);

    /// <summary>The colour of a pixel, counted from the top left corner.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if (Format == EImageFormat.Coverage)
                return Color.White.WithAlpha(Row(y)[x] / 255f);

            Span<byte> pixel = Row(y).Slice(x * 4, 4);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            float alpha = Maths.Clamp01(value.A);
            if (Format == EImageFormat.Coverage)
            {
                Row(y)[x] = Covered(1);
                return;
            }

            Span<byte> pixel = Row(y).Slice(x * 4, 4);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (Covered(value.R), Covered(value.G), Covered(value.B), Covered(1));

            byte Covered(float channel) => (byte)Maths.Round(Maths.Clamp01(channel) * alpha * 255);
        }
    }

    /// <summary>Makes an image by asking for the colour at each pixel's centre, from (0, 0) bottom left to (1, 1).</summary>
    public static Image Paint(Int2 size, Func<Vector2, Color> colorAt)
    {
        var image = new Image(size);
        for (int y = 0; y < size.Y; y++)
        {
            for (int x = 0; x < size.X; x++)
                image[x, y] = colorAt(new Vector2((x + 0.5f) / size.X, 1 - (y + 0.5f) / size.Y));
        }

        return image;
    }

    /// <summary>A copy half as wide and half as high, each of whose pixels is the mean of four.</summary>
    public Image Halved()
    {
        var half = new Image((Math.Max(1, Size.X / 2), Math.Max(1, Size.Y / 2)), Format);
        int channels = RowLength / Size.X;
        int across = Size.X > 1 ? channels : 0;
        for (int y = 0; y < half.Size.Y; y++)
        {
            Span<byte> upper = Row(2 * y), lower = Row(Math.Min(2 * y + 1, Size.Y - 1)), row = half.Row(y);
            for (int i = 0; i < row.Length; i++)
            {
                int left = 2 * i - i % channels;
                row[i] = (byte)((upper[left] + upper[left + across] + lower[left] + lower[left + across] + 2) / 4);
            }
        }

        return half;
    }

    public Span<byte> Row(int y) => Pixels.AsSpan(y * RowLength, RowLength);

    /// <summary>
    /// The share of the image, from (0, 0) bottom left to (1, 1), outside which every pixel is clear, grown by a margin
    /// of pixels; empty if all of it is clear.
    /// </summary>
    public Rect ContentShare(int margin)
    {
        (int step, int opacity) = Format == EImageFormat.Rgba ? (4, 3) : (1, 0);
        (int left, int right, int top, int bottom) = (Size.X, -1, Size.Y, -1);
        for (int y = 0; y < Size.Y; y++)
        {
            Span<byte> row = Row(y);
            for (int x = 0; x < Size.X; x++)
            {
                if (row[x * step + opacity] != 0)
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
            }
        }

        if (right < 0)
            return default;

        var min = new Vector2(Math.Max(left - margin, 0), Math.Max(Size.Y - 1 - bottom - margin, 0));
        var max = new Vector2(Math.Min(right + 1 + margin, Size.X), Math.Min(Size.Y - top + margin, Size.Y));
        return Rect.Between(min / Size.ToVector2(), max / Size.ToVector2());
    }
}
