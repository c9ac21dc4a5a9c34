/*
 * Turns drags into sideways moves of the map, each measured from the pointer's last position in
 * this rectangle's own coordinates.
 */
namespace Tolvane.Game.Menus;

/// <summary>Lets the mouse or one finger pull the map along.</summary>
public sealed class UIPanelDrag(MapPan pan) : AUIComponent, IDragTarget
{
    private float m_LastMousePos;

    private static bool IsPinching => Devices.Touches.Count > 1;

    public void HandleDragBegin(PointerEvent pointer)
    {
        if (IsPinching)
            return;

        m_LastMousePos = UIRect.FromScreen(pointer.PressPosition).X;
        pan.SetDragActive(true);
    }

    public void HandleDrag(PointerEvent pointer)
    {
        if (IsPinching || !pan.DragActive)
            return;

        float x = UIRect.FromScreen(pointer.Position).X;
        pan.MoveBy(x - m_LastMousePos);
        m_LastMousePos = x;
    }

    /// <summary>
    /// The drag stays active only if it was active and more than one touch is still down.
    /// </summary>
    public void HandleDragEnd(PointerEvent pointer) => pan.SetDragActive(pan.DragActive && IsPinching);
}
