namespace Tolvane.Engine;

/// <summary>Fades an element and all under it, and decides whether they stop the pointer and answer to it.</summary>
public sealed class UIGroup : AUIComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls in the group do not act.</summary>
    public bool Interactable { get; set; } = true;

    protected override void HandleCreated() => UIRect.Group = this;
}
