using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Tolvane.Desktop;

/// <summary>
/// Brings a message box of the system's to the front under X11. A window manager raises the window that the player clicks
/// in, so a click in the first copy's window as the box opens buries the box behind it, where nobody sees it; and one that
/// keeps a new window from taking the focus while the player works in another may stack it there from the start. So once
/// the box is there it is kept above other windows, and asked to be focused until it holds the focus, for a while.
/// </summary>
internal sealed unsafe partial class X11BoxToFront : IDisposable
{
    private const string XLIB = "libX11.so.6";
    private const int CLIENT_MESSAGE = 33;
    private const nint STRUCTURE_CHANGES = (1 << 19) | (1 << 20);
    private const nint ADD = 1;
    private const nint FROM_THE_USER = 2;
    private const int MILLISECONDS_APART = 50;

    /// <summary>
    /// A manager refuses the focus while the player goes on clicking elsewhere, and a click that comes just after the box
    /// took the focus takes it away again; so the box asks until it has held the focus a while, or for this long at most,
    /// after which a player who goes back to the other window is left there.
    /// </summary>
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan STEADY = TimeSpan.FromSeconds(2);

    private readonly nint m_Display;
    private readonly nuint m_Root;
    private readonly string m_Title;
    private readonly HashSet<nuint> m_Before;
    private readonly Thread m_Thread;
    private volatile bool m_IsStopping;

    private X11BoxToFront(nint display, string title)
    {
        (m_Display, m_Title) = (display, title);
        m_Root = DefaultRootWindow(display);
        m_Before = [.. Clients()];
        m_Thread = new Thread(BringToFront) { IsBackground = true, Name = "Message box to the front" };
        m_Thread.Start();
    }

    /// <summary>Watches for the box with this title, which is about to open; null where there is no X server.</summary>
    public static X11BoxToFront? Watch(string title)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(XLIB, out _))
            return null;

        // Before any other call of Xlib in the process, as two threads use it while the box is shown; the box opens
        // before the game's window does.
        InitThreads();
        X11Errors.ForgiveVanishedWindows();
        nint display = OpenDisplay(null);
        return display == 0 ? null : new X11BoxToFront(display, title);
    }

    public void Dispose()
    {
        m_IsStopping = true;
        m_Thread.Join();
        CloseDisplay(m_Display);
    }

    private void BringToFront()
    {
        nuint box = 0;
        var watched = Stopwatch.StartNew();
        var focused = new Stopwatch();
        for (; !m_IsStopping && watched.Elapsed < PATIENCE && focused.Elapsed < STEADY; Thread.Sleep(MILLISECONDS_APART))
        {
            if (box == 0)
            {
                box = Clients().FirstOrDefault(IsTheBox);
                if (box == 0)
                    continue;

                Send(box, "_NET_WM_STATE", ADD, (nint)Atom("_NET_WM_STATE_ABOVE"), 0, FROM_THE_USER);
            }

            if (Active() == box)
            {
                focused.Start();
                continue;
            }

            focused.Reset();
            Send(box, "_NET_ACTIVE_WINDOW", FROM_THE_USER, 0, 0, 0);
        }
    }

    private bool IsTheBox(nuint window) => !m_Before.Contains(window) && Name(window) == m_Title;

    /// <summary>The top windows that the manager shows, as it lists them.</summary>
    private nuint[] Clients() => Property(m_Root, "_NET_CLIENT_LIST", out byte* data, out int count) == 32
        ? Free(data, new ReadOnlySpan<nuint>(data, count).ToArray())
        : Free(data, Array.Empty<nuint>());

    private nuint Active() => Property(m_Root, "_NET_ACTIVE_WINDOW", out byte* data, out int count) == 32 && count > 0
        ? Free(data, *(nuint*)data)
        : Free(data, (nuint)0);

    private string? Name(nuint window) => Property(window, "_NET_WM_NAME", out byte* data, out int count) == 8
        ? Free(data, Encoding.UTF8.GetString(data, count))
        : Free(data, (string?)null);

    /// <summary>Reads a whole property, whose numbers of 32 bits Xlib hands over as longs.</summary>
    /// <returns>The size of each item in bits, or 0 where there is no such property.</returns>
    private int Property(nuint window, string name, out byte* data, out int count)
    {
        const nint WHOLE = int.MaxValue / 4;
        byte* read = null;
        (nuint type, nuint items, nuint after, int format) = (0, 0, 0, 0);
        bool isRead = GetWindowProperty(m_Display, window, Atom(name), 0, WHOLE, 0, 0, &type, &format, &items, &after, &read) == 0;
        data = isRead ? read : null;
        count = isRead ? (int)items : 0;
        return data != null ? format : 0;
    }

    private static T Free<T>(byte* data, T value)
    {
        if (data != null)
            Free(data);
        return value;
    }

    /// <summary>Asks the window manager, as a pager does for the player.</summary>
    private void Send(nuint window, string message, nint first, nint second, nint third, nint fourth)
    {
        var request = new ClientMessage
        {
            Type = CLIENT_MESSAGE,
            Window = window,
            MessageType = Atom(message),
            Format = 32,
            First = first,
            Second = second,
            Third = third,
            Fourth = fourth,
        };
        SendEvent(m_Display, m_Root, 0, STRUCTURE_CHANGES, &request);
        Flush(m_Display);
    }

    private nuint Atom(string name) => InternAtom(m_Display, name, 0);

    /// <summary>Xlib's XClientMessageEvent, in the room of a whole XEvent.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint First;
        public nint Second;
        public nint Third;
        public nint Fourth;
    }

    [LibraryImport(XLIB, EntryPoint = "XInitThreads")]
    private static partial int InitThreads();

    [LibraryImport(XLIB, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(byte* name);

    [LibraryImport(XLIB, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(XLIB, EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport(XLIB, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(XLIB, EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        nuint* actualType, int* format, nuint* items, nuint* bytesAfter, byte** data);

    [LibraryImport(XLIB, EntryPoint = "XFree")]
    private static partial int Free(byte* data);

    [LibraryImport(XLIB, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, nuint window, int propagate, nint mask, ClientMessage* request);

    [LibraryImport(XLIB, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);
}
