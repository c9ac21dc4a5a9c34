namespace Tolvane.Engine;

/// <summary>A control that is clicked.</summary>
public class ButtonControl : AControl
{
    public event Action? OnClicked;

    /// <summary>Acts as a click does, for a key or a pad button; nothing happens while the control cannot act.</summary>
    public void Click()
    {
        if (CanAct)
            HandleClick();
    }

    public override void HandlePointerClick(PointerEvent pointer) => Click();

    protected virtual void HandleClick() => OnClicked?.Invoke();
}
