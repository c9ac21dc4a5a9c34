using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int HIDDEN_FRAME_RATE = 20;
    private const int HIGHEST_FRAME_RATE = 500;
    private const int TITLE_BAR_HEIGHT = 40;

    /// <summary>A little over the display's rate: vertical sync sets the pace, and a driver without it still sleeps.</summary>
    private const float SYNC_HEADROOM = 1.02f;

    private static readonly Int2 SMALLEST_SIZE = (640, 480);

    private readonly SDL_GLContextState* m_Context;
    private readonly SubBufferCopy m_SubBuffer;

    public GameWindow(DesktopOptions options)
    {
        SDL_SetAppMetadata(DesktopOptions.NAME, typeof(GameWindow).Assembly.GetName().Version?.ToString(2), "tolvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            PrepareLinux();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("there is no display to open a window on.");

        Handle = Open(options.IsWindowFixed ? options.WindowSize : FitToDisplay(options.WindowSize));
        m_Context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (m_Context == null)
            throw Failure($"it needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(Handle, SMALLEST_SIZE.X, SMALLEST_SIZE.Y);
        SetIcon(WindowIcon.Paint());
        Screen = new DesktopScreen(Handle, options.IsWindowFixed);
        m_SubBuffer = OperatingSystem.IsLinux() ? SubBufferCopy.OfCurrent(ScreenNumber()) : default;
        if (OperatingSystem.IsLinux())
            X11Errors.OutliveLostDisplay(XDisplay());
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public DesktopScreen Screen { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether other windows hide all of it, where the window system says so.</summary>
    public bool IsCovered => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    /// <summary>The most frames that are worth running in a second just now.</summary>
    public float FrameRate => IsMinimized
        ? HIDDEN_FRAME_RATE
        : Math.Min(
            Screen.FrameRateLimit is > 0 and int limit ? limit : Screen.Current.RefreshRate * SYNC_HEADROOM,
            Screen.VerticalSync ? Screen.Current.RefreshRate * SYNC_HEADROOM : HIGHEST_FRAME_RATE);

    /// <summary>Whether the window has the keyboard's focus, as it has while the player is using it.</summary>
    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>
    /// Whether <see cref="Present(ReadOnlySpan{PixelRect})"/> can show parts of the back buffer, which then stays as it
    /// is. Mesa's drivers offer that under X11; elsewhere a swap shows it all.
    /// </summary>
    public bool KeepsBackBuffer => m_SubBuffer.IsAvailable;

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Shows parts of the back buffer, when <see cref="KeepsBackBuffer"/>.</summary>
    public void Present(ReadOnlySpan<PixelRect> areas) => m_SubBuffer.Show(areas);

    public void Dispose()
    {
        // A connection that has broken cannot be closed: Xlib would end the process on the way.
        if (X11Errors.IsDisplayLost)
            return;

        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The connection to the X server, or 0 where the window is not an X one.</summary>
    private nint XDisplay()
    {
        fixed (byte* name = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            return SDL_GetPointerProperty(SDL_GetWindowProperties(Handle), name, 0);
    }

    private int ScreenNumber() =>
        (int)SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);

    private static void PrepareLinux()
    {
        // Looking for a Wayland server where none is announced only prints complaints.
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        X11Errors.ForgiveVanishedWindows();
        X11ClickFilter.Install();
    }

    private static Int2 FitToDisplay(Int2 size)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? (Math.Min(size.X, room.w), Math.Min(size.Y, room.h - TITLE_BAR_HEIGHT))
            : size;
    }

    private static SDL_Window* Open(Int2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        return SDL_CreateWindow(
            DesktopOptions.NAME, size.X, size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    private static StartFailedException Failure(string reason)
    {
        SDL_Quit();
        return new StartFailedException(reason);
    }

    private void SetIcon(Image icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Size.X, icon.Size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.RowLength);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
