namespace Tolvane.Engine;

/// <summary>
/// Decides how many of the waiting events one frame may take without hiding any from those who only look once a frame.
/// A frame shows presses or releases, never both; a press and a release are each shown where they happened; and a drag is
/// shown at each of its corners and at its end. The rest waits for the next frame.
/// </summary>
internal sealed class FrameShare
{
    /// <summary>How far, in pixels, a drag may stray from the straight line that a frame shows of it.</summary>
    private const float CORNER_TOLERANCE = 10;

    private readonly List<Vector2> m_Drag = [];
    private bool m_HasPress;
    private bool m_HasRelease;
    private bool m_IsPointerPinned;

    public void Begin(Vector2 pointer)
    {
        m_HasPress = m_HasRelease = m_IsPointerPinned = false;
        m_Drag.Clear();
        m_Drag.Add(pointer);
    }

    public bool TryTake(in InputEvent next, InputState state) => next.Kind switch
    {
        EInputEvent.Key when next.IsDown != state.Keyboard[(EKey)next.Code].IsHeld => TryChange(next.IsDown),
        EInputEvent.Pad when state.Gamepad.WouldChange(next.Source, (EPadControl)next.Code, next.Value) =>
            TryChange(!state.Gamepad[(EPadControl)next.Code].IsHeld),
        EInputEvent.MouseButton => TryPointerChange(next.IsDown),
        EInputEvent.MouseMove => TryMove(next.Point, state.Mouse.Left.IsHeld || state.Mouse.Right.IsHeld),
        EInputEvent.Touch when (ETouchPhase)next.Code == ETouchPhase.Moved =>
            TryMove(next.Point, state.TouchScreen.Touches.Count == 1),
        EInputEvent.Touch => TryPointerChange((ETouchPhase)next.Code == ETouchPhase.Began),
        EInputEvent.PadPlugged when !next.IsDown => TryChange(isPress: false),
        EInputEvent.FocusLost => TryPointerChange(isPress: false),
        _ => true,
    };

    private bool TryChange(bool isPress)
    {
        if (isPress ? m_HasRelease : m_HasPress)
            return false;

        (m_HasPress, m_HasRelease) = (isPress, !isPress);
        return true;
    }

    private bool TryPointerChange(bool isPress)
    {
        bool endOfDragIsUnseen = !isPress && m_Drag.Count > 1;
        if (endOfDragIsUnseen || !TryChange(isPress))
            return false;

        m_IsPointerPinned = true;
        return true;
    }

    private bool TryMove(Vector2 point, bool isDrag)
    {
        if (m_IsPointerPinned || (isDrag && CutsCorner(point)))
            return false;

        if (isDrag)
            m_Drag.Add(point);
        return true;
    }

    private bool CutsCorner(Vector2 end)
    {
        Vector2 start = m_Drag[0];
        Vector2 line = end - start;
        foreach (Vector2 passed in m_Drag)
        {
            float along = line == default ? 0 : Vector2.Dot(passed - start, line) / line.LengthSquared();
            if (Vector2.Distance(passed, Maths.Lerp(start, end, along)) > CORNER_TOLERANCE)
                return true;
        }

        return false;
    }
}
