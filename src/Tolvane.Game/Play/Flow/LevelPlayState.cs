/*
 * Runs a state machine of its own inside GameFlow's play state. Building leads to a run; a won run
 * leads to the complete state, and any other end to the force-cancel state, from which a cancel
 * returns to building. The subscriptions in m_Binder belong to the current inner state, so they
 * are dropped before those of the next are bound. Requests that concern the whole level are passed
 * up as events, which GameFlow answers by unloading, loading or going to the menu.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Play;

/// <summary>The time that a level is on screen: back and forth between building and a run, until one is won.</summary>
public sealed class LevelPlayState : ALevelState
{
    private const int NORMAL_SPEED = TimeManager.FIXED_TIMESCALE_BASE_LEVEL;

    private readonly LevelPlayBuildState m_BuildState;
    private readonly LevelPlayExecuteState m_ExecuteState;
    private readonly LevelPlayCompleteState m_CompleteState;
    /// <summary>
    /// Whether HandleUpdate reads the speed keys: true from the start of a run until it finishes or
    /// is cancelled.
    /// </summary>
    private bool m_DetectExecutionSpeedInput;

    public LevelPlayState(PlayServices services)
        : base(EStateID.LevelPlay, services)
    {
        (m_BuildState, m_ExecuteState, m_CompleteState) = (new(services), new(services), new(services));
        ForceCancelState = new(services);
        FSM.AddState(m_BuildState);
        FSM.AddState(m_ExecuteState);
        FSM.AddState(ForceCancelState);
        FSM.AddState(m_CompleteState);
    }

    public LevelPlayForceCancelState ForceCancelState { get; }

    public AEvent OnLevelCompleted { get; } = new();

    public AEvent OnLevelFailed { get; } = new();

    public AEvent OnMenuRequested { get; } = new();

    public AEvent OnReloadRequested { get; } = new();

    public AEvent OnPrevLevelRequestedDebug { get; } = new();

    public AEvent OnNextLevelRequestedDebug { get; } = new();

    public AEvent OnLevelPlayStateEnter { get; } = new();

    private UIExeSpeedPanel SpeedPanel => UI.BottomRightPanel.ExeSpeedPanel;

    /// <summary>
    /// The panel and the car sound follow the level that TimeManager reports after the change, not
    /// the argument, so they agree with it even if the request was not taken as given.
    /// </summary>
    public void SetTimeScaleValue(int level)
    {
        TimeManager.SetFixedTimeScale(level, force: false);
        int speed = TimeManager.CurrentFixedTimescaleLevel;
        Vibrations.ButtonClickVibration();
        SpeedPanel.UpdateExecutionSpeed(speed);

        if (speed < NORMAL_SPEED)
            Audio.SlowMotionCarSound();
        else if (speed > NORMAL_SPEED)
            Audio.FastForwardCarSound();
        else
            Audio.NormalCarSound();
    }

    /// <summary>
    /// GameFlow's EDITOR_ExecuteLevel calls this after HandlePlayRequested, so the value is set
    /// when the execute state has already been asked for.
    /// </summary>
    public void SetRunHandleUpdate(bool value) => m_ExecuteState.RunHandleUpdate = value;

    /// <summary>
    /// Reached from the build state's play request and directly from GameFlow. Unbinding first ends
    /// the build state's subscriptions, so it can't ask for a second run or a reload during this
    /// one.
    /// </summary>
    public void HandlePlayRequested()
    {
        m_Binder.Unbind();
        EnterExecuteState();
    }

    protected override void HandleEnter(AState? prevState)
    {
        // A speed chosen in the level before must not carry over into this one.
        SetTimeScaleValue(NORMAL_SPEED);
        EnterBuildState();
        // Listeners and the editor are told only after the build state has been asked for.
        OnLevelPlayStateEnter.Invoke();
        App.Tester?.LevelPlayStateEnter();
    }

    protected override void HandleUpdate()
    {
        if (!m_DetectExecutionSpeedInput)
            return;

        if (WasPressed(InputActionId.GAME_B_FASTFORWARD))
            IncreaseExecutionSpeed();
        if (WasPressed(InputActionId.GAME_B_SLOWMOTION))
            DecreaseExecutionSpeed();
    }

    protected override void HandleLeave(AState? nextState) { }

    private void IncreaseExecutionSpeed()
    {
        SetTimeScaleValue(TimeManager.CurrentFixedTimescaleLevel + 1);
        Audio.PlayUISFX(EUISFX.FastForwardButton);
        SpeedPanel.IncreaseButton.Look.Nudge();
    }

    private void DecreaseExecutionSpeed()
    {
        SetTimeScaleValue(TimeManager.CurrentFixedTimescaleLevel - 1);
        Audio.PlayUISFX(EUISFX.SlowMotionButton);
        SpeedPanel.DecreaseButton.Look.Nudge();
    }

    private void HandleIncreaseSpeedRequested() => IncreaseExecutionSpeed();

    private void HandleDecreaseSpeedRequested() => DecreaseExecutionSpeed();

    private void HandleBuildClearFinished() => SetTimeScaleValue(NORMAL_SPEED);

    /// <summary>
    /// Expects an empty m_Binder, or the handlers would be bound twice. Binding comes before the
    /// transition, so that a signal raised while the state is being entered is heard.
    /// </summary>
    private void EnterBuildState()
    {
        m_Binder.Bind(m_BuildState.OnPlayRequested, HandlePlayRequested);
        m_Binder.Bind(m_BuildState.OnClearFinished, HandleBuildClearFinished);
        m_Binder.Bind(m_BuildState.OnMenuRequested, HandleMenuRequested);
        m_Binder.Bind(m_BuildState.OnReloadRequested, HandleReloadRequested);
        m_Binder.Bind(m_BuildState.OnLoadPrevLevelDebug, HandleLoadPrevLvlDebug);
        m_Binder.Bind(m_BuildState.OnLoadNextLevelDebug, HandleLoadNextLvlDebug);
        OfferSpeedControls(false);
        FSM.TransitionTo(m_BuildState);
    }

    private void EnterExecuteState()
    {
        m_Binder.Bind(m_ExecuteState.OnLevelFinished, HandleLevelCompleted);
        m_Binder.Bind(m_ExecuteState.OnCancelRequested, HandleCancelRequested);
        m_Binder.Bind(SpeedPanel.DecreaseButton.OnClicked, HandleDecreaseSpeedRequested);
        m_Binder.Bind(SpeedPanel.IncreaseButton.OnClicked, HandleIncreaseSpeedRequested);
        OfferSpeedControls(true);
        FSM.TransitionTo(m_ExecuteState);
    }

    /// <summary>
    /// Keeps the buttons and the keys in step: both are offered during a run and withdrawn for
    /// building.
    /// </summary>
    private void OfferSpeedControls(bool offered)
    {
        SpeedPanel.DecreaseButton.SetVisibility(offered, force: true, sendEvent: true);
        SpeedPanel.IncreaseButton.SetVisibility(offered, force: true, sendEvent: true);
        m_DetectExecutionSpeedInput = offered;
    }

    // The level stays on screen until the menu has loaded, and must not start a run meanwhile.
    private void HandleMenuRequested()
    {
        m_Binder.Unbind();
        OnMenuRequested.Invoke();
    }

    // In the editor the flow ignores the next three, so the subscriptions end only if it leaves this state.
    private void HandleReloadRequested() => OnReloadRequested.Invoke();

    private void HandleLoadPrevLvlDebug() => OnPrevLevelRequestedDebug.Invoke();

    private void HandleLoadNextLvlDebug() => OnNextLevelRequestedDebug.Invoke();

    private void HandleCompleteFinished() => OnLevelCompleted.Invoke();

    /// <summary>
    /// Only a win outside the editor goes on to the complete state. A failed run, and every run
    /// tried out in the editor, even a solved one, waits in the force-cancel state until the player
    /// cancels.
    /// </summary>
    private void HandleLevelCompleted(bool isVictory)
    {
        m_Binder.Unbind();
        // Unbinding has cut off the speed buttons; this does the same for the keys.
        m_DetectExecutionSpeedInput = false;
        if (isVictory && App.Tester == null)
        {
            // What follows a win plays at normal speed, however fast the run was.
            SetTimeScaleValue(NORMAL_SPEED);
            m_Binder.Bind(m_CompleteState.OnFinished, HandleCompleteFinished);
            FSM.TransitionTo(m_CompleteState);
        }
        else
        {
            m_Binder.Bind(ForceCancelState.OnCancelRequested, HandleCancelRequested);
            FSM.TransitionTo(ForceCancelState);
        }
    }

    /// <summary>
    /// Serves a cancel during the run as well as one after it has ended. The board and the tile
    /// actions are reset before building starts again. The speed is left alone here, so a run
    /// cancelled one step above normal leaves it there.
    /// </summary>
    private void HandleCancelRequested()
    {
        CameraMgr.ReturnLastPosition();
        m_Binder.Unbind();
        LevelMgr.ResetPlayExecution();
        ActionManager.ResetTileActions();
        EnterBuildState();
    }
}
