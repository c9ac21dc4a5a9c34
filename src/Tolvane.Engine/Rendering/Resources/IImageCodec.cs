namespace Tolvane.Engine;

/// <summary>Turns images into the bytes of PNG files and back.</summary>
public interface IImageCodec
{
    byte[] EncodePng(Image image);

    /// <summary>The image in a file, or null when the bytes are not one.</summary>
    Image? Decode(ReadOnlySpan<byte> file);
}
