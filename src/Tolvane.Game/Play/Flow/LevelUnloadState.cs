/*
 * Clears the hints, the level and its tutorial panels, then raises OnFinished, which GameFlow
 * binds before the transition because its handler starts the next load from within that call.
 */
namespace Tolvane.Game.Play;

/// <summary>Clears away whatever level is loaded, all within its enter.</summary>
public sealed class LevelUnloadState(PlayServices services) : ALevelState(EStateID.LevelUnload, services)
{
    public AEvent OnFinished { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        LevelMgr.HintSystem.ClearHintSystem(force: true);
        LevelMgr.UnloadLevel(isReloading: true, forceUnload: false);
        UI.UnloadTutorialPanels();
        OnFinished.Invoke();
    }

    protected override void HandleLeave(AState? nextState) { }
}
