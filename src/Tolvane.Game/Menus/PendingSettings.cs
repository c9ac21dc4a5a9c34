/*
 * Provides states that do nothing on entry or exit. The level browser state asks to be left as
 * soon as it is updated, so whoever listens to OnExitRequested must move on to another state.
 */
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

// PENDING(settings): delete each shell as its real state lands.
public abstract class APendingState(EStateID id) : AGameState(id)
{
    protected override void HandleEnter(AState? prevState) { }

    protected override void HandleLeave(AState? nextState) { }
}

public sealed class MenuUGCBrowserState() : APendingState(EStateID.MenuUGCBrowser)
{
    public AEvent OnExitRequested { get; } = new();

    public AEvent OnLevelCreateRequested { get; } = new();

    public AEvent<LevelData> OnLevelEditRequested { get; } = new();

    public AEvent<LevelData> OnLevelPlayRequested { get; } = new();

    public void SetTargetSection(EStateID section) { }

    /// <summary>
    /// Raised at each update, not just the first, until the state is left.
    /// </summary>
    protected override void HandleUpdate() => OnExitRequested.Invoke();
}
