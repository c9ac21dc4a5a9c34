/*
 * Shares turns n ratios into n + 1 pairs of start and size, which the public methods scale by the
 * width or height and add to the rectangle's origin.
 */
namespace KTTools;

/// <summary>Cuts a rectangle into parts by their shares; the last part takes what is left.</summary>
public static class RectTools
{
    public static Rect[] SplitHorizontal(Rect rect, float ratio = 0.5f) => SplitHorizontal(rect, [ratio]);

    public static Rect[] SplitHorizontal(Rect rect, float[] ratios) =>
        [.. Shares(ratios).Select(share => rect with { X = rect.X + rect.Width * share.Start, Width = rect.Width * share.Size })];

    public static Rect[] SplitVertical(Rect rect, float ratio = 0.5f) => SplitVertical(rect, [ratio]);

    public static Rect[] SplitVertical(Rect rect, float[] ratios) =>
        [.. Shares(ratios)
            .Select(share => rect with { Y = rect.Y + rect.Height * share.Start, Height = rect.Height * share.Size })];

    /// <summary>
    /// Ratios 0.2 and 0.3 yield (0, 0.2), (0.2, 0.3) and (0.5, 0.5). An empty array yields the
    /// whole, and a sum above 1 makes the last size negative.
    /// </summary>
    private static IEnumerable<(float Start, float Size)> Shares(float[] ratios)
    {
        float start = 0;
        foreach (float ratio in ratios)
        {
            yield return (start, ratio);
            start += ratio;
        }

        yield return (start, 1 - start);
    }
}
