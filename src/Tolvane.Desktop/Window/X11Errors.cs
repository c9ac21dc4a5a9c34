using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Keeps the program alive when X reports a window that has gone. SDL asks where the window manager's frame is, the manager
/// may replace that frame at any moment, and Xlib's own answer to any error is to end the process.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BAD_WINDOW = 3;

    private static delegate* unmanaged<nint, ErrorEvent*, int> m_Previous;

    /// <summary>Must come before SDL's video starts, which then passes errors on to this handler.</summary>
    public static void ForgiveVanishedWindows()
    {
        if (m_Previous != null || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib))
            return;

        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        delegate* unmanaged<nint, ErrorEvent*, int> handler = &HandleError;
        m_Previous = (delegate* unmanaged<nint, ErrorEvent*, int>)setHandler(handler);
    }

    [UnmanagedCallersOnly]
    private static int HandleError(nint display, ErrorEvent* error) => error->Code == BAD_WINDOW ? 0 : m_Previous(display, error);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ErrorEvent(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
