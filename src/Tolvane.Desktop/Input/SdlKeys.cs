/*
 * Maps SDL key codes to EKey in one switch without state, for key presses and releases alike. Keys
 * that it does not list become EKey.None, which SdlInput drops before anything reaches the event
 * queue.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tolvane.Desktop;

/// <summary>SDL's keys as the engine's. They go by what is printed on them, so Z undoes on every layout.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// The ranges map by offset, so EKey must keep its letters, digits and F1 to F12 in unbroken
    /// order: keypad 5 is 4 past SDLK_KP_1 and gives Digit1 + 4, which is Digit5. Keypad 0 has its
    /// own case because SDL numbers it after keypad 9, not before keypad 1.
    /// </summary>
    public static EKey Translate(in SDL_KeyboardEvent key) => key.key switch
    {
        >= SDLK_A and <= SDLK_Z => EKey.A + (int)(key.key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => EKey.Digit0 + (int)(key.key - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => EKey.Digit1 + (int)(key.key - SDLK_KP_1),
        >= SDLK_F1 and <= SDLK_F12 => EKey.F1 + (int)(key.key - SDLK_F1),
        SDLK_KP_0 => EKey.Digit0,
        SDLK_SPACE => EKey.Space,
        SDLK_RETURN or SDLK_KP_ENTER => EKey.Return,
        SDLK_ESCAPE => EKey.Escape,
        SDLK_TAB => EKey.Tab,
        SDLK_BACKSPACE => EKey.Backspace,
        SDLK_DELETE => EKey.Delete,
        SDLK_INSERT => EKey.Insert,
        SDLK_LEFT => EKey.LeftArrow,
        SDLK_RIGHT => EKey.RightArrow,
        SDLK_UP => EKey.UpArrow,
        SDLK_DOWN => EKey.DownArrow,
        SDLK_HOME => EKey.Home,
        SDLK_END => EKey.End,
        SDLK_PAGEUP => EKey.PageUp,
        SDLK_PAGEDOWN => EKey.PageDown,
        SDLK_MINUS => EKey.Minus,
        SDLK_KP_MINUS => EKey.KeypadMinus,
        SDLK_PLUS or SDLK_KP_PLUS => EKey.Plus,
        SDLK_EQUALS => EKey.Equals,
        SDLK_COMMA => EKey.Comma,
        SDLK_PERIOD => EKey.Period,
        SDLK_LEFTBRACKET => EKey.LeftBracket,
        SDLK_RIGHTBRACKET => EKey.RightBracket,
        SDLK_LSHIFT => EKey.LeftShift,
        SDLK_RSHIFT => EKey.RightShift,
        SDLK_LCTRL => EKey.LeftControl,
        SDLK_RCTRL => EKey.RightControl,
        SDLK_LALT => EKey.LeftAlt,
        SDLK_RALT => EKey.RightAlt,
        SDLK_LGUI => EKey.LeftCommand,
        SDLK_RGUI => EKey.RightCommand,
        _ => EKey.None,
    };
}
