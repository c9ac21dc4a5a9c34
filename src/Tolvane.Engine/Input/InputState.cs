/*
 * Feeds the host's queued events to the keyboard, mouse, touch screen and gamepad. BeginFrame
 * starts a new frame on the devices, then applies events in order until FrameShare refuses one,
 * which stays at the head of the queue for the next frame. Keyboard, mouse, gamepad and action
 * maps share one ButtonBank, which BeginFrame and BeginStep advance separately.
 */
namespace Tolvane.Engine;

/// <summary>Turns the host's events into the state of the devices, one frame's share at a time.</summary>
internal sealed class InputState
{
    private readonly ButtonBank m_Buttons = new();
    private readonly FrameShare m_Share = new();
    private readonly InputQueue m_Events;

    public InputState(IInputHost host)
    {
        m_Events = host.Events;
        Keyboard = new Keyboard(m_Buttons, host);
        Mouse = new Mouse(m_Buttons, host);
        TouchScreen = new TouchScreen(Mouse);
        Gamepad = new Gamepad(m_Buttons);
        Actions = new ActionMaps(m_Buttons);
    }

    public Keyboard Keyboard { get; }

    public Mouse Mouse { get; }

    public TouchScreen TouchScreen { get; }

    public Gamepad Gamepad { get; }

    public ActionMaps Actions { get; }

    public EControllerKind LastUsed { get; private set; }

    public bool IsAnyUsed { get; private set; }

    /// <summary>Whether this frame took input, or left some for the next.</summary>
    public bool HasNews { get; private set; }

    public void BeginFrame()
    {
        m_Buttons.BeginFrame();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        TouchScreen.BeginFrame();

        // Must come before any move is applied, because the share measures a drag from where the
        // pointer was when the frame began.
        m_Share.Begin(Mouse.Position);
        HasNews = m_Events.TryPeek(out _);
        // Each event is applied before the next is judged, since TryTake compares it with the
        // current state. If a key goes down and up at once, the down is applied, the up then
        // counts as a release and is refused, and it waits in the queue. A fresh share accepts any
        // first event, so the queue always advances.
        while (m_Events.TryPeek(out InputEvent next) && m_Share.TryTake(next, this))
            Apply(m_Events.Take());
        Actions.Update();
    }

    public void BeginStep() => m_Buttons.BeginStep();

    private void Apply(in InputEvent happening)
    {
        // Asked before the event is applied, because a mouse move counts as use only if its point
        // differs from the position held so far.
        if (DeviceUsedBy(happening) is { } used)
            (LastUsed, IsAnyUsed) = (used, true);
        switch (happening.Kind)
        {
            case EInputEvent.Key: Keyboard.Set((EKey)happening.Code, happening.IsDown); break;
            case EInputEvent.Text: Keyboard.AddText(happening.Text); break;
            case EInputEvent.Composition: Keyboard.Composition = happening.Text; break;
            case EInputEvent.MouseMove: Mouse.MoveTo(happening.Point); break;
            case EInputEvent.MouseButton: Mouse.Buttons[happening.Code].Set(happening.IsDown); break;
            // Adds up, because one frame may take several wheel events.
            case EInputEvent.Wheel: Mouse.Wheel += happening.Point; break;
            case EInputEvent.Touch: TouchScreen.Set(happening.Source, happening.Point, (ETouchPhase)happening.Code); break;
            case EInputEvent.Pad: Gamepad.Set(happening.Source, (EPadControl)happening.Code, happening.Value); break;
            case EInputEvent.PadPlugged: Gamepad.SetPlugged(happening.Source, happening.IsDown); break;
            // The share treats this as a release, so it waits a frame if a press has just been
            // shown.
            case EInputEvent.FocusLost: ReleaseEverything(); break;
        }
    }

    // A modifier, or any key in the middle of a drag, goes with the mouse and does not take over from it.
    private EControllerKind? DeviceUsedBy(in InputEvent happening) => happening.Kind switch
    {
        EInputEvent.Key when happening.IsDown && (EKey)happening.Code < EKey.LeftShift && !Mouse.IsAnyButtonHeld
            && !Keyboard.IsTyping => EControllerKind.Keyboard,
        EInputEvent.MouseMove when happening.Point != Mouse.Position && happening.Code == 0 => EControllerKind.Mouse,
        EInputEvent.MouseButton when happening.IsDown => EControllerKind.Mouse,
        EInputEvent.Wheel => EControllerKind.Mouse,
        EInputEvent.Touch => EControllerKind.TouchScreen,
        EInputEvent.Pad when happening.Value > Gamepad.DEAD_ZONE => EControllerKind.Gamepad,
        _ => null,
    };

    private void ReleaseEverything()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        TouchScreen.CancelAll();
        Gamepad.ReleaseAll();
    }
}
