using System.Text;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>
/// A small window of the system's own with one line and an OK button, for when the game itself cannot open. It comes to
/// the front, over the window that the player is working in.
/// </summary>
internal static unsafe class NoticeBox
{
    private const int OK = 0;

    /// <summary>Waits until the player closes the box, by the button, Return or Escape; false if there was none to show.</summary>
    public static bool Show(string title, string message)
    {
        fixed (byte* titleText = Terminated(title), messageText = Terminated(message), okText = Terminated("OK"))
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                buttonID = OK,
                text = okText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &button,
            };
            int pressed;
            using X11BoxToFront? front = X11BoxToFront.Watch(title);
            return SDL_ShowMessageBox(&box, &pressed);
        }
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
