/*
 * Draws a selection or underline and a blinking caret over a label's text, in the label's own
 * colour. Show stores the text positions and the time they changed; Paint asks the label where
 * they lie and derives the blink from the clock.
 */
namespace Tolvane.Engine;

/// <summary>A text field's blinking caret, its selection, and the line under what an input method is composing.</summary>
internal sealed class CaretGraphic(UILabel label) : AUIGraphic
{
    private const float THICKNESS = 3;
    private const float BLINK_PERIOD = 1;
    private const float SELECTION_OPACITY = 0.25f;

    private (int Caret, int Start, int End, bool IsUnderline) m_Shown;
    private float m_MovedAt;

    public void Show(int caret, int start, int end, bool isUnderline)
    {
        // Repeating the same values leaves m_MovedAt alone and the blink runs on; a change
        // restarts it with the caret visible.
        if (!Enabled || m_Shown != (caret, start, end, isUnderline))
            (Enabled, m_Shown, m_MovedAt) = (true, (caret, start, end, isUnderline), Clock.Now);
    }

    internal override void Paint(UIPainter painter)
    {
        foreach (TextLine line in label.Layout.Lines)
        {
            Rect span = label.SpanIn(line, m_Shown.Start, m_Shown.End);
            if (m_Shown.IsUnderline)
                Fill(painter, span with { Height = THICKNESS }, 1);
            else
                Fill(painter, span, SELECTION_OPACITY);
        }

        // With a period of 1, the caret shows 0.3 after a change, is hidden at 0.7 and shows again
        // at 1.2.
        if ((Clock.Now - m_MovedAt) % BLINK_PERIOD < BLINK_PERIOD / 2)
            Fill(painter, label.CaretAt(m_Shown.Caret) with { Width = THICKNESS }, 1);
    }

    private void Fill(UIPainter painter, Rect area, float opacity) =>
        painter.Quad(painter.Snap(area, keepsSize: true), painter.Images.Solid, label.Color.WithAlpha(opacity));
}
