/*
 * Converts between images and PNG files, with InfoOf describing the same premultiplied pixel
 * layout to Skia in both directions. Decode yields null, rather than throwing, for data that is
 * not a PNG, is too large or does not decode completely.
 */
using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>Reads and writes PNG files through Skia.</summary>
public sealed unsafe class SkiaImageCodec : IImageCodec
{
    /// <summary>A small file can claim to hold a picture that would fill the memory.</summary>
    private const int LONGEST_SIDE = 4096;

    public byte[] EncodePng(Image image)
    {
        using var copy = SKImage.FromPixelCopy(InfoOf(image), image.Pixels);
        using SKData file = copy.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    public Image? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        // The header alone is read so far, so an oversized picture is turned down before its
        // pixels are allocated; a side of 4096 still passes.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: { Width: <= LONGEST_SIDE, Height: <= LONGEST_SIDE } })
            return null;

        var image = new Image((codec.Info.Width, codec.Info.Height));
        fixed (byte* pixels = image.Pixels)
            return codec.GetPixels(InfoOf(image), (nint)pixels) == SKCodecResult.Success ? image : null;
    }

    private static SKImageInfo InfoOf(Image image) => new(
        image.Size.X, image.Size.Y,
        image.Format == EImageFormat.Rgba ? SKColorType.Rgba8888 : SKColorType.Alpha8, SKAlphaType.Premul);
}
