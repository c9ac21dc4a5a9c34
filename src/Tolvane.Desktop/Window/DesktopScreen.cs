/*
 * Reads and changes the size, mode and vertical sync of one SDL window. Measure caches the pixel
 * size and refresh rate, and runs at construction, after Apply and when SDL reports a new pixel
 * size or display; Mode and Dpi ask SDL each time. Apply first settles full screen, then maximizes
 * or restores, waiting for the window system between steps. A fixed window ignores Apply and keeps
 * a swap interval of 0.
 */
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The window's size and mode. All sizes are real pixels, also where the system counts in larger points.</summary>
internal sealed unsafe class DesktopScreen : IScreen
{
    private const int USUAL_REFRESH_RATE = 60;
    private const float USUAL_DPI = 96;

    /// <summary>Offered wherever they fit, since some systems list only the display's own size.</summary>
    private static readonly Int2[] COMMON_SIZES = [(1024, 768), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    private readonly SDL_Window* m_Window;
    private readonly bool m_IsFixed;
    private int m_RefreshRate;

    public DesktopScreen(SDL_Window* window, bool isFixed)
    {
        m_Window = window;
        m_IsFixed = isFixed;
        // The setter reads m_IsFixed, so that is assigned first. It also needs a current OpenGL
        // context, on which SDL sets the interval.
        VerticalSync = true;
        Measure();
    }

    public Int2 Size { get; private set; }

    public Rect SafeArea => new(0, 0, Size.X, Size.Y);

    public float Dpi => USUAL_DPI * SDL_GetWindowDisplayScale(m_Window);

    /// <summary>
    /// Full screen is tested first, since a window may carry the maximized flag as well. SDL gives
    /// no full-screen mode for a borderless window that covers the desktop.
    /// </summary>
    public EWindowMode Mode => SDL_GetWindowFlags(m_Window) switch
    {
        var flags when (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0 =>
            SDL_GetWindowFullscreenMode(m_Window) == null ? EWindowMode.FullScreenWindow : EWindowMode.ExclusiveFullScreen,
        var flags when (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0 => EWindowMode.Maximized,
        _ => EWindowMode.Windowed,
    };

    public Resolution Current => new(Size.X, Size.Y, m_RefreshRate);

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            List<Resolution> offered = DisplayModes();
            // With only 1920x1080 listed, this adds 1024x768, 1280x720 and 1600x900. ToArray
            // finishes the queries before AddRange changes the list they read.
            offered.AddRange(COMMON_SIZES
                .Where(size => offered.Any(mode => size.X <= mode.Width && size.Y <= mode.Height))
                .Where(size => !offered.Any(mode => (mode.Width, mode.Height) == size))
                .Select(size => new Resolution(size.X, size.Y, m_RefreshRate))
                .ToArray());
            return [.. offered.Distinct().OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
        }
    }

    public bool VerticalSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value && !m_IsFixed ? 1 : 0);
        }
    }

    public int? FrameRateLimit { get; set; }

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(m_Window);

    public void Apply(Int2 size, EWindowMode mode)
    {
        if (m_IsFixed)
            return;

        SDL_DisplayMode closest;
        // A refresh rate of 0 asks for the desktop's own. Where no mode fits, closest is left
        // unused and the window covers the desktop instead.
        bool isExclusive = mode == EWindowMode.ExclusiveFullScreen
            && SDL_GetClosestFullscreenDisplayMode(Display, size.X, size.Y, 0, true, &closest);
        SDL_SetWindowFullscreenMode(m_Window, isExclusive ? &closest : null);
        SDL_SetWindowFullscreen(m_Window, mode is EWindowMode.ExclusiveFullScreen or EWindowMode.FullScreenWindow);
        // Window changes may be asynchronous, so leaving full screen is given time to finish
        // before the window is maximized or restored.
        SDL_SyncWindow(m_Window);
        if (mode == EWindowMode.Maximized)
            SDL_MaximizeWindow(m_Window);
        else if (mode == EWindowMode.Windowed)
            Restore(size);

        SDL_SyncWindow(m_Window);
        Measure();
    }

    public void Handle(in SDL_Event sdlEvent)
    {
        if (sdlEvent.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED)
            Measure();
    }

    /// <summary>
    /// A mode of 1280x720 points at density 1.5 becomes 1920x1080 pixels. A rate of 59.94 becomes
    /// 60, and an unknown rate of 0 becomes the usual one.
    /// </summary>
    private static Resolution ResolutionOf(SDL_DisplayMode* mode) => new(
        Maths.Round(mode->w * mode->pixel_density), Maths.Round(mode->h * mode->pixel_density),
        mode->refresh_rate >= 1 ? Maths.Round(mode->refresh_rate) : USUAL_REFRESH_RATE);

    private void Restore(Int2 size)
    {
        SDL_RestoreWindow(m_Window);
        SDL_SyncWindow(m_Window);
        // The restored size is known only now. If it already fits, the window keeps its place
        // rather than being centred again.
        Measure();
        if (size == Size)
            return;

        // SDL sizes windows in points: at density 2, 1920x1080 pixels are asked for as 960x540.
        Vector2 points = size.ToVector2() / SDL_GetWindowPixelDensity(m_Window);
        int centered = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Display);
        SDL_SetWindowSize(m_Window, Maths.Round(points.X), Maths.Round(points.Y));
        SDL_SetWindowPosition(m_Window, centered, centered);
    }

    private List<Resolution> DisplayModes()
    {
        SDL_DisplayMode* desktop = SDL_GetDesktopDisplayMode(Display);
        // The list starts with one entry even where SDL reports no modes, so the common sizes have
        // something to be compared with.
        List<Resolution> found = [desktop == null ? Current : ResolutionOf(desktop)];
        int count;
        SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(Display, &count);
        for (int i = 0; modes != null && i < count; i++)
            found.Add(ResolutionOf(modes[i]));
        SDL_free(modes);
        return found;
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(m_Window, &width, &height);
        // At least one pixel each way, so a failed or empty measurement does not give a size of
        // zero.
        Size = (Math.Max(width, 1), Math.Max(height, 1));
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(Display);
        m_RefreshRate = mode == null ? USUAL_REFRESH_RATE : ResolutionOf(mode).RefreshRate;
    }
}
