using Tolvane.Desktop;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;
using Tolvane.Levels;

namespace Tolvane.Pictures;

/// <summary>One level with a little of everything on it, opened in the real game scene.</summary>
public static class Showcase
{
    private const string LEVEL_FILE = "showcase.json";
    private const int FRAMES_TO_SETTLE = 170;

    public static LevelData Level() => LevelFile.Read(Path.Combine(AppContext.BaseDirectory, LEVEL_FILE));

    /// <summary>The level with its solution laid, dressed and coloured in the manner of a world.</summary>
    public static Image InWorld(DesktopHost host, EPaletteType world)
    {
        LevelData level = Level();
        level.LevelDecorationData = Dresser.Dress(Site.Of(level), Palettes.Get(world), (int)world);
        level.ForceSandboxPaletteType = true;
        level.SetLevelNumber($"{(int)world}-4");
        return Open(host, level);
    }

    public static Image Open(DesktopHost host, LevelData level, bool isSolved = true)
    {
        Application.DefineScenes();
        AppManager.Instance.Settings.Quality = EQuality.High;
        SceneChange.Load(SceneNames.GAME, () => AppManager.Instance.Game!.Flow.SafeLoadLevel(level, isTesting: false));

        // Nobody watches the clouds part, so those frames need not be drawn.
        host.Runtime.Graphics.IsScreenHidden = true;
        for (int i = 0; i < FRAMES_TO_SETTLE; i++)
        {
            if (isSolved && i == FRAMES_TO_SETTLE / 2)
                AppManager.Instance.Game!.LevelMgr.LoadLevelSolution(out _);
            host.Runtime.RunFrame(TimeSpan.FromSeconds(Clock.STEP));
        }

        AppManager.Instance.Game!.SelectionMarker.Object.SetActive(false);
        host.RunFrames();
        return host.TakeScreenshot();
    }
}
