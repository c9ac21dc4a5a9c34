using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>A character with its face and its advance in shares of the font size, and where its pen stands in its line.</summary>
internal record struct Glyph(StyledCharacter Character, IFontFace Face, float Advance, float X = 0);

/// <summary>A line of glyphs, from the first up to but without the last index. Its top counts down from the block's.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Baseline);

/// <summary>Sets a text in lines. It reuses its lists, so that setting a text again allocates nothing.</summary>
internal sealed class TextLayout
{
    private const float TOLERANCE = 0.01f;

    private readonly List<StyledCharacter> m_Characters = [];

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool HasSplitWord { get; private set; }

    public void SetText(string text, bool readsTags, Font font, TextStyle style)
    {
        RichText.Parse(text, readsTags, style, m_Characters);
        Glyphs.Clear();
        foreach (StyledCharacter character in m_Characters)
        {
            int code = character.Code == '\n' ? ' ' : character.Code;
            IFontFace face = font.FaceFor(code, character.Style.IsBold, Runtime.Current.Host.Rasterizer);
            if (Glyphs is [.., Glyph last] && last.Face == face)
            {
                float kerning = face.Kerning(last.Character.Code, code) * last.Character.Style.Scale;
                Glyphs[^1] = last with { Advance = last.Advance + kerning };
            }

            Glyphs.Add(new Glyph(character, face, face.Advance(code) * character.Style.Scale));
        }
    }

    public void Arrange(float fontSize, float maxWidth)
    {
        (FontSize, Size, HasSplitWord) = (fontSize, Vector2.Zero, false);
        Lines.Clear();
        int start = 0;
        do
        {
            int end = FindLineEnd(start, maxWidth + TOLERANCE);
            AddLine(start, end);
            start = end;
        }
        while (start < Glyphs.Count);

        if (Glyphs is [.., { Character.Code: '\n' }])
            AddLine(start, start);
    }

    public bool FitsIn(Vector2 room) => !HasSplitWord && Size.X <= room.X + TOLERANCE && Size.Y <= room.Y + TOLERANCE;

    private int FindLineEnd(int start, float maxWidth)
    {
        Span<Glyph> glyphs = CollectionsMarshal.AsSpan(Glyphs);
        (float x, int lastBreak) = (0, start);
        for (int i = start; i < glyphs.Length; i++)
        {
            int code = glyphs[i].Character.Code;
            if (i > start && LineBreaks.IsAllowedBetween(glyphs[i - 1].Character.Code, code))
                lastBreak = i;

            glyphs[i].X = x;
            x += glyphs[i].Advance * FontSize;
            if (code == '\n')
                return i + 1;
            if (x > maxWidth && code != ' ' && i > start)
            {
                HasSplitWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Length;
    }

    private void AddLine(int start, int end)
    {
        (float width, float scale, float lineScale) = (0, start == end ? 1 : 0, 1);
        for (int i = start; i < end; i++)
        {
            Glyph glyph = Glyphs[i];
            (scale, lineScale) = (MathF.Max(scale, glyph.Character.Style.Scale), glyph.Character.Style.LineScale);
            if (glyph.Character.Code is not (' ' or '\n'))
                width = glyph.X + glyph.Advance * FontSize;
        }

        // Small print is set tight by its size already; its line height is measured against the label's own.
        float height = FontSize * Font.LINE_HEIGHT * (lineScale == 1 ? scale : lineScale);
        Lines.Add(new TextLine(start, end, width, Size.Y, height, Size.Y + (height + FontSize * scale * Font.CAP_HEIGHT) / 2));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }
}
