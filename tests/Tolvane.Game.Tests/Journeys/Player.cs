using KTTools;
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>
/// Someone at the real application, in a headless host with a data folder of its own. They act only through the devices,
/// and any error in the log fails their journey. A scene's own moves are extensions, such as <see cref="EditorMoves"/>.
/// </summary>
public sealed class Player : IDisposable
{
    /// <summary>Enough for a state that has just been entered to begin reading input.</summary>
    private const int SETTLING_FRAMES = 3;

    /// <summary>The seconds for which a player waits for a button to appear.</summary>
    private const float PATIENCE = 1;

    private readonly TemporaryFolder m_DataFolder = new();
    private readonly Action<HeadlessHost>? m_Machine;

    private Player(Action<HeadlessHost>? machine)
    {
        m_Machine = machine;
        Host = Launch();
    }

    public HeadlessHost Host { get; private set; }

    public HeadlessInput Hands => Host.Input;

    /// <summary>Whether strokes and clicks are made with a finger instead of the mouse.</summary>
    public bool UsesTouch { get; set; }

    public AppManager App => AppManager.Instance;

    public string Scene => Host.Runtime.Scenes.Active.Name;

    public GameManager Game => App.Game ?? throw new InvalidOperationException($"No level is open in \"{Scene}\".");

    public Level Level => Game.LevelMgr.CurrentLevel!;

    public int RailsLeft => Level.RailCount;

    /// <summary>The innermost state of the game scene's flow.</summary>
    public EStateID? State => App.Game != null ? Innermost(Game.Flow.FSM) : null;

    /// <summary>Starts the program afresh. <paramref name="machine"/> may change the host before each start.</summary>
    public static Player Starts(Action<HeadlessHost>? machine = null) => new(machine);

    /// <summary>Starts the program and goes straight to a level.</summary>
    public static Player Opens(LevelData level, Action<HeadlessHost>? machine = null)
    {
        var player = new Player(machine);
        player.Open(level);
        return player;
    }

    public static EStateID? Innermost(FiniteStateMachine machine) =>
        machine.GetCurrentState() is AGameState state ? Innermost(state.FSM) ?? state.StateID : null;

    /// <summary>Enters a level as the map would, in a fresh game scene.</summary>
    public void Open(LevelData level)
    {
        Host.Runtime.Scenes.Load(SceneNames.GAME);
        Host.RunFrames();
        Game.Flow.SafeLoadLevel(level, isTesting: false);
        WaitUntilReady();
    }

    /// <summary>Closes the window and starts the program again on the same data.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = Launch();
    }

    /// <summary>Ends the program as a kill or a power cut would, with nothing more written, and starts it again.</summary>
    public void KillAndRestart()
    {
        Host.Files.Fails = (_, _) => true;
        Host.Runtime.Dispose();
        Host.TakeErrors();
        Restart();
    }

    public ARailTile? RailAt(Int2 cell) => Level.GetTile(cell) as ARailTile;

    public bool Sees(string button) => Buttons.Find(button) != null;

    /// <summary>Where a button is drawn, once it has eased in. Fails when it is hidden, off screen or covered.</summary>
    public Vector2 PointOf(string button)
    {
        for (float waited = 0; waited < PATIENCE && !Sees(button); waited += Host.FrameTime)
            Host.RunFrames();
        AControl? control = Buttons.Find(button);
        Assert.True(control != null, $"No button named \"{button}\" is on screen.");

        // Buttons let the pointer through while a pad or the keyboard is in use, so the mouse stirs first.
        Vector2 point = control.UIRect.ScreenBounds.Center;
        if (App.Input.CurrentMode != EInputMode.Pointer)
        {
            Hands.MoveMouse(Devices.Mouse.Position + Vector2.One);
            Settle();
        }

        string? cover = Buttons.CoverOf(control);
        Assert.True(cover == null, $"A click on \"{button}\" hits {cover}.");
        return point;
    }

    public void Click(string button) => Stroke(PointOf(button));

    /// <summary>Presses at the first point and lets go at the last, as fast as a device can report it.</summary>
    public void Stroke(params Vector2[] path)
    {
        if (UsesTouch)
            Hands.Swipe(path);
        else
            Hands.Drag(path);
        Settle();
    }

    public void Press(params EKey[] keys)
    {
        Hands.Tap(keys);
        Settle();
    }

    public void Press(EPadControl control)
    {
        Hands.Tap(control);
        Settle();
    }

    /// <summary>Presses the pad control that is bound to an action.</summary>
    public void PressPad(int action) => Press(App.Input.Player.BindingOf(action).Press.Pad![0]);

    /// <summary>Lets the game see all that <see cref="Hands"/> have done.</summary>
    public void Settle()
    {
        Host.RunInput();
        Host.RunFrames(SETTLING_FRAMES);
    }

    public void Wait(float seconds) => Host.RunSeconds(seconds);

    public void WaitForOutcome() => Host.RunUntil(() => State != EStateID.LevelPlayExecute);

    public void WaitForRideOff()
    {
        Assert.Equal(EStateID.LevelPlayComplete, State);
        Host.RunUntil(() => State != EStateID.LevelPlayComplete);
        WaitUntilReady();
    }

    /// <summary>Waits until no scene is loading and a level's camera has come to rest.</summary>
    public void WaitUntilReady()
    {
        Host.RunUntil(() => !Host.Runtime.Scenes.IsChanging && App.Game?.CameraMgr.IsTravelling != true);
        Host.RunFrames(SETTLING_FRAMES);
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            m_DataFolder.Dispose();
        }
    }

    private HeadlessHost Launch()
    {
        Host = new HeadlessHost(dataFolder: m_DataFolder.Path);
        m_Machine?.Invoke(Host);
        Application.Start();
        Host.RunUntil(() => Scene is SceneNames.GAME or SceneNames.MENU);
        WaitUntilReady();
        return Host;
    }
}
