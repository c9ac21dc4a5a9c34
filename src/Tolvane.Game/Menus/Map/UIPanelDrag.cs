namespace Tolvane.Game.Menus;

/// <summary>Lets the mouse or one finger pull the map along.</summary>
public sealed class UIPanelDrag(MapPan pan) : AUIComponent, IDragTarget
{
    private float m_LastPointerX;

    private static bool IsPinching => Devices.Touches.Count > 1;

    public void HandleDragBegin(PointerEvent pointer)
    {
        if (IsPinching)
            return;

        m_LastPointerX = UIRect.FromScreen(pointer.PressPosition).X;
        pan.SetDragActive(true);
    }

    public void HandleDrag(PointerEvent pointer)
    {
        if (IsPinching || !pan.IsDragActive)
            return;

        float x = UIRect.FromScreen(pointer.Position).X;
        pan.MoveBy(x - m_LastPointerX);
        m_LastPointerX = x;
    }

    public void HandleDragEnd(PointerEvent pointer) => pan.SetDragActive(pan.IsDragActive && IsPinching);
}
