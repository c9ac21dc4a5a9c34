namespace Tolvane.Engine.Tests;

/// <summary>Mipmaps are halved here, many bytes at a time where the processor can, to the same bytes as one at a time.</summary>
public sealed class ImageHalvingTests
{
    [Theory]
    [InlineData(EImageFormat.Rgba, 75, 9)] // Four pixels at a time, and an odd column and row left over.
    [InlineData(EImageFormat.Rgba, 64, 64)]
    [InlineData(EImageFormat.Coverage, 101, 5)] // Sixteen bytes at a time, then the rest.
    [InlineData(EImageFormat.Coverage, 32, 2)]
    [InlineData(EImageFormat.Rgba, 1, 6)] // A column: each pixel the mean of two.
    [InlineData(EImageFormat.Coverage, 40, 1)] // A row.
    public void Each_pixel_of_a_halved_image_is_the_rounded_mean_of_four(EImageFormat format, int width, int height)
    {
        var image = new Image((width, height), format);
        new Random(width * 31 + height).NextBytes(image.Pixels);
        Image half = image.Halved();

        int channels = format == EImageFormat.Rgba ? 4 : 1;
        Assert.Equal((Math.Max(1, width / 2), Math.Max(1, height / 2)), (half.Size.X, half.Size.Y));
        for (int y = 0; y < half.Size.Y; y++)
        {
            for (int x = 0; x < half.Size.X * channels; x++)
            {
                (int column, int channel) = (x / channels, x % channels);
                int sum = 0;
                foreach ((int dx, int dy) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
                    sum += image.Row(Math.Min(2 * y + dy, height - 1))[Math.Min(2 * column + dx, width - 1) * channels + channel];
                Assert.True((sum + 2) / 4 == half.Row(y)[x], $"byte {x} of row {y}: {half.Row(y)[x]}, not {(sum + 2) / 4}");
            }
        }
    }
}
