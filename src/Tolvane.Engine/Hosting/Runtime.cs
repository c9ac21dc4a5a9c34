namespace Tolvane.Engine;

/// <summary>The running engine, one to a process at a time. A host makes it and calls <see cref="RunFrame"/>.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>How long quitting waits for the disk; a disk that takes longer is broken, and a player would not wait.</summary>
    private static readonly TimeSpan STORING_LIMIT = TimeSpan.FromSeconds(10);

    private static Runtime? m_Current;

    public Runtime(IHost host)
    {
        if (m_Current != null)
            throw new InvalidOperationException("Another runtime is still running.");

        m_Current = this;
        Host = host;
        Random = new Random(host.Seed);
        Input = new InputState(host.Input);
        Graphics = new Graphics(host);
        Graphics.Add(UI);
        FileQueue = new FileQueue(host.RunInBackground);
        Clock.Reset();
        Haptics.Reset();
    }

    public static Runtime Current => m_Current ?? throw new InvalidOperationException("No runtime is running.");

    public static bool IsRunning => m_Current != null;

    public IHost Host { get; }

    public SceneLoader Scenes { get; } = new();

    public Graphics Graphics { get; }

    public UISystem UI { get; } = new();

    public FramePace Pace { get; } = new();

    /// <summary>Stores files away from the frame. Quitting waits for it.</summary>
    public FileQueue FileQueue { get; }

    /// <summary>True once the game or the player has asked to stop; the host then leaves its loop.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Asked when the player closes the window. By answering false it keeps the game running.</summary>
    public Func<bool>? MayClose { get; set; }

    internal Random Random { get; }

    internal InputState Input { get; }

    internal Physics Physics { get; } = new();

    internal ComponentSchedule Components { get; } = new();

    internal RoutineSchedule Routines { get; } = new();

    public void RunFrame(TimeSpan elapsed)
    {
        Clock.BeginFrame(elapsed);
        Graphics.BeginFrame(Pace.AmbientRate);
        Input.BeginFrame();
        Host.Services.Line.DeliverAnswers();
        Scenes.FinishPendingChanges();
        UI.BeginFrame();

        while (Clock.TryBeginStep())
        {
            Input.BeginStep();
            Components.Call(ECallback.Step);
            Physics.UpdateContacts();
            Routines.Resume(EWaitKind.Step);
        }

        Components.Call(ECallback.Frame);
        UI.ReadPointers();
        Routines.Resume(EWaitKind.Frame);
        Components.Call(ECallback.LateFrame);
        Components.RemoveDestroyed();

        UI.EndFrame();
        Graphics.DrawFrame();
        Routines.Resume(EWaitKind.EndOfFrame);

        // Work asked for in this frame is often done by now. Its answer is taken at once, so that a chain of requests,
        // as the start makes for the saved game, does not wait a frame for each.
        Host.Services.Line.DeliverAnswers();
        Pace.EndFrame(Input.HasNews, Scenes.IsChanging, Graphics.MovedShare, Graphics.MadePixels, Graphics.HasClockMoved);
    }

    /// <summary>Opens a web page. Any other kind of address could start a program, and is refused.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            Host.OpenInBrowser(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }

    /// <summary>Ends the program after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>The player has closed the window.</summary>
    public void RequestClose() => IsQuitting |= MayClose?.Invoke() ?? true;

    /// <summary>The window has gone into the background.</summary>
    public void NotifyPaused() => Components.Call(ECallback.Pause);

    /// <summary>Takes the scenes down first and the lasting objects after them, so that services outlive their users.</summary>
    public void Dispose()
    {
        if (m_Current != this)
            return;

        IsQuitting = true;
        Components.CallQuit(lasting: false);
        Scenes.UnloadAll();
        Components.CallQuit(lasting: true);
        Scenes.Lasting.Clear();
        UI.Dispose();
        if (!FileQueue.Finish(STORING_LIMIT))
            Log.Error("The disk took too long: the last changes may not have been stored.");
        m_Current = null;
    }
}
