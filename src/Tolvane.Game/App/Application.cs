using Tolvane.Game.Credits;
using Tolvane.Game.Editor;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Story;

namespace Tolvane.Game.App;

/// <summary>The way into the game, for the desktop program, the tools and the tests alike.</summary>
public static class Application
{
    /// <summary>
    /// Reads the catalogue of worlds, with their palettes, on another thread, so that it is ready by the time the first
    /// scene asks for it. Both are read once, by whichever asks first, and a fault in them is met again where they are used.
    /// </summary>
    public static void Prepare() => Task.Run(() => LevelSelectData.Shipped);

    /// <summary>Starts the game as a player does, on the runtime that is running.</summary>
    public static void Start()
    {
        DefineScenes();
        Runtime.Current.Scenes.Load(SceneNames.INTRO);
    }

    /// <summary>Makes every scene known by its name, and loads none.</summary>
    public static void DefineScenes()
    {
        SceneLoader scenes = Runtime.Current.Scenes;
        scenes.Define(SceneNames.INTRO, IntroScene.Build);
        scenes.Define(SceneNames.GAME, GameScene.Build);
        scenes.Define(SceneNames.MENU, MenuScene.Build);
        scenes.Define(SceneNames.STORY, StoryScene.Build);
        scenes.Define(SceneNames.CREDITS, CreditsScene.Build);
        scenes.Define(SceneNames.SANDBOX, SandboxScene.Build);
    }
}
