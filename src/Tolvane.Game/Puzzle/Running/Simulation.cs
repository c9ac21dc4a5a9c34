using Tolvane.Game.App;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// The tick loop of one level. Levels are solved to the tick, so the order of everything in <see cref="HandleTick"/> is part
/// of the rules. Steps and frames only start actions and draw them: speed and frame rate cannot change a run.
/// </summary>
public sealed class Simulation(Level level)
{
    private readonly FinishRule m_FinishRule = new(level);

    /// <summary>The physics steps since the last tick.</summary>
    private int m_Counter;
    private bool m_LevelFinished;

    /// <summary>The ticks since the last reset.</summary>
    public int TickCount { get; private set; }

    /// <summary>Starts counting afresh and drops the tiles' live actions; cars and tiles stay as they are.</summary>
    public void Reset()
    {
        level.TileActions.Clear();
        m_FinishRule.Reset();
        (m_Counter, TickCount, m_LevelFinished) = (0, 0, false);
    }

    /// <summary>One physics step, and the tick that falls on it, if any.</summary>
    /// <param name="finishAnimation">The run is over: nothing crashes or couples any more.</param>
    /// <param name="skipCarActions">The cars stand still; only the tiles move.</param>
    public ERunOutcome Step(float speed, bool finishAnimation = false, bool skipCarActions = false)
    {
        // A run may start in the very frame in which a rail was laid, before that frame has joined it up.
        if (TickCount == 0 && m_Counter == 0)
            level.UpdateDirtyNeighbourLists(force: false);

        StepActions(speed, skipCarActions);
        bool tickIsDue = ++m_Counter * speed >= TimeManager.FRAMES_PER_TICK;
        return tickIsDue ? HandleTick(finishAnimation, skipCarActions) : ERunOutcome.Undecided;
    }

    /// <summary>A whole tick of a run at once, for when nobody is watching.</summary>
    public ERunOutcome RunTick() => Step(speed: TimeManager.FRAMES_PER_TICK);

    /// <summary>Draws a frame that lies <paramref name="lead"/> steps, weighted by the speed, beyond the last step.</summary>
    public void Draw(float lead, bool skipCarActions)
    {
        foreach (Car car in level.Cars)
        {
            car.LocomotiveConnectionAnimationRun?.FrameUpdate(lead);
            if (!skipCarActions)
                car.CurrentAction?.FrameUpdate(lead);
        }

        level.TileActions.Draw(lead);
    }

    private void StepActions(float speed, bool skipCarActions)
    {
        foreach (Car car in level.Cars)
        {
            // After a lost run nobody draws frames, but a car that is sliding into its train still gets there.
            CarCouplingAction? slide = car.LocomotiveConnectionAnimationRun;
            slide?.StepUpdate(speed);
            slide?.FrameUpdate(lead: 0);
            if (!skipCarActions)
                car.CurrentAction?.StepUpdate(speed);
        }

        level.TileActions.Step(speed);
    }

    private ERunOutcome HandleTick(bool finishAnimation, bool skipCarActions)
    {
        m_Counter = 0;
        TickCount++;

        TickCouplings();
        if (!skipCarActions)
            HandleCarTicks(finishAnimation);
        level.TileActions.HandleTileTicks();

        ERunOutcome outcome = m_FinishRule.CheckLevelFinish();
        m_LevelFinished = outcome != ERunOutcome.Undecided;
        return outcome;
    }

    private void TickCouplings()
    {
        foreach (Car car in level.Cars)
        {
            if (car.LocomotiveConnectionAnimationRun is not { IsFinished: false } slide)
                continue;

            slide.HandleTick();
            slide.TryFinish(force: false);

            // The slide ended between the ticks, so the bump of a refused car is already under way.
            if (slide.IsFinished)
                (car.CurrentAction as ACarCrashAction)?.Begin();
        }
    }

    private void HandleCarTicks(bool finishAnimation)
    {
        foreach (Car car in level.Cars)
            car.CurrentAction?.HandleTick();
        foreach (Car car in level.Cars)
            car.CurrentAction?.TryFinish(force: false);
        foreach (Car car in level.Cars)
            car.HandleSpecialActions();

        if (finishAnimation)
        {
            GetNewActions(finishAnimation: true);
            foreach (Car car in level.Cars)
                car.TargetTile = car.GetNextTile() ?? car.TargetTile;
            return;
        }

        CrashRules.CheckCrashConditions(level.Cars);
        if (!m_LevelFinished)
            GetNewActions(finishAnimation: false);
    }

    private void GetNewActions(bool finishAnimation)
    {
        foreach (Car car in level.Cars)
            car.UpdateCurrentAction(finishAnimation);
    }
}
