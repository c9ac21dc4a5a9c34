using Tolvane.Desktop;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Pictures;

/// <summary>The map of a player who is half way through the first world.</summary>
public static class MapPicture
{
    private const int FRAMES_TO_SETTLE = 30;

    public static Image Take(DesktopHost host)
    {
        Application.DefineScenes();
        AppManager app = AppManager.Instance;
        app.Settings.Quality = EQuality.High;
        List<LevelData> levels = LevelSelectData.Shipped.FirstWorld.GetAllLevels();
        levels[..(levels.Count / 2)].ForEach(app.Save.SetLevelCompleted);
        app.Save.ClearLevelsQueue();

        Runtime.Current.Scenes.Load(SceneNames.MENU);
        host.RunFrames(FRAMES_TO_SETTLE);

        // This tool is stamped with no commit, so its version label would be half empty.
        app.Menu!.UIMgr.BottomRightPanel.Object.SetActive(false);
        return host.TakeScreenshot();
    }
}
