using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The root of the game scene, in which one level at a time is loaded, built, run and left.</summary>
public sealed class GameManager : ASceneManager
{
    public required CameraManager CameraMgr { get; init; }

    public required LevelManager LevelMgr { get; init; }

    public required GameUIManager UIMgr { get; init; }

    public required ActionManager ActionManager { get; init; }

    public required GameFlow Flow { get; init; }

    /// <summary>When set, levels are loaded without their scenery.</summary>
    public bool RunningTest { get; set; }

    protected override void HandleCreated()
    {
        AppManager.Instance.RegisterGame(this);
        Flow.StartGame();
    }

    protected override void HandleInitialization()
    {
        AddModule(CameraMgr);
        AddModule(LevelMgr);
        AddModule(UIMgr);
        AddModule(Flow);
        AddModule(ActionManager);
    }

    protected override void HandleUninitialization() { }
}
