using Tolvane.Desktop;
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Pictures;

/// <summary>The editor's decorate stage, on a level that was dressed in it by hand.</summary>
public static class EditorPicture
{
    private const string SCENERY_FILE = "editor.scenery";
    private const int FRAMES_TO_SETTLE = 60;

    private static readonly Int2 CORNER = (-1, -1);
    private static readonly Vector2 POINTER = new(800, 22);

    public static Image Take(DesktopHost host)
    {
        Application.DefineScenes();
        AppManager.Instance.Settings.Quality = EQuality.High;
        host.Runtime.Scenes.Load(SceneNames.SANDBOX);
        host.RunFrames();

        SandboxManager sandbox = AppManager.Instance.Sandbox!;
        sandbox.Flow.LoadLevel(Level());
        sandbox.SandboxUIManager.TopPanel.DecorateStateButton.OnSandboxStageButtonClicked.Invoke(ESandboxStage.Decorate);

        // Over the edge of the bottom panel, where the pointer leads no ghost and lights no button.
        host.Input.Events.MouseMove(POINTER);
        host.RunFrames(FRAMES_TO_SETTLE);
        return host.TakeScreenshot();
    }

    private static LevelData Level()
    {
        var scenery = LevelDecorationData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SCENERY_FILE)));
        scenery.FloorTextureData!.Palette = Palettes.Get(scenery.PaletteType);
        LevelData level = Showcase.Level();
        (level.LevelDecorationData, level.LevelMinCorner) = (scenery, CORNER);
        return level;
    }
}
