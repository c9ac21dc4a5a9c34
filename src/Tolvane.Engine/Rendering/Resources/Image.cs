using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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
            int done = across == 0 ? 0 : HalveMany(upper, lower, row, channels);
            for (int i = done; i < row.Length; i++)
            {
                int left = 2 * i - i % channels;
                row[i] = (byte)((upper[left] + upper[left + across] + lower[left] + lower[left + across] + 2) / 4);
            }
        }

        return half;
    }

    /// <summary>
    /// Halves a row sixteen bytes at a time where the processor can, to the same bytes as the loop over single ones,
    /// and says how many it made: a texture with mipmaps is halved down to one pixel whenever it is painted anew.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int HalveMany(ReadOnlySpan<byte> upper, ReadOnlySpan<byte> lower, Span<byte> row, int channels)
    {
        if (!Vector128.IsHardwareAccelerated || !BitConverter.IsLittleEndian)
            return 0;

        int done = 0;
        for (; done + 16 <= row.Length; done += 16)
        {
            // Each column of the two rows summed, for the 32 bytes of each that become these 16.
            Vector128<byte> upperStart = Vector128.Create(upper.Slice(2 * done, 16));
            Vector128<byte> upperEnd = Vector128.Create(upper.Slice(2 * done + 16, 16));
            Vector128<byte> lowerStart = Vector128.Create(lower.Slice(2 * done, 16));
            Vector128<byte> lowerEnd = Vector128.Create(lower.Slice(2 * done + 16, 16));
            Vector128<ushort> first = Vector128.WidenLower(upperStart) + Vector128.WidenLower(lowerStart);
            Vector128<ushort> second = Vector128.WidenUpper(upperStart) + Vector128.WidenUpper(lowerStart);
            Vector128<ushort> third = Vector128.WidenLower(upperEnd) + Vector128.WidenLower(lowerEnd);
            Vector128<ushort> fourth = Vector128.WidenUpper(upperEnd) + Vector128.WidenUpper(lowerEnd);
            Vector128<byte> halved = channels == 4
                ? Vector128.Narrow(PixelPairs(first, second), PixelPairs(third, fourth)).AsByte()
                : Vector128.Narrow(Bytes(first, second), Bytes(third, fourth));
            halved.CopyTo(row[done..]);
        }

        return done;

        static Vector128<ushort> Mean(Vector128<ushort> sums) => (sums + Vector128.Create((ushort)2)) >>> 2;

        // Two pixels side by side, four channels each, in the lower half of each sum and again in the upper: the means
        // of two such pairs, each pixel twice, and then once, as the lower half of each eight bytes.
        static Vector128<ulong> PixelPairs(Vector128<ushort> one, Vector128<ushort> other) =>
            Vector128.Narrow(Mean(one + Swapped(one)), Mean(other + Swapped(other))).AsUInt64();

        static Vector128<ushort> Swapped(Vector128<ushort> sums) =>
            Vector128.Shuffle(sums.AsUInt64(), Vector128.Create(1ul, 0ul)).AsUInt16();

        // Bytes of one channel, each two side by side summed into a lane of twice the width: the means of two sums.
        static Vector128<ushort> Bytes(Vector128<ushort> one, Vector128<ushort> other) =>
            Mean(Vector128.Narrow(BytePairs(one), BytePairs(other)));

        static Vector128<uint> BytePairs(Vector128<ushort> sums) =>
            (sums.AsUInt32() & Vector128.Create(0xFFFFu)) + (sums.AsUInt32() >>> 16);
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
