using Tolvane.Game.App;

namespace Tolvane.Game.Puzzle;

/// <summary>Drives the current level's <see cref="Simulation"/> from the game's clock, and tells when a run has ended.</summary>
public sealed class ActionManager(LevelManager levelMgr) : AModule
{
    /// <summary>Raised, with true for a victory, in every tick in which the run is over.</summary>
    public AEvent<bool> OnLevelFinished { get; } = new();

    private Level? Level => levelMgr.CurrentLevel;

    /// <inheritdoc cref="Simulation.Step"/>
    public void HandleFixedUpdate(bool finishAnimation, bool skipCarActions)
    {
        ERunOutcome? outcome = Level?.Simulation.Step(TimeManager.FixedTimeScale, finishAnimation, skipCarActions);
        if (outcome is ERunOutcome.Won or ERunOutcome.Lost)
            OnLevelFinished.Invoke(outcome == ERunOutcome.Won);
    }

    /// <summary>Draws the actions as they stand in this frame.</summary>
    public void HandleUpdate(bool skipCarActions)
    {
        float sinceStep = Maths.Clamp01((Clock.Now - Clock.StepTime) / Clock.STEP);
        Level?.Simulation.Draw(sinceStep * TimeManager.FixedTimeScale, skipCarActions);
    }

    public void ResetActionManager() => Level?.Simulation.Reset();

    public void ResetTileActions() => Level?.TileActions.Clear();

    public void QueueTileAction(AAction action) => Level?.TileActions.Queue(action);

    public void AddTileActionsFromQueue() => Level?.TileActions.AddFromQueue();

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }
}
