/*
 * Connects the menu scene to the app: on creation it registers itself and starts the flow, and on
 * initialization it adds the UI and the flow as modules. Calls about the last valid button go
 * straight to the map panel, which remembers it.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>The root of the menu scene.</summary>
public sealed class MenuManager : ASceneManager
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required Camera MainCamera { get; init; }

    public required MenuUIManager UIMgr { get; init; }

    public required MenuFlow Flow { get; init; }

    public required LevelSelectData LevelSelectData { get; init; }

    public required SandboxLevelDataLoader SandboxLevelDataLoader { get; init; }

    public static void ExitApplication() => Runtime.Current.Quit();

    public AUILevelSelectButton GetLastValidLevel() => UIMgr.LevelSelectPanel.GetLastValidLevel();

    public void SetLastValidButton(AUILevelSelectButton? button) => UIMgr.LevelSelectPanel.SetLastValidButton(button);

    protected override void HandleCreated()
    {
        // Registration comes before the flow starts, since the map reads its catalogue through
        // App.Menu.
        App.RegisterMenu(this);
        Flow.StartGame();
    }

    protected override void HandleInitialization()
    {
        AddModule(UIMgr);
        AddModule(Flow);
    }

    protected override void HandleUninitialization() { }
}
