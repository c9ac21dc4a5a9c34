namespace Tolvane.Engine;

/// <summary>Follows the mouse and each finger through a frame's input.</summary>
internal sealed class PointerReader(UISystem ui)
{
    private readonly UIPointer m_Mouse = new(ui, isTouch: false);
    private readonly Dictionary<int, UIPointer> m_Fingers = [];

    public void Read()
    {
        for (int i = 0; i < Devices.Touches.Count; i++)
            ReadFinger(Devices.Touches[i]);

        // The first finger works the mouse as well, and must not count twice or leave a hover behind. A mouse that has
        // not moved since the window opened under it is not in the player's hand, and hovers over nothing.
        bool isMouseInHand = Devices.LastUsed == EControllerKind.Mouse && Devices.IsAnyUsed || Devices.Mouse.Left.WasReleased;
        if (Devices.Touches.Count > 0 || !isMouseInHand)
            RestMouse();
        else
            ReadMouse(Devices.Mouse);
    }

    private void RestMouse()
    {
        m_Mouse.Cancel();
        m_Mouse.Leave();
    }

    private void ReadMouse(Mouse mouse)
    {
        if (mouse.Left.WasPressed)
            m_Mouse.Press(mouse.Position);
        else if (mouse.Left.WasReleased)
            m_Mouse.Release(mouse.Position);
        else
            m_Mouse.Move(mouse.Position);

        if (mouse.Wheel != Vector2.Zero)
            m_Mouse.Scroll(mouse.Wheel);
    }

    private void ReadFinger(Touch touch)
    {
        if (!m_Fingers.TryGetValue(touch.Finger, out UIPointer? finger))
            (m_Fingers[touch.Finger] = finger = new UIPointer(ui, isTouch: true)).Press(touch.Position);
        else if (!touch.HasLifted)
            finger.Move(touch.Position);

        if (!touch.HasLifted)
            return;

        if (touch.Phase == ETouchPhase.Ended)
            finger.Release(touch.Position);
        finger.Cancel();
        finger.Leave();
        m_Fingers.Remove(touch.Finger);
    }
}
