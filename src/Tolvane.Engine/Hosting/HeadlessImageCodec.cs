using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Stands in for PNG where there is no native library: a file is the image's size, then its raw pixels.</summary>
public sealed class HeadlessImageCodec : IImageCodec
{
    private const int HEADER_LENGTH = 2 * sizeof(int);

    public byte[] EncodePng(Image image) => [.. MemoryMarshal.AsBytes([image.Size]), .. image.Pixels];

    public Image? Decode(ReadOnlySpan<byte> file) =>
        MemoryMarshal.TryRead(file, out Int2 size) && size is { X: > 0, Y: > 0 }
            && 4L * size.X * size.Y == file.Length - HEADER_LENGTH
            ? new Image(size, EImageFormat.Rgba, file[HEADER_LENGTH..].ToArray())
            : null;
}
