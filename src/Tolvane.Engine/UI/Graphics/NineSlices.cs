/*
 * Cuts a rectangle and its rasterised image into matching three-by-three grids and paints them
 * cell by cell. The painter supplies the snapping, the resolution and the image.
 */
namespace Tolvane.Engine;

/// <summary>Paints a drawing whose corners keep their size while its edges and its middle stretch.</summary>
internal static class NineSlices
{
    public static void Paint(UIPainter painter, Rect bounds, Drawing drawing, Color color)
    {
        // A rectangle too small for its corners shrinks them evenly, so that a round end stays round.
        Vector2 room = bounds.Size / Vector2.Max(drawing.Border.Total, Vector2.One);
        // Never above 1, so corners shrink but do not grow: a border total of 40 in a width of 20
        // gives 0.5.
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        Vector2 bleed = new(drawing.Bleed);
        Rect outer = painter.Snap(Rect.Between(bounds.Min - bleed * scale, bounds.Max + bleed * scale));
        (Vector2 low, Vector2 high) = (drawing.Border.Min + bleed, drawing.Border.Max + bleed);
        // Measured from the outer rectangle after its snapping; low and high include the bleed
        // because outer does.
        Rect inner = painter.Snap(Rect.Between(outer.Min + low * scale, outer.Max - high * scale));

        ImageRegion region = painter.Images.Get(drawing, drawing.PaintedSize * painter.Resolution);
        Vector2 pixels = Vector2.Max(Vector2.Round(drawing.PaintedSize * painter.Resolution), Vector2.One);
        (low, high) = (Vector2.Round(low * painter.Resolution) / pixels, Vector2.Round(high * painter.Resolution) / pixels);

        // Both lists run from low to high and must keep the same order, since one index picks a
        // cell from each.
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low, Vector2.One - high, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (!drawing.IsHollow || (x, y) != (1, 1))
                    painter.Quad(Slice(cuts, x, y), region.Part(Slice(shares, x, y)), color);
            }
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
}
