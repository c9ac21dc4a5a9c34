namespace Tolvane.Engine;

/// <summary>Cuts what an element and its children show, and where they can be hit, to the element's upright rectangle.</summary>
public sealed class UIMask : AUIComponent
{
    protected override void HandleCreated() => UIRect.Mask = this;
}
