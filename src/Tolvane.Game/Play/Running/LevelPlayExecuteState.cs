using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Drives the simulation until the run is decided or the player cancels it.</summary>
public sealed class LevelPlayExecuteState(PlayServices services) : ARunState(EStateID.LevelPlayExecute, services)
{
    private bool m_IgnoreFirstInput;

    /// <summary>Raised with true for a victory.</summary>
    public AEvent<bool> OnLevelFinished { get; } = new();

    /// <summary>When false, the run stands still and reads no input.</summary>
    public bool RunHandleUpdate { get; set; } = true;

    protected override void HandleEnter(AState? prevState)
    {
        CameraMgr.EnableCameraDrag(false);
        CameraMgr.ResetPivotPosition();
        UI.GameCursor.SetExecuteCursor();
        ShowControls(true);
        m_Binder.Bind(Panel.CancelButton.OnClicked, HandleCancelRequested);
        Audio.PlayCarRidingSFX(0);

        m_Binder.Bind(ActionManager.OnLevelFinished, HandleLevelFinished);
        m_IgnoreFirstInput = true;
        ActionManager.ResetActionManager();

        foreach (Car car in Level.Cars)
            car.DisableArrowAnimations();
        LevelMgr.HintSystem.DeactivateHints();
        LevelMgr.HintSystem.HideHintButton(force: false);
    }

    protected override void HandleUpdate()
    {
        if (!RunHandleUpdate)
            return;

        // The player follows the train, which moves too little of the window to count as motion by itself.
        Runtime.Current.Pace.KeepAwake();
        ActionManager.HandleUpdate(skipCarActions: false);

        // The press that started the run must not also cancel it.
        if (m_IgnoreFirstInput)
            m_IgnoreFirstInput = false;
        else if (WasCancelPressed)
            HandleCancelRequested();
    }

    protected override void HandleFixedUpdate()
    {
        if (RunHandleUpdate)
            ActionManager.HandleFixedUpdate(finishAnimation: false, skipCarActions: false);
    }

    protected override void HandleLeave(AState? nextState)
    {
        ShowControls(false);
        Audio.StopCarRidingSFX();
    }

    private void ShowControls(bool shown)
    {
        Panel.CancelButton.SetVisibility(shown, force: false, sendEvent: true);
        Panel.ExeSpeedPanel.SetVisibility(shown, force: false, sendEvent: true);
    }

    private void HandleLevelFinished(bool isVictory) => OnLevelFinished.Invoke(isVictory);

    private void HandleCancelRequested()
    {
        Audio.PlayUISFX(EUISFX.CancelButton);
        OnCancelRequested.Invoke();
        ActionManager.ResetActionManager();
        Vibrations.ButtonClickVibration();
    }
}
