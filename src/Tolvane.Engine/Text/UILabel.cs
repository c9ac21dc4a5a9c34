namespace Tolvane.Engine;

/// <summary>Text on a canvas. See <see cref="RichText"/> for its tags.</summary>
public sealed class UILabel : AUIGraphic, ILayout
{
    private const float ITALIC_SLANT = 0.18f;
    private const float SHRINKING_STEP = 0.95f;

    private readonly TextLayout m_Layout = new();
    private bool m_IsStale = true;
    private Vector2 m_NaturalSize;
    private Vector2 m_ArrangedFor;

    public string Text { get; set => Change(ref field, value); } = "";

    public required Font Font { get; set => Change(ref field, value); }

    /// <summary>The size of the letters in canvas units; the largest size, when the label shrinks to fit.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>When above 0, text that does not fit the rectangle shrinks, down to this size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public bool IsBold { get; set => Change(ref field, value); }

    public bool IsItalic { get; set => Change(ref field, value); }

    /// <summary>Whether tags are read. Switch it off for anything that a player wrote.</summary>
    public bool IsRichText { get; set => Change(ref field, value); } = true;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Where the text lies within the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public EFit Fit { get; set => Change(ref field, value); }

    /// <summary>The most that the label grows to when it fits its width to the text.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The room that the text takes up as it is now set.</summary>
    public Vector2 TextSize => Layout.Size;

    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    internal TextLayout Layout
    {
        get
        {
            ReadText();
            Vector2 room = UIRect.Size with { Y = (Fit & EFit.Height) != 0 ? float.MaxValue : UIRect.Size.Y };
            if (room != m_ArrangedFor)
                ArrangeIn(m_ArrangedFor = room);
            return m_Layout;
        }
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        UIRect.Layout = this;
    }

    float ILayout.Measure(int axis)
    {
        ReadText();
        return axis == 0 ? MathF.Min(m_NaturalSize.X, MaxWidth) : Layout.Size.Y;
    }

    void ILayout.Arrange(int axis) { }

    /// <summary>The top left corner of a line, in the label's own space.</summary>
    internal Vector2 CornerOf(TextLine line)
    {
        Rect bounds = UIRect.Bounds;
        Vector2 spare = bounds.Size - new Vector2(line.Width, m_Layout.Size.Y);
        return bounds.Min + spare * Alignment + new Vector2(0, m_Layout.Size.Y - line.Top);
    }

    internal override void Paint(UIPainter painter)
    {
        TextLayout layout = Layout;
        foreach (TextLine line in layout.Lines)
        {
            Vector2 pen = painter.Snap(CornerOf(line) - new Vector2(0, line.Baseline - line.Top));
            for (int i = line.Start; i < line.End; i++)
                PaintGlyph(painter, layout.Glyphs[i], pen);
        }
    }

    private void PaintGlyph(UIPainter painter, Glyph glyph, Vector2 lineStart)
    {
        (int code, _, TextStyle style) = glyph.Character;
        if (code is ' ' or '\n')
            return;

        float pixels = painter.Resolution;
        float size = m_Layout.FontSize * style.Scale;
        float x = glyph.X * pixels;
        float wholeX = MathF.Floor(x);
        (ImageRegion image, Rect box) = painter.Images.Get(glyph.Face, code, size * pixels, x - wholeX);
        float slant = style.IsItalic ? ITALIC_SLANT : 0;
        Vector2 min = lineStart + (box.Min + new Vector2(wholeX + box.Y * slant, 0)) / pixels;
        Color color = style.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
        color = color.WithAlpha(color.A * style.Opacity);
        painter.Quad(Rect.Between(min, min + box.Size / pixels), image, color, box.Height * slant / pixels);
    }

    private void ReadText()
    {
        if (!m_IsStale)
            return;

        m_Layout.SetText(Text, IsRichText, Font, new TextStyle(IsBold, IsItalic));
        m_Layout.Arrange(FontSize, float.PositiveInfinity);
        (m_IsStale, m_NaturalSize, m_ArrangedFor) = (false, m_Layout.Size, new Vector2(float.NaN));
    }

    private void ArrangeIn(Vector2 room)
    {
        float width = Wraps ? room.X : float.PositiveInfinity;
        m_Layout.Arrange(FontSize, width);
        while (MinFontSize > 0 && m_Layout.FontSize > MinFontSize && !m_Layout.FitsIn(room))
            m_Layout.Arrange(MathF.Max(MinFontSize, m_Layout.FontSize * SHRINKING_STEP), width);
    }

    private void Change<T>(ref T field, T value)
    {
        m_IsStale |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }
}
