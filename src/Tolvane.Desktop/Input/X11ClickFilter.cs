using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>
/// X11 reports a button twice: for the mouse itself, and for the pointer that all mice share. A window manager may hold the
/// second report back until a short click is over, and SDL then counts two clicks. This lets only the pointer's through.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GENERIC_EVENT = 35;
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;

    /// <summary>The higher buttons are the wheel's notches, of which SDL takes only the mouse's own report.</summary>
    private const int LAST_CLICKING_BUTTON = 3;

    /// <summary>Of a pen, too, SDL takes only the device's own reports.</summary>
    public static bool IsPenInUse { get; set; }

    public static void Install() => SDL_SetX11EventHook(&LetsThrough, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool LetsThrough(nint userData, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        if (IsPenInUse || cookie->Type != GENERIC_EVENT || cookie->Kind is not (BUTTON_PRESS or BUTTON_RELEASE))
            return true;

        DeviceEvent* report = cookie->Data;
        return report == null || report->Button > LAST_CLICKING_BUTTON || report->Device != report->Source;
    }

    /// <summary>Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public int Extension;
        public int Kind;
        public uint Id;
        public DeviceEvent* Data;
    }

    /// <summary>The start of XInput2's XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public int Extension;
        public int Kind;
        public nuint Time;
        public int Device;
        public int Source;
        public int Button;
    }
}
