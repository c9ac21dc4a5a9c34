namespace Tolvane.Engine;

/// <summary>
/// Runs the real loop without a window, on a clock that the caller advances. Disposing it throws if the log holds an
/// error that nobody took with <see cref="TakeErrors"/>, so a fault that the loop survived still fails a test.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private static readonly DateTime START = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<string> m_Errors = [];
    private readonly TemporaryFolder? m_OwnFolder;

    /// <param name="dataFolder">A folder that outlives the host, for a test that restarts; by default a temporary one.</param>
    /// <param name="disk">Makes the folder's changes last through a power cut, which a test seldom needs.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null, IDiskFlush? disk = null)
    {
        Seed = seed;
        DataFolder = dataFolder ?? (m_OwnFolder = new TemporaryFolder()).Path;
        Files = new FaultyFileSystem(new DiskFileSystem(DataFolder, disk));
        Services = new FolderGameServices(Files, ServiceLine);
        Runtime = new Runtime(this);
    }

    public Runtime Runtime { get; }

    public HeadlessScreen Screen { get; } = new();

    /// <summary>A test or a tool that has the real one may put it here before it shows any text.</summary>
    public IRasterizer Rasterizer { get; set; } = new HeadlessRasterizer();

    public HeadlessInput Input { get; } = new();

    public HeadlessAudio Audio { get; } = new();

    public HeadlessHaptics Haptics { get; } = new();

    public string DataFolder { get; }

    public FaultyFileSystem Files { get; }

    public IGameServices Services { get; }

    public HeadlessLine ServiceLine { get; } = new();

    public EDeviceKind DeviceKind { get; set; }

    public string SystemLanguage { get; set; } = "en-US";

    public DateTime UtcNow { get; set; } = START;

    public int Seed { get; }

    /// <summary>The time that each frame takes: by default exactly one physics step.</summary>
    public float FrameTime { get; set; } = Clock.STEP;

    public List<string> Warnings { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>None unless a test wants to see what would be drawn.</summary>
    public IGraphicsDevice? GraphicsDevice { get; set; }

    public IImageCodec Images { get; set; } = new HeadlessImageCodec();

    IScreen IHost.Screen => Screen;

    IInputHost IHost.Input => Input;

    IFileSystem IHost.Files => Files;

    IAudioPlayer IHost.Audio => Audio;

    IHapticDevice IHost.Haptics => Haptics;

    public void RunFrames(int count = 1)
    {
        var elapsed = TimeSpan.FromMicroseconds(Math.Round(FrameTime * 1e6));
        for (int i = 0; i < count; i++)
        {
            UtcNow += elapsed;
            Runtime.RunFrame(elapsed);
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Maths.Round(seconds / FrameTime));

    /// <summary>Runs frames until something is so, and throws if that takes longer than the given game time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > maxSeconds)
                throw new TimeoutException($"Still waiting after {maxSeconds} s of game time.");
            RunFrames();
        }
    }

    /// <summary>Runs frames until all that was fed to <see cref="Input"/> has been seen.</summary>
    public void RunInput() => RunUntil(() => Input.Events.IsEmpty);

    /// <summary>The errors logged since the last call, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. m_Errors];
        m_Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        m_OwnFolder?.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"The log holds errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    /// <summary>At once, so that a test gives the same result every time.</summary>
    Task<T> IHost.RunInBackground<T>(Func<T> work) => Task.FromResult(work());

    void IHost.OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    void IHost.WriteLog(ELogLevel level, string message)
    {
        lock (m_Errors)
        {
            if (level == ELogLevel.Error)
                m_Errors.Add(message);
            else if (level == ELogLevel.Warning)
                Warnings.Add(message);
        }
    }
}
