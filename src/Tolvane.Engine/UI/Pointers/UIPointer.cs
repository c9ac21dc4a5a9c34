/*
 * Turns a pointer's positions into hover, press, click, drag, wheel and selection calls. Move
 * refreshes Hit through Hover, and Targets.Nearest climbs from Hit to a listener. Press fixes who
 * gets the press and the drag, and they keep them wherever the pointer goes, until Cancel or
 * another element's drag ends the press. Every call but the wheel's and the selection's carries
 * m_Event, so it is updated before anything is sent.
 */
namespace Tolvane.Engine;

/// <summary>The mouse or one finger as the UI follows it: what it hovers over, has pressed and is dragging.</summary>
internal sealed class UIPointer(UISystem ui, bool isTouch)
{
    private const float DRAG_THRESHOLD = 10;

    private List<SceneObject> m_Hovered = [];
    private List<SceneObject> m_WasHovered = [];
    private PointerEvent m_Event = new() { IsTouch = isTouch };
    private SceneObject? m_Pressed;
    private SceneObject? m_Dragged;
    private bool m_IsDragging;

    public SceneObject? Hit { get; private set; }

    public void Move(Vector2 position)
    {
        m_Event = m_Event with { Position = position, Delta = position - m_Event.Position };
        Hover(ui.HitAt(position));
        if (m_Dragged == null || m_Event.Delta == Vector2.Zero)
            return;

        // Measured from the press, not from the last step: steps of 4 in one direction begin the
        // drag at the third, 12 away. That same move then sends HandleDrag too.
        if (!m_IsDragging && Vector2.Distance(position, m_Event.PressPosition) >= DRAG_THRESHOLD)
            BeginDrag();
        if (m_IsDragging)
            Send<IDragTarget>(m_Dragged, static (target, pointer) => target.HandleDrag(pointer));
    }

    public void Press(Vector2 position)
    {
        Cancel();
        // Sets Hit, which the searches below start from. Cancel has already cleared the old drag,
        // so this step cannot continue it.
        Move(position);
        m_Event = m_Event with { PressPosition = position, Delta = default };
        m_Pressed = Targets.Nearest<IPressTarget>(Hit);
        m_Dragged = Targets.Nearest<IDragTarget>(Hit);
        ui.Selected = Targets.Nearest<ISelectTarget>(Hit);
        Send<IPressTarget>(m_Pressed, static (target, pointer) => target.HandlePointerPress(pointer));
    }

    public void Release(Vector2 position)
    {
        // A release without movement keeps the last step, which tells a flick from a halt.
        if (position != m_Event.Position)
            Move(position);

        // Decided before Cancel, which clears m_Pressed, and told after it, so that a target hears
        // its release before its click.
        SceneObject? clicked = Targets.Nearest<IPressTarget>(Hit) == m_Pressed ? m_Pressed : null;
        Cancel();
        Send<IPressTarget>(clicked, static (target, pointer) => target.HandlePointerClick(pointer));
    }

    /// <summary>Ends the press and the drag without a click.</summary>
    public void Cancel()
    {
        ReleasePressed();
        if (m_IsDragging)
            Send<IDragTarget>(m_Dragged, static (target, pointer) => target.HandleDragEnd(pointer));
        (m_Dragged, m_IsDragging) = (null, false);
    }

    public void Leave() => Hover(null);

    public void Scroll(Vector2 notches) => Targets.Send<IWheelTarget, Vector2>(
        Targets.Nearest<IWheelTarget>(Hit), notches, static (target, amount) => target.HandleWheel(amount));

    private void BeginDrag()
    {
        m_IsDragging = true;
        // An element that takes both press and drag stays pressed while dragged, and can still be
        // clicked at the end.
        if (m_Pressed != m_Dragged)
            ReleasePressed();
        Send<IDragTarget>(m_Dragged, static (target, pointer) => target.HandleDragBegin(pointer));
    }

    private void ReleasePressed()
    {
        Send<IPressTarget>(m_Pressed, static (target, pointer) => target.HandlePointerRelease(pointer));
        m_Pressed = null;
    }

    private void Hover(SceneObject? hit)
    {
        if (hit == Hit)
            return;

        Hit = hit;
        (m_Hovered, m_WasHovered) = (m_WasHovered, m_Hovered);
        // After the swap this list holds an outdated chain, while m_WasHovered holds the one just
        // left.
        m_Hovered.Clear();
        for (; hit != null; hit = hit.Transform.Parent?.Object)
            m_Hovered.Add(hit);

        // Objects in both chains hear nothing: moving between two buttons of one panel sends an
        // exit to the first and an enter to the second, but none to the panel.
        SendToNewcomers(m_WasHovered, m_Hovered, static (target, pointer) => target.HandlePointerExit(pointer));
        SendToNewcomers(m_Hovered, m_WasHovered, static (target, pointer) => target.HandlePointerEnter(pointer));
    }

    private void SendToNewcomers(List<SceneObject> objects, List<SceneObject> except, Action<IHoverTarget, PointerEvent> tell)
    {
        foreach (SceneObject target in objects)
        {
            if (!except.Contains(target))
                Send(target, tell);
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> tell) => Targets.Send(target, m_Event, tell);
}
