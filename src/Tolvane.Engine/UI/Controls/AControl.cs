namespace Tolvane.Engine;

/// <summary>An element that the player works with the pointer. It keeps the states that its look shows.</summary>
public abstract class AControl : AUIComponent, IHoverTarget, IPressTarget, ISelectTarget
{
    /// <summary>The control's own switch; see <see cref="CanAct"/>.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsSelected => Runtime.Current.UI.Selected == Object;

    /// <summary>Whether the control runs and neither it nor any group around it is switched off.</summary>
    public bool CanAct
    {
        get
        {
            for (Transform? node = Transform; node != null; node = node.Parent)
            {
                if (node is UIRect { Group.Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public void Select() => Runtime.Current.UI.Selected = Object;

    public void HandlePointerEnter(PointerEvent pointer) => IsHovered = true;

    public void HandlePointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void HandlePointerPress(PointerEvent pointer) => IsPressed = CanAct;

    public virtual void HandlePointerRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void HandlePointerClick(PointerEvent pointer) { }

    public virtual void HandleSelect() { }

    public virtual void HandleDeselect() { }
}
