namespace Tolvane.Engine;

/// <summary>What an element shows. An object has at most one; its children are painted over it.</summary>
public abstract class AUIGraphic : AUIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer stops here, also where the graphic is clear. Events go to the nearest listener above.
    /// </summary>
    public bool BlocksPointer { get; set; }

    protected override void HandleCreated() => UIRect.Graphic = this;

    internal abstract void Paint(UIPainter painter);
}
