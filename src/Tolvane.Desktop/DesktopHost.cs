using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The engine on a real machine: a window, OpenGL, devices and the data folder.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private readonly LogFile m_Log;
    private readonly TaskFactory m_Background = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly GameWindow m_Window;
    private readonly GlDevice m_Device;
    private readonly SdlAudioDevice m_Speakers = new();
    private readonly SdlInput m_Input;
    private readonly GamepadRumble m_Rumble;

    /// <exception cref="StartFailedException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(DesktopOptions options)
        : this(options, new LogFile(options.DataFolder))
    {
    }

    internal DesktopHost(DesktopOptions options, LogFile log)
    {
        m_Log = log;
        m_Window = new GameWindow(options);
        m_Device = new GlDevice(m_Window.Gl, m_Window.Screen, m_Window.KeepsBackBuffer);
        m_Input = new SdlInput(m_Window.Handle);
        m_Rumble = new GamepadRumble { IsInHand = m_Input.IsInHand };
        Seed = options.Seed;
        Files = new DiskFileSystem(options.DataFolder, new DiskFlush());
        Services = new FolderGameServices(Files, new BackgroundLine());
        Runtime = new Runtime(this);
        Log.Info($"{DesktopOptions.NAME} {typeof(DesktopHost).Assembly.GetName().Version} on {m_Device.Name}");
    }

    public Runtime Runtime { get; }

    public EDeviceKind DeviceKind => EDeviceKind.Desktop;

    public string SystemLanguage => PreferredLanguage() ?? CultureInfo.CurrentUICulture.Name;

    public DateTime UtcNow => DateTime.UtcNow;

    public int Seed { get; }

    public IScreen Screen => m_Window.Screen;

    public IGraphicsDevice GraphicsDevice => m_Device;

    public IImageCodec Images { get; } = new SkiaImageCodec();

    public IRasterizer Rasterizer { get; } = new SkiaRasterizer();

    public IInputHost Input => m_Input;

    public IFileSystem Files { get; }

    public IGameServices Services { get; }

    public IAudioPlayer Audio => m_Speakers.Mixer;

    public IHapticDevice Haptics => m_Rumble;

    /// <summary>The most frames worth running in a second just now: fewer at rest, and fewer still in the background.</summary>
    internal float FrameRate => m_Window.IsMinimized ? m_Window.FrameRate : Runtime.Pace.RateFor(m_Window.FrameRate);

    /// <summary>The rate while the player acts, at which a frame follows input.</summary>
    internal float FullFrameRate => m_Window.FrameRate;

    /// <summary>Whether the window counts as having the focus, whatever the window system says; null to ask it. For tools.</summary>
    public bool? HasFocus { get; set; }

    /// <summary>Runs frames in real time and at the game's own pace, as the program does, for a while. For tools.</summary>
    public void RunPaced(TimeSpan time)
    {
        var pacer = new FramePacer();
        long start = Stopwatch.GetTimestamp(), previous = start;
        while (Stopwatch.GetElapsedTime(start) < time)
        {
            long now = Stopwatch.GetTimestamp();
            RunFrame(Stopwatch.GetElapsedTime(previous, now));
            previous = now;
            pacer.SleepUntilNextFrame(FrameRate, FullFrameRate);
        }
    }

    /// <summary>Runs and shows frames as fast as it can, each counting as one physics step. For tools and tests.</summary>
    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            RunFrame(TimeSpan.FromMilliseconds(Maths.Round(Clock.STEP * 1000)));
    }

    public void RunFrame(TimeSpan elapsed)
    {
        ReadEvents();
        if (X11Errors.IsDisplayLost && !Runtime.IsQuitting)
        {
            // As at the end of a session: nobody is there to be asked, and what the game keeps on quitting is kept.
            Log.Warning("The display has gone, so the game ends.");
            Runtime.Quit();
        }

        bool wasHidden = Runtime.Graphics.IsScreenHidden;
        Runtime.Graphics.IsScreenHidden = m_Window.IsMinimized || m_Window.IsCovered;
        Runtime.Pace.IsInBackground = !(HasFocus ?? m_Window.HasFocus);
        if (wasHidden && !Runtime.Graphics.IsScreenHidden)
            m_Device.ShowWhole();
        Runtime.RunFrame(elapsed);
        m_Speakers.Update();
        m_Rumble.Update((float)elapsed.TotalSeconds);
        if (!Runtime.Graphics.IsScreenHidden)
            m_Device.Show(m_Window);
        if (m_Device.NeedsWholeFrame)
            Runtime.Graphics.ForgetScreen();
    }

    /// <summary>Swaps the window's buffers, whatever they hold.</summary>
    public void Present() => m_Window.Present();

    /// <summary>Runs a frame in which no time passes, and returns what it drew.</summary>
    public Image TakeScreenshot()
    {
        Runtime.RunFrame(TimeSpan.Zero);
        return m_Device.Read(null);
    }

    public Task<T> RunInBackground<T>(Func<T> work) => m_Background.StartNew(work);

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void WriteLog(ELogLevel level, string message) => m_Log.Write(level, message);

    public void Dispose()
    {
        Runtime.Dispose();
        m_Speakers.Dispose();
        m_Input.Dispose();
        m_Window.Dispose();
        m_Log.Dispose();
    }

    private static string? PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : null;
        SDL_free(locales);
        return tag?.TrimEnd('-');
    }

    private void ReadEvents()
    {
        // The pointer's place on the desktop is read once the window system's news is in.
        SDL_Event sdlEvent;
        SDL_PumpEvents();
        m_Input.BeginEvents();
        while (SDL_PollEvent(&sdlEvent))
            Handle(sdlEvent);
    }

    private void Handle(in SDL_Event sdlEvent)
    {
        m_Window.Screen.Handle(sdlEvent);
        m_Input.Handle(sdlEvent);
        if (sdlEvent.Type == SDL_EventType.SDL_EVENT_QUIT)
            Runtime.RequestClose();
        else if (sdlEvent.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
            Runtime.NotifyPaused();
        else if (sdlEvent.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
            m_Device.ShowWhole();
    }
}
