/*
 * Asks the X server about a missing window over a second connection, while a desktop host is open
 * in this process. Xlib's error handler serves the whole process, and its default one exits, which
 * would end the test run itself.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Tests;

public sealed class VanishedWindowTests(VirtualScreen screen)
{
    private const string XLIB = "libX11.so.6";
    private const nuint NO_SUCH_WINDOW = 0x7FFFF0;

    [Fact]
    public void Asking_about_a_window_that_has_gone_does_not_end_the_program()
    {
        using var folder = new TemporaryFolder();
        using DesktopHost host = screen.OpenHost(folder, (640, 480));
        nint display = XOpenDisplay(screen.Display);

        // The call waits for the server's reply, so the error is handled before it returns zero.
        int found = XTranslateCoordinates(display, NO_SUCH_WINDOW, NO_SUCH_WINDOW, 0, 0, out _, out _, out _);
        _ = XCloseDisplay(display);

        Assert.Equal(0, found);
    }

    [DllImport(XLIB)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(XLIB)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(XLIB)]
    private static extern int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);
}
