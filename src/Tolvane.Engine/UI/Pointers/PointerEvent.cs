namespace Tolvane.Engine;

/// <summary>What a UI element is told of the mouse or of a finger. Points are pixels from the bottom left.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved in its latest step.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
/// <param name="IsTouch">Whether it is a finger.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsTouch);
