using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Desktop.Tests;

/// <summary>The game in a real window, worked through the X server as a mouse and a keyboard would.</summary>
public sealed class RealWindowJourneyTests : IDisposable
{
    private const int MOST_FRAMES = 2000;

    private static readonly TimeSpan FRAME = TimeSpan.FromMilliseconds(50);

    private readonly TemporaryFolder m_Folder = new();
    private readonly VirtualScreen m_Screen;
    private readonly DesktopHost m_Host;
    private readonly string m_Window;

    public RealWindowJourneyTests(VirtualScreen screen)
    {
        m_Screen = screen;
        m_Host = screen.OpenHost(m_Folder, (1024, 768));
        Application.Start();
        RunUntil(() => AppManager.Exists && AppManager.Instance.Game != null);
        m_Window = screen.Xdotool($"search --sync --onlyvisible --pid {Environment.ProcessId}");
    }

    private static GameManager Game => AppManager.Instance.Game!;

    private static Level Level => Game.LevelMgr.CurrentLevel!;

    [Fact]
    public void A_quick_sweep_lays_four_joined_rails_and_one_undo_takes_them_back()
    {
        Game.Flow.SafeLoadLevel(new LevelData { Name = "field", Level = "-;-;-;-;-;-;\n-;-;-;-;-;-;\n" }, isTesting: false);
        RunUntil(() => !Game.CameraMgr.IsTravelling);

        // No frame runs meanwhile, so the whole sweep arrives at once.
        m_Screen.Xdotool($"{MoveTo((1, 1))} mousedown 1 {MoveTo((4, 1))} mouseup 1");
        RunUntil(() => Game.LevelMgr.UndoMgr.CanUndo);
        Assert.Equal([1, 2, 2, 1], Level.GetTilesOfType<ARailTile>().Select(rail => rail.Connections.Count));

        m_Screen.Xdotool($"windowfocus --sync {m_Window} key z");
        RunUntil(() => !Game.LevelMgr.UndoMgr.CanUndo);
        Assert.Empty(Level.GetTilesOfType<ARailTile>());
    }

    [Fact]
    public void A_level_is_won_and_followed_by_the_next()
    {
        LevelData first = Level.Data;
        Assert.True(Game.LevelMgr.LoadLevelSolution(out _));
        RunUntil(() => !Game.CameraMgr.IsTravelling);

        m_Screen.Xdotool($"{MoveTo(Game.UIMgr.BottomRightPanel.ExecuteButton.RectTransform.ScreenBounds.Center)} click 1");
        RunUntil(() => Game.LevelMgr.CurrentLevel?.Data != first);

        Assert.True(AppManager.Instance.Save.IsLevelCompleted(first));
        Assert.Same(LevelSelectData.Shipped.GetNextLevel(first, forceNext: false), Level.Data);
    }

    public void Dispose()
    {
        m_Host.Dispose();
        string log = File.ReadAllText(Path.Combine(m_Folder.Path, "log.txt"));
        m_Folder.Dispose();
        Assert.DoesNotContain("Error", log);
    }

    private string MoveTo(Int2 cell) => MoveTo(Game.CameraMgr.MainCamera.WorldToScreen(DirHelper.LogicToWorld(cell)));

    private string MoveTo(Vector2 point) => $"mousemove --window {m_Window} {(int)point.X} {m_Host.Screen.Size.Y - (int)point.Y}";

    private void RunUntil(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < MOST_FRAMES, "The game never got there.");
            m_Host.RunFrame(FRAME);
        }
    }
}
