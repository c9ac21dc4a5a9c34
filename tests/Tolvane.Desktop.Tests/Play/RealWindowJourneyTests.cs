/*
 * Plays the game through its window: the constructor opens a host on a fresh folder and runs it
 * until a game exists, and the tests then turn level cells and named buttons into window points
 * and send them as strokes. Stroke builds on Send, which holds each step until the game has seen
 * it, while RunUntil moves the game's clock on until a condition holds. Dispose closes the host
 * and fails the test if the log holds an error.
 */
using System.Diagnostics;
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Tests;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// The game in a real window, worked through the X server as a mouse and a keyboard would. The game's clock stands still
/// while an event is on its way, so the journeys go alike on a busy machine.
/// </summary>
public sealed class RealWindowJourneyTests : IDisposable
{
    private const int MOST_FRAMES = 2000;
    private const int SETTLING_FRAMES = 3;

    private static readonly TimeSpan FRAME = TimeSpan.FromMilliseconds(100);

    private readonly TemporaryFolder m_Folder = new();
    private readonly VirtualScreen m_Screen;
    private readonly DesktopHost m_Host;
    private readonly string m_Window;

    /// <summary>
    /// xUnit builds a new instance for each test, so no test shares its folder or window with
    /// another.
    /// </summary>
    public RealWindowJourneyTests(VirtualScreen screen)
    {
        m_Screen = screen;
        m_Host = screen.OpenHost(m_Folder, (640, 480));
        Application.Start();
        RunUntil(() => AppManager.Exists && AppManager.Instance.Game != null);
        m_Window = screen.OwnWindow();
    }

    private static GameManager Game => AppManager.Instance.Game!;

    private static Level Level => Game.LevelMgr.CurrentLevel!;

    [Fact]
    public void A_quick_sweep_lays_four_joined_rails_and_one_undo_takes_them_back()
    {
        Game.Flow.SafeLoadLevel(new LevelData { Name = "field", Level = "-;-;-;-;-;-;\n-;-;-;-;-;-;\n" }, isTesting: false);
        // PointOf projects through the main camera, so points worked out while it travels would be
        // stale by the time they are used.
        RunUntil(() => !Game.CameraMgr.IsTravelling);

        // No frame runs meanwhile, so the whole sweep arrives at once.
        m_Screen.Xdotool($"{MoveTo(PointOf((1, 1)))} mousedown 1 {MoveTo(PointOf((4, 1)))} mouseup 1");
        RunUntil(() => Game.LevelMgr.UndoMgr.CanUndo);
        // The sweep covers x from 1 to 4: the two end rails join one neighbour each, the two
        // between join both of theirs.
        Assert.Equal([1, 2, 2, 1], Level.GetTilesOfType<ARailTile>().Select(rail => rail.Connections.Count));

        m_Screen.Xdotool($"windowfocus --sync {m_Window} key z");
        RunUntil(() => !Game.LevelMgr.UndoMgr.CanUndo);
        Assert.Empty(Level.GetTilesOfType<ARailTile>());
    }

    [Fact]
    public void A_new_player_draws_the_first_worlds_solutions_up_to_its_postcard()
    {
        WorldData world = LevelSelectData.Shipped.FirstWorld;
        foreach (LevelData level in world.GetAllMainLevels())
        {
            // Nothing here loads a level: the game must have moved on by itself, and in the
            // world's own order.
            Assert.Same(level, Level.Data);
            RunUntil(() => !Game.CameraMgr.IsTravelling);
            new SolutionDrawing(
                Level,
                drag: cells => Stroke([.. cells.Select(PointOf)]),
                erase: cell => Stroke([PointOf(cell)], EPointerButton.Right),
                placeSemaphore: cell => Stroke([PointOf("Semaphore"), PointOf(cell)])).Lay(level.LevelSolution);
            Stroke([PointOf("Execute")]);
            RunUntil(() => AppManager.Instance.Save.IsLevelCompleted(level));
            // A win leads to a story or to another level. The pattern also copes with CurrentLevel
            // being null in between.
            RunUntil(() => AppManager.Instance.Story != null || Game.LevelMgr.CurrentLevel is { } next && next.Data != level);
        }

        RunUntil(() => Buttons.Find("Continue") != null);
        Assert.Same(world.StoryData!.PostcardSprite, AppManager.Instance.Story!.UIMgr.StoryPanel.PostcardImage.Sprite);
    }

    public void Dispose()
    {
        // The order matters: the host closes before its log is read, the log is read before its
        // folder goes, and the check comes last so that a failure still leaves nothing behind.
        m_Host.Dispose();
        string log = File.ReadAllText(Path.Combine(m_Folder.Path, "log.txt"));
        m_Folder.Dispose();
        Assert.DoesNotContain("Error", log);
    }

    private static Vector2 PointOf(Int2 cell) => Game.CameraMgr.MainCamera.WorldToScreen(DirHelper.LogicToWorld(cell));

    private Vector2 PointOf(string button)
    {
        RunUntil(() => Buttons.Find(button) != null);
        return Buttons.Find(button)!.UIRect.ScreenBounds.Center;
    }

    /// <summary>
    /// X counts y from the top and the game from the bottom: in a window 480 high, y 100 is sent as
    /// 380.
    /// </summary>
    private string MoveTo(Vector2 point) => $"mousemove --window {m_Window} {(int)point.X} {m_Host.Screen.Size.Y - (int)point.Y}";

    /// <summary>
    /// A path of one point is a plain click, as no moves follow the press. An empty path throws at
    /// path[0].
    /// </summary>
    private void Stroke(Vector2[] path, EPointerButton button = EPointerButton.Left)
    {
        int number = button == EPointerButton.Left ? 1 : 3;
        Send($"{MoveTo(path[0])} mousedown {number}", () => Devices.Mouse[button].IsHeld);
        // MoveTo cuts fractions off, so the pointer may land up to a pixel away on each axis;
        // hence the tolerance of 2.
        foreach (Vector2 point in path[1..])
            Send(MoveTo(point), () => Vector2.Distance(Devices.Mouse.Position, point) < 2);
        Send($"mouseup {number}", () => !Devices.Mouse[button].IsHeld);
        m_Host.RunFrames(SETTLING_FRAMES);
    }

    private void Send(string commands, Func<bool> hasArrived)
    {
        m_Screen.Xdotool(commands);
        // Frames of zero length let events in without moving the game on, so the limit has to be
        // in real time.
        for (var waited = Stopwatch.StartNew(); !hasArrived(); m_Host.RunFrame(TimeSpan.Zero))
            Assert.True(waited.Elapsed < RunningProgram.PATIENCE, $"\"{commands}\" never arrived.");
        m_Host.RunFrames();
    }

    private void RunUntil(Func<bool> condition)
    {
        // The condition is tested first, so one that already holds runs no frame.
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < MOST_FRAMES, "The game never got there.");
            m_Host.RunFrame(FRAME);
        }
    }
}
