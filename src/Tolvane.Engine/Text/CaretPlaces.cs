namespace Tolvane.Engine;

/// <summary>Converts between places in a label's text and points in the label's own space.</summary>
internal static class CaretPlaces
{
    /// <summary>The caret before a character: a rectangle as high as its line and of no width.</summary>
    public static Rect CaretAt(this UILabel label, int index)
    {
        List<TextLine> lines = label.Layout.Lines;
        int line = lines.Count - 1;
        while (line > 0 && IndexOfGlyph(label, lines[line].Start) > index)
            line--;
        return label.SpanIn(lines[line], index, index);
    }

    /// <summary>The part of a line that the characters from one index up to another cover.</summary>
    public static Rect SpanIn(this UILabel label, TextLine line, int start, int end)
    {
        Vector2 corner = label.CornerOf(line);
        float left = Across(label, line, start);
        return new Rect(corner.X + left, corner.Y - line.Height, Across(label, line, end) - left, line.Height);
    }

    /// <summary>The caret place nearest to a point.</summary>
    public static int IndexAt(this UILabel label, Vector2 point)
    {
        TextLayout layout = label.Layout;
        int row = 0;
        while (row < layout.Lines.Count - 1 && point.Y < label.CornerOf(layout.Lines[row + 1]).Y)
            row++;

        TextLine line = layout.Lines[row];
        int last = row < layout.Lines.Count - 1 ? line.End - 1 : line.End;
        float x = point.X - label.CornerOf(line).X;
        int glyph = line.Start;
        while (glyph < last && x > layout.Glyphs[glyph].X + layout.Glyphs[glyph].Advance * layout.FontSize / 2)
            glyph++;
        return IndexOfGlyph(label, glyph);
    }

    private static int IndexOfGlyph(UILabel label, int glyph) =>
        glyph < label.Layout.Glyphs.Count ? label.Layout.Glyphs[glyph].Character.Index : label.Text.Length;

    private static float Across(UILabel label, TextLine line, int index)
    {
        TextLayout layout = label.Layout;
        float x = 0;
        for (int i = line.Start; i < line.End && layout.Glyphs[i].Character.Index < index; i++)
            x = layout.Glyphs[i].X + layout.Glyphs[i].Advance * layout.FontSize;
        return x;
    }
}
