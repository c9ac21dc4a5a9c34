/*
 * Turns SDL's gamepad events into calls on an InputQueue. Handle passes added and removed events
 * to Open and Close, which keep m_Open, the table of pads held open, in step with what the queue
 * has been told. Axis and button events go to HandleAxis and HandleButton, which also note the pad
 * in LastUsed. Dispose closes the pads that are still open before it quits SDL's gamepad
 * subsystem.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static Tolvane.Engine.EPadControl;

namespace Tolvane.Desktop;

/// <summary>Opens each pad as it is plugged in, closes it as it is pulled out, and reports its controls in between.</summary>
public sealed unsafe class SdlGamepads : IDisposable
{
    private readonly InputQueue m_Events;
    /// <summary>
    /// The SDL_Gamepad pointers are held as nint, since C# takes no pointer type as a type
    /// argument.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> m_Open = [];
    private readonly bool m_IsStarted;

    public SdlGamepads(InputQueue events)
    {
        m_Events = events;
        m_IsStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public SDL_JoystickID? LastUsed { get; private set; }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED: Open(happening.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED: Close(happening.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION: HandleAxis(happening.gaxis); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                HandleButton(happening.gbutton);
                break;
        }
    }

    public void Dispose()
    {
        // Close removes from m_Open, so this goes over a copy of the keys. The pads are closed
        // while the subsystem is still up.
        Array.ForEach([.. m_Open.Keys], Close);
        if (m_IsStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static EPadControl? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => South,
        SDL_GAMEPAD_BUTTON_EAST => East,
        SDL_GAMEPAD_BUTTON_WEST => West,
        SDL_GAMEPAD_BUTTON_NORTH => North,
        SDL_GAMEPAD_BUTTON_BACK => Back,
        SDL_GAMEPAD_BUTTON_START => Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => RightStickPress,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => DpadRight,
        _ => null,
    };

    private void Open(SDL_JoystickID id)
    {
        // A repeated added event for an open pad and a pad that SDL fails to open both give 0, and
        // the queue hears of neither.
        nint pad = m_Open.ContainsKey(id) ? 0 : (nint)SDL_OpenGamepad(id);
        if (pad == 0)
            return;

        m_Open.Add(id, pad);
        m_Events.PadPlugged((int)id, true);
    }

    private void Close(SDL_JoystickID id)
    {
        if (!m_Open.Remove(id, out nint pad))
            return;

        SDL_CloseGamepad((SDL_Gamepad*)pad);
        m_Events.PadPlugged((int)id, false);
        if (LastUsed == id)
            LastUsed = null;
    }

    private void HandleButton(in SDL_GamepadButtonEvent press)
    {
        // A button with no counterpart, such as the guide button, does not make its pad the last
        // used.
        if (Translate(press.Button) is not { } control)
            return;

        LastUsed = press.which;
        m_Events.Pad((int)press.which, control, press.down ? 1 : 0);
    }

    private void HandleAxis(in SDL_GamepadAxisEvent motion)
    {
        int pad = (int)motion.which;
        // A short goes down to -32768 but up only to 32767, so a stick pushed fully left would
        // give about -1.00003 without the bound.
        float value = MathF.Max(-1, motion.value / (float)short.MaxValue);
        // A stick that drifts near its centre does not take over LastUsed, though its value still
        // goes to the queue below.
        if (MathF.Abs(value) > Gamepad.DEAD_ZONE)
            LastUsed = motion.which;

        switch (motion.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX: m_Events.PadAxis(pad, LeftStickLeft, LeftStickRight, value); break;
            // SDL's Y axis grows downward, so Up stands where Left stands for X.
            case SDL_GAMEPAD_AXIS_LEFTY: m_Events.PadAxis(pad, LeftStickUp, LeftStickDown, value); break;
            case SDL_GAMEPAD_AXIS_RIGHTX: m_Events.PadAxis(pad, RightStickLeft, RightStickRight, value); break;
            case SDL_GAMEPAD_AXIS_RIGHTY: m_Events.PadAxis(pad, RightStickUp, RightStickDown, value); break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER: m_Events.Pad(pad, LeftTrigger, value); break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: m_Events.Pad(pad, RightTrigger, value); break;
        }
    }
}
