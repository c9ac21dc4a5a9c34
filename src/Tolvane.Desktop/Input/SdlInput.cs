using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Turns SDL's keyboard, mouse, touch and pad events into the engine's.</summary>
public sealed unsafe class SdlInput : IInputHost, IDisposable
{
    private readonly SDL_Window* m_Window;
    private readonly SdlGamepads m_Gamepads;
    private readonly SdlCursor m_Cursor = new();

    /// <summary>Wayland keeps where the pointer is on the desktop to itself.</summary>
    private readonly bool m_SeesDesktopPointer = SDL_GetCurrentVideoDriver() != "wayland";

    private (Vector2 Before, Vector2 Now) m_DesktopPointer;

    public SdlInput(SDL_Window* window)
    {
        m_Window = window;
        m_Gamepads = new SdlGamepads(Events);

        // The window opens under a pointer that it sees arrive, though the player has not moved it.
        BeginEvents();
        BeginEvents();

        // The engine lets the first finger work the mouse by itself, and would see each touch twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
    }

    public InputQueue Events { get; } = new();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsCursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public CursorImage? Cursor
    {
        get => m_Cursor.Image;
        set => m_Cursor.Image = value;
    }

    public Rect? TypingArea
    {
        get;
        set
        {
            field = value;
            if (value is { } area)
                StartTextInput(area);
            else
                SDL_StopTextInput(m_Window);
        }
    }

    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(m_Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Whether the player is playing with a pad, which is then not lying on the desk.</summary>
    public bool IsInHand(SDL_JoystickID pad) => Devices.LastUsed == EControllerKind.Gamepad && pad == m_Gamepads.LastUsed;

    /// <summary>Takes note of where the pointer is on the desktop, before the events of a frame are handled.</summary>
    public void BeginEvents()
    {
        float x, y;
        SDL_GetGlobalMouseState(&x, &y);
        m_DesktopPointer = (m_DesktopPointer.Now, new Vector2(x, y));
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP: HandleKey(happening.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: Events.Text(happening.text.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING: Events.Composition(happening.edit.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: HandleMotion(happening.motion); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Events.Wheel(new Vector2(happening.wheel.x, happening.wheel.y)); break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN: HandleFinger(happening.tfinger, ETouchPhase.Began); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: HandleFinger(happening.tfinger, ETouchPhase.Moved); break;
            case SDL_EventType.SDL_EVENT_FINGER_UP: HandleFinger(happening.tfinger, ETouchPhase.Ended); break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED: HandleFinger(happening.tfinger, ETouchPhase.Cancelled); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: Events.FocusLost(); break;
            default: m_Gamepads.Handle(happening); break;
        }
    }

    public void Dispose()
    {
        m_Cursor.Dispose();
        m_Gamepads.Dispose();
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        if (SdlKeys.Translate(key) is not EKey.None and EKey known)
            Events.Key(known, key.down);
    }

    private void HandleMotion(in SDL_MouseMotionEvent motion)
    {
        X11ClickFilter.IsPenInUse = motion.which == SDL_PEN_MOUSEID;

        // A window that changes mode, size or place under a pointer at rest sees the pointer somewhere else in it.
        bool isStill = m_SeesDesktopPointer && m_DesktopPointer.Now == m_DesktopPointer.Before;
        Events.MouseMove(ToPixels(motion.x, motion.y), isStill);
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        EPointerButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => EPointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => EPointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => EPointerButton.Middle,
            _ => null,
        };
        if (button == null)
            return;

        // The window may have opened, or changed size, under a mouse that has not moved since.
        if (click.down)
            Events.MouseMove(ToPixels(click.x, click.y));
        Events.MouseButton(button.Value, click.down);
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger, ETouchPhase phase)
    {
        // A touchpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Events.Touch(finger.fingerID.GetHashCode(), ToPixels(finger.x * WindowSize.X, finger.y * WindowSize.Y), phase);
    }

    private void StartTextInput(Rect pixels)
    {
        float density = SDL_GetWindowPixelDensity(m_Window);
        var area = new SDL_Rect
        {
            x = (int)(pixels.X / density),
            y = (int)(WindowSize.Y - pixels.Max.Y / density),
            w = (int)(pixels.Width / density),
            h = (int)(pixels.Height / density),
        };
        SDL_SetTextInputArea(m_Window, &area, 0);
        SDL_StartTextInput(m_Window);
    }

    private Vector2 ToPixels(float x, float y) => new Vector2(x, WindowSize.Y - y) * SDL_GetWindowPixelDensity(m_Window);
}
