/*
 * Loads the story scene with one world's story and photographs it after a fixed number of frames.
 */
using Tolvane.Desktop;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Pictures;

/// <summary>A world's postcard in the real story scene.</summary>
public static class PostcardShot
{
    private const int FRAMES_TO_SETTLE = 100;

    public static Image Take(DesktopHost host, int world)
    {
        Application.DefineScenes();
        AppManager app = AppManager.Instance;
        app.Settings.DEBUG_UnlockAll = true;
        SceneChange.Load(SceneNames.STORY, () => app.Story!.Flow.LoadStory(LevelSelectData.Shipped.Worlds[world].StoryData, 0));
        // Each frame advances by the same step, so the moment photographed does not depend on how
        // fast the machine draws.
        for (int i = 0; i < FRAMES_TO_SETTLE; i++)
            host.Runtime.RunFrame(TimeSpan.FromSeconds(Clock.STEP));
        return host.TakeScreenshot();
    }
}
