namespace Tolvane.Engine;

internal enum EInputEvent
{
    Key,
    Text,
    Composition,
    MouseMove,
    MouseButton,
    Wheel,
    Touch,
    Pad,
    PadPlugged,
    FocusLost,
}

/// <summary>One thing that a device did.</summary>
/// <param name="Code">The key, button, control or touch phase; for a mouse move, 1 where the pointer stayed still.</param>
/// <param name="Source">The finger or the pad.</param>
internal readonly record struct InputEvent(
    EInputEvent Kind, int Code = 0, float Value = 0, Vector2 Point = default, int Source = 0, string Text = "")
{
    public bool IsDown => Value > 0;
}
