namespace Tolvane.Engine;

/// <summary>What the devices did, in order, until a frame takes it. Points are pixels from the window's bottom left.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> m_Events = [];

    public bool IsEmpty => m_Events.Count == 0;

    /// <summary>A key went down or up; down again while it is held is the keyboard's repeat.</summary>
    public void Key(EKey key, bool isDown) => Add(new(EInputEvent.Key, (int)key, isDown ? 1 : 0));

    public void Text(string text) => Add(new(EInputEvent.Text, Text: text));

    public void Composition(string text) => Add(new(EInputEvent.Composition, Text: text));

    public void MouseMove(Vector2 point) => MouseMove(point, isStill: false);

    /// <param name="isStill">
    /// The pointer is where it was and the window moved or grew under it: the point is news, but no sign that the mouse is in use.
    /// </param>
    public void MouseMove(Vector2 point, bool isStill) => Add(new(EInputEvent.MouseMove, isStill ? 1 : 0, Point: point));

    public void MouseButton(EPointerButton button, bool isDown) => Add(new(EInputEvent.MouseButton, (int)button, isDown ? 1 : 0));

    public void Wheel(Vector2 notches) => Add(new(EInputEvent.Wheel, Point: notches));

    public void Touch(int finger, Vector2 point, ETouchPhase phase) =>
        Add(new(EInputEvent.Touch, (int)phase, Point: point, Source: finger));

    /// <summary>A control of a pad is now pressed this far, from 0 to 1.</summary>
    public void Pad(int pad, EPadControl control, float value) => Add(new(EInputEvent.Pad, (int)control, value, Source: pad));

    /// <summary>One axis of a stick is now at a value from -1 to 1.</summary>
    public void PadAxis(int pad, EPadControl negative, EPadControl positive, float value)
    {
        Pad(pad, value < 0 ? positive : negative, 0);
        Pad(pad, value < 0 ? negative : positive, MathF.Abs(value));
    }

    public void PadPlugged(int pad, bool isPlugged) => Add(new(EInputEvent.PadPlugged, Value: isPlugged ? 1 : 0, Source: pad));

    public void FocusLost() => Add(new(EInputEvent.FocusLost));

    internal bool TryPeek(out InputEvent next) => m_Events.TryPeek(out next);

    internal InputEvent Take() => m_Events.Dequeue();

    private void Add(InputEvent happening) => m_Events.Enqueue(happening);
}
