namespace Tolvane.Engine;

/// <summary>What an element shows. An object has at most one; its children are painted over it.</summary>
public abstract class AUIGraphic : AUIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer stops here, also where the graphic is clear. Events go to the nearest listener above.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Whether it moves by itself, slowly and for good, as a pet that sways: its changes are made, but are no motion
    /// that the player follows, so that they let the game rest however much of the window they cover.
    /// </summary>
    public bool IsAmbient { get; set; }

    protected override void HandleCreated() => UIRect.Graphic = this;

    internal abstract void Paint(UIPainter painter);
}
