namespace Tolvane.Engine;

/// <summary>A component that lives on a <see cref="Engine.UIRect"/>.</summary>
public abstract class AUIComponent : AComponent
{
    public UIRect UIRect => (UIRect)Transform;
}
