/*
 * Takes the bar's length and place from the scroll view anew in each late frame, so the view alone
 * holds the scroll position. A drag writes only to the view, and the bar follows once
 * HandleLateFrame reads the position back. The other pointer handlers just keep the flags that
 * choose the thumb's colour.
 */
namespace Tolvane.Game.Interface;

/// <summary>Shows where a scrolling view is, and moves it when dragged. It is unseen while all the content is in view.</summary>
internal sealed class ScrollBar(ScrollView view, UIGroup bar, UIImage thumb) : AComponent, IDragTarget, IHoverTarget
{
    private const float LEAST_LENGTH = 72;

    private bool m_IsHovered;
    private bool m_IsDragging;
    private float m_PositionAtGrab;

    private float Length => MathF.Max(LEAST_LENGTH, view.UIRect.Size.Y * view.VisibleShare);

    /// <summary>
    /// Kept at 1 or more, so that HandleDrag can divide by it even when the bar is as long as the
    /// view. A view 600 high that shows a quarter of its content has a bar of 150 and a travel of
    /// 450.
    /// </summary>
    private float Travel => MathF.Max(1, view.UIRect.Size.Y - Length);

    public void HandlePointerEnter(PointerEvent pointer) => m_IsHovered = true;

    public void HandlePointerExit(PointerEvent pointer) => m_IsHovered = false;

    public void HandleDragBegin(PointerEvent pointer) => (m_IsDragging, m_PositionAtGrab) = (true, view.NormalizedPosition.Y);

    public void HandleDrag(PointerEvent pointer)
    {
        // Counted from the press and added to the position at the grab, so that errors don't build
        // up from event to event. Dividing by the scale gives the bar's own units: 90 at a scale
        // of 1.5 is 60.
        float moved = (pointer.Position.Y - pointer.PressPosition.Y) / Transform.Scale.Y;
        view.NormalizedPosition = new Vector2(0, m_PositionAtGrab + moved / Travel);
    }

    public void HandleDragEnd(PointerEvent pointer) => m_IsDragging = false;

    protected override void HandleLateFrame()
    {
        bar.UIRect.Size = bar.UIRect.Size with { Y = Length };
        bar.UIRect.AnchoredPosition = new Vector2(0, view.NormalizedPosition.Y * Travel);
        thumb.Enabled = bar.BlocksPointer = view.VisibleShare < 1;
        thumb.Color = m_IsHovered || m_IsDragging ? Theme.Accent : Theme.RULE;
    }
}
