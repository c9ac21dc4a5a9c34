using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Keeps the program alive when X reports a window that has gone, or the X server itself, as at the end of a session. SDL
/// asks where the window manager's frame is, the manager may replace that frame at any moment, and Xlib's own answer to
/// any error is to end the process, with nothing stored.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BAD_WINDOW = 3;

    private static delegate* unmanaged<nint, ErrorEvent*, int> m_Previous;
    private static volatile bool m_IsDisplayLost;

    /// <summary>
    /// Whether the connection to the X server has broken. Every call to it then does nothing, and the game can end as it
    /// ends when it is asked to.
    /// </summary>
    public static bool IsDisplayLost => m_IsDisplayLost;

    /// <summary>Must come before SDL's video starts, which then passes errors on to this handler.</summary>
    public static void ForgiveVanishedWindows()
    {
        if (m_Previous != null || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib))
            return;

        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        delegate* unmanaged<nint, ErrorEvent*, int> handler = &HandleError;
        m_Previous = (delegate* unmanaged<nint, ErrorEvent*, int>)setHandler(handler);
    }

    /// <summary>
    /// Keeps a broken connection from ending the process, where Xlib lets it (from version 1.7): both the handler that it
    /// calls and the one that ends the process by default only take note.
    /// </summary>
    public static void OutliveLostDisplay(nint display)
    {
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out nint setExitHandler)
            || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out nint setHandler))
            return;

        delegate* unmanaged<nint, int> handler = &HandleLostDisplay;
        delegate* unmanaged<nint, void*, void> exitHandler = &HandleLostDisplay;
        ((delegate* unmanaged<void*, void*>)setHandler)(handler);
        ((delegate* unmanaged<nint, void*, void*, void>)setExitHandler)(display, exitHandler, null);
    }

    [UnmanagedCallersOnly]
    private static int HandleLostDisplay(nint display)
    {
        m_IsDisplayLost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void HandleLostDisplay(nint display, void* data) => m_IsDisplayLost = true;

    [UnmanagedCallersOnly]
    private static int HandleError(nint display, ErrorEvent* error) => error->Code == BAD_WINDOW ? 0 : m_Previous(display, error);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ErrorEvent(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
