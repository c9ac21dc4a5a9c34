namespace Tolvane.Engine;

/// <summary>The hands of a test. What they do is queued like a device's events, and shows in the next frames.</summary>
public sealed class HeadlessInput : IInputHost
{
    private const int PAD = 1;

    public InputQueue Events { get; } = new();

    public string Clipboard { get; set; } = "";

    public bool IsCursorVisible { get; set; } = true;

    public CursorImage? Cursor { get; set; }

    public Rect? TypingArea { get; set; }

    public void Press(EKey key) => Events.Key(key, true);

    public void Release(EKey key) => Events.Key(key, false);

    public void Press(EPointerButton button) => Events.MouseButton(button, true);

    public void Release(EPointerButton button) => Events.MouseButton(button, false);

    public void Press(EPadControl control, float value = 1) => Events.Pad(PAD, control, value);

    public void Release(EPadControl control) => Press(control, 0);

    /// <summary>Presses the keys in order and releases them in reverse, so modifiers go first.</summary>
    public void Tap(params EKey[] keys)
    {
        Array.ForEach(keys, Press);
        Array.ForEach([.. Enumerable.Reverse(keys)], Release);
    }

    public void Tap(EPadControl control)
    {
        Press(control);
        Release(control);
    }

    public void Type(string text) => Events.Text(text);

    public void MoveMouse(Vector2 point) => Events.MouseMove(point);

    public void Scroll(float notches) => Events.Wheel(new Vector2(0, notches));

    public void Click(Vector2 point, EPointerButton button = EPointerButton.Left) => Drag([point], button);

    /// <summary>Presses at the first point, passes through the others and releases at the last.</summary>
    public void Drag(Vector2[] path, EPointerButton button = EPointerButton.Left)
    {
        MoveMouse(path[0]);
        Press(button);
        Array.ForEach(path[1..], MoveMouse);
        Release(button);
    }

    public void TouchDown(Vector2 point, int finger = 0) => Events.Touch(finger, point, ETouchPhase.Began);

    public void TouchMove(Vector2 point, int finger = 0) => Events.Touch(finger, point, ETouchPhase.Moved);

    public void TouchUp(Vector2 point, int finger = 0) => Events.Touch(finger, point, ETouchPhase.Ended);

    /// <summary>Puts a finger down at the first point and lifts it at the last; one point makes a tap.</summary>
    public void Swipe(params Vector2[] path)
    {
        TouchDown(path[0]);
        Array.ForEach(path[1..], point => TouchMove(point));
        TouchUp(path[^1]);
    }

    public void PullPadOut() => Events.PadPlugged(PAD, false);
}
