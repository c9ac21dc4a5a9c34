/*
 * Runs the building phase as the parent of two child states, one that draws rails and one that
 * sets down a semaphore. It keeps the selected tile in LevelMgr up to date, which both children
 * read, and shows the controls and the remaining counts. Menu, undo, clear and play reach the same
 * handlers from the panel buttons and from the rail state's key requests. Undo and clear first go
 * through CloseOpenGesture, so that no half-finished step is open when the history moves.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The player lays track: the building controls are up, and the selection follows the pointer or the pad.</summary>
public sealed class LevelPlayBuildState : ALevelState
{
    private readonly LevelPlayBuildRailState m_RailState;
    private readonly LevelPlayBuildSemaphoreState m_SemaphoreState;
    /// <summary>
    /// Holds only the bindings to the active child and is emptied at each switch, while the panel
    /// bindings in m_Binder stay.
    /// </summary>
    private readonly AEventBinder m_StateBinder = new();

    public LevelPlayBuildState(PlayServices services)
        : base(EStateID.LevelPlayBuild, services)
    {
        (m_RailState, m_SemaphoreState) = (new(services), new(services));
        FSM.AddState(m_RailState);
        FSM.AddState(m_SemaphoreState);
    }

    public AEvent OnPlayRequested { get; } = new();

    public AEvent OnReloadRequested { get; } = new();

    public AEvent OnMenuRequested { get; } = new();

    public AEvent OnClearFinished { get; } = new();

    public AEvent OnLoadPrevLevelDebug { get; } = new();

    public AEvent OnLoadNextLevelDebug { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        CameraMgr.EnableCameraDrag(true);
        ShowControls(true);
        BindControls();
        BindBudgets();
        BindDebugPanel();

        foreach (Car car in Level.Cars)
            car.TryEnableArrowAnimations(Level);
        SetRailMode();
        UpdateSelectedTile(onEnter: true);
        LevelMgr.HintSystem.ActivateHintSystem(force: false);
    }

    protected override void HandleUpdate()
    {
        UpdateSelectedTile(onEnter: false);
        ActionManager.HandleUpdate(skipCarActions: true);
    }

    protected override void HandleFixedUpdate() => ActionManager.HandleFixedUpdate(finishAnimation: false, skipCarActions: true);

    protected override void HandleLeave(AState? nextState)
    {
        // A semaphore in mid-move has left its undo step open.
        LevelMgr.UndoMgr.SaveCurrentModListToStack();
        Services.SelectionMarker.SetVisible(false);
        ShowControls(false);
        UI.DebugPanel.SetLevelButtonsInteractable(false);
        ActionManager.ResetActionManager();
    }

    private void ShowControls(bool shown)
    {
        UI.TopLeftPanel.ShowButtons(shown);
        UI.BottomLeftPanel.ShowButtons(shown);
        UI.BottomRightPanel.ExecuteButton.SetVisibility(shown, force: false, sendEvent: true);
        if (shown)
            UI.BottomRightPanel.ExeSpeedPanel.Show(force: false, sendEvent: true);
    }

    private void UpdateSelectedTile(bool onEnter)
    {
        if (Input.CurrentMode == EInputMode.Pointer)
        {
            ATile? pointed = Input.CameraLockActive || onEnter ? null : Input.GetTilePointerInput();
            LevelMgr.SetSelectedTile(pointed, force: onEnter, selectionMode: false);
            return;
        }

        // Up on a stick is toward row 0.
        Int2 step = Input.GetMoveVectorThrottled();
        // Starts from the last tile that was selected, so a pad takes over where the pointer was,
        // or from (0, 0) if there is none. From (3, 2), a step of (0, 1) gives (3, 1).
        Int2 cell = (LevelMgr.LastValidSelectedTile?.Position ?? Int2.Zero) + (step.X, -step.Y);
        // A step off the board finds no tile and leaves the selection where it is.
        if (Level.GetTile(cell) is not { } candidate)
            return;

        if (!onEnter && cell != LevelMgr.CurrentSelectedTile?.Position)
            Audio.PlayUISFX(EUISFX.GridMove);
        LevelMgr.SetSelectedTile(candidate, force: onEnter, selectionMode: true);
    }

    private void Click(EUISFX sound)
    {
        Audio.PlayUISFX(sound);
        Vibrations.ButtonClickVibration();
    }

    private void HandleHintRequested()
    {
        Click(EUISFX.RegularButton);
        LevelMgr.CreateHint();
    }

    private void HandleRailCountUpdated(int count)
    {
        UI.BottomLeftPanel.PlaceModeToggle.SetCount(count);
        UI.BottomLeftPanel.PlaceModeToggle.AnimateCounter();
        UI.GameCursor.UpdateRailCount(count);
    }

    private void HandleSemaphoreCountUpdated(int count) => UI.BottomLeftPanel.SemaphoreButton.SetCount(count);

    private void HandleShowPanel()
    {
        UI.DebugPanel.Show();
        UI.DebugPanel.SaveDebugPanelState();
    }

    private void HandleHidePanel()
    {
        UI.DebugPanel.Hide();
        UI.DebugPanel.SaveDebugPanelState();
    }

    private void HandleBonusToggleChanged() => Audio.PlayUISFX(EUISFX.RegularButton);

    private void BindControls()
    {
        m_Binder.Bind(UI.TopLeftPanel.MenuButton.OnClicked, HandleMenuRequested);
        m_Binder.Bind(UI.TopLeftPanel.ClearButton.OnClicked, HandleClearRequested);
        m_Binder.Bind(UI.TopLeftPanel.UndoButton.OnClicked, HandleUndoRequested);
        m_Binder.Bind(UI.TopRightPanel.HintButton.OnClicked, HandleHintRequested);
        m_Binder.Bind(UI.BottomLeftPanel.SemaphoreButton.OnDown, HandleSemaphoreButtonDown);
        m_Binder.Bind(UI.BottomRightPanel.ExecuteButton.OnClicked, HandleExecuteRequested);
    }

    private void BindBudgets()
    {
        m_Binder.Bind(Level.OnRailCountUpdated, HandleRailCountUpdated);
        // The event tells only of updates, so the handler is called once by hand to show the
        // starting count.
        HandleRailCountUpdated(Level.RailCount);

        UIBuildTypeButton semaphores = UI.BottomLeftPanel.SemaphoreButton;
        // The level's own budget decides whether the button is there at all; the count on it is
        // what is left. With a budget of 2 and both in use, the button stays and shows 0.
        semaphores.Object.SetActive(Level.Data.SemaphoreCount > 0);
        semaphores.InitGraphics();
        m_Binder.Bind(Level.OnSemaphoreCountUpdated, HandleSemaphoreCountUpdated);
        HandleSemaphoreCountUpdated(Level.SemaphoreCount);
    }

    private void BindDebugPanel()
    {
        UIDebugPanel panel = UI.DebugPanel;
        panel.Object.SetActive(App.IsDebugUIOn);
        if (!App.IsDebugUIOn)
            return;

        panel.SetLevelButtonsInteractable(true);
        BindDebug(panel.PrevLvlDebug.OnClicked, HandleLoadPrevLevelDebug);
        BindDebug(panel.NextLvlDebug.OnClicked, HandleLoadNextLevelDebug);
        BindDebug(panel.ShowPanelButton.OnClicked, HandleShowPanel);
        BindDebug(panel.HidePanelButton.OnClicked, HandleHidePanel);
        m_Binder.Bind(panel.OnBonusToggleChanged, HandleBonusToggleChanged);
    }

    private void BindDebug(AEvent click, Action action) => m_Binder.Bind(click, () =>
    {
        Audio.PlayUISFX(EUISFX.RegularButton);
        action();
    });

    private void SetRailMode()
    {
        // Old bindings go first, or a second visit would bind the same handlers again and one key
        // press would undo twice. The new ones are in place before the transition, so a request
        // raised on entry is heard.
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_RailState.OnMenuRequested, HandleMenuRequested);
        m_StateBinder.Bind(m_RailState.OnSemaphoreRequested, SetSemaphoreMode);
        m_StateBinder.Bind(m_RailState.OnClearRequested, HandleClearRequested);
        m_StateBinder.Bind(m_RailState.OnUndoRequested, HandleUndoRequested);
        m_StateBinder.Bind(m_RailState.OnExecuteRequested, HandleExecuteRequested);
        FSM.TransitionTo(m_RailState);
    }

    private void SetSemaphoreMode()
    {
        // Checked before anything is unbound, so with none left the rail state keeps working as it
        // was.
        if (Level.SemaphoreCount <= 0)
            return;

        // The rail state leaves the mode untouched on its way to the semaphore state, so the
        // toggle and the overlay are set to place mode here.
        UI.BottomLeftPanel.PlaceModeToggle.SetIsPlaceMode(true, isInitialize: false);
        UI.SetDestroyModeOverlayVisbility(false);
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_SemaphoreState.OnFinished, SetRailMode);
        FSM.TransitionTo(m_SemaphoreState);
    }

    /// <summary>Ends whatever the player is in the middle of, so that it is one whole step in the history.</summary>
    private void CloseOpenGesture()
    {
        // Key requests have ended the gesture already, but panel buttons come straight here. Going
        // back to the rail state also closes the step of a semaphore in mid-move, as HandleEnter
        // there ends the gesture.
        if (FSM.GetCurrentState() == m_RailState)
            m_RailState.EndGesture();
        else
            SetRailMode();
    }

    private void HandleLoadPrevLevelDebug() => OnLoadPrevLevelDebug.Invoke();

    private void HandleLoadNextLevelDebug() => OnLoadNextLevelDebug.Invoke();

    private void HandleSemaphoreButtonDown()
    {
        // The semaphore is taken on press rather than on click, so it can be dragged off the
        // button in one movement. Other mouse buttons are ignored.
        if (Devices.Mouse.Left.WasPressed || Input.CurrentDevice == EInputDevice.Touch)
            SetSemaphoreMode();
    }

    private void HandleMenuRequested()
    {
        Click(EUISFX.RegularButton);
        // In the sandbox the click is still heard and felt, but no request goes out.
        if (Flow.IsSandbox)
            return;

        Audio.PlayTheme(0);
        OnMenuRequested.Invoke();
    }

    private void HandleExecuteRequested()
    {
        Audio.PlayUISFX(EUISFX.PlayButton);
        OnPlayRequested.Invoke();
    }

    private void HandleUndoRequested()
    {
        Click(EUISFX.UndoButton);
        UI.TopLeftPanel.UndoButton.Look.Nudge();
        // Must come before Undo: a stroke of three rails still being drawn is first closed as one
        // step, and Undo then takes back all three.
        CloseOpenGesture();
        LevelMgr.UndoMgr.Undo();
        LevelMgr.HintSystem.ActivateHintSystem(force: false);
    }

    private void HandleClearRequested()
    {
        Audio.PlayUISFX(EUISFX.ClearButton);
        Vibrations.LevelClearVibration();
        UI.TopLeftPanel.ClearButton.Look.Nudge();
        CloseOpenGesture();
        LevelMgr.UndoMgr.UndoToStartState();
        // Keeps anything recorded while going back out of the next gesture's step.
        LevelMgr.UndoMgr.SaveCurrentModListToStack();
        LevelMgr.HintSystem.ActivateHintSystem(force: false);
        OnClearFinished.Invoke();
    }
}
