namespace Tolvane.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class ToggleControl : ButtonControl
{
    /// <summary>Raised when the player, not the code, has switched it.</summary>
    public event Action<bool>? OnToggled;

    public bool IsOn { get; set; }

    protected override void HandleClick()
    {
        IsOn = !IsOn;
        OnToggled?.Invoke(IsOn);
        base.HandleClick();
    }
}
