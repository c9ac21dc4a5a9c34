/*
 * Hands the level from SetTargetLevel to the sandbox on entering and raises OnFinished within the
 * same call, so both the level and the handler must be in place before the transition.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Opens a stored level, all within its enter.</summary>
public sealed class SandboxLoadState(AppManager app) : ASandboxState(EStateID.SandboxLoad, app)
{
    private LevelData? m_TargetLevel;

    public AEvent OnFinished { get; } = new();

    public void SetTargetLevel(LevelData level) => m_TargetLevel = level;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.LoadLevel(m_TargetLevel);
        OnFinished.Invoke();
    }

    /// <summary>
    /// Each entry needs its own SetTargetLevel.
    /// </summary>
    protected override void HandleLeave(AState? nextState) => m_TargetLevel = null;
}
