/*
 * Reads the building input each frame and turns it into either one request for the parent state or
 * a move of the current sweep. UpdateInput settles the hold flags and the mode, then FindRequest
 * looks for a key, and without one UpdateRailInput draws. SweepTo moves the RailSweep, which
 * changes the track through the RailEditor, and ResetInteraction ends the hold. HandleEnter makes
 * both helpers, so the public methods need the state to have been entered.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Turns each hold into one sweep and one undo step, and passes the building keys on as requests.</summary>
public sealed class LevelPlayBuildRailState(PlayServices services) : ALevelState(EStateID.LevelPlayBuildRail, services)
{
    private RailEditor m_Editor = null!;
    private RailSweep m_Sweep = null!;
    private bool m_PrevInteractHold;
    private bool m_CurrentInteractHold;
    private bool m_IgnoreFirstInput;
    private bool m_WasRemoveHeld;

    /// <summary>The sweep has run into a fixed rail: nothing is read until every hold is released.</summary>
    private bool m_InputBreakRequested;

    /// <summary>A hold left over from before, which draws nothing.</summary>
    private bool m_InteractBufferCheck;

    /// <summary>A semaphore is being moved: its undo step stays open until this state is entered again.</summary>
    private bool m_WaitForEnter;

    public AEvent OnMenuRequested { get; } = new();

    public AEvent OnSemaphoreRequested { get; } = new();

    public AEvent OnClearRequested { get; } = new();

    public AEvent OnUndoRequested { get; } = new();

    public AEvent OnExecuteRequested { get; } = new();

    private bool IsHolding => Input.IsInteractHeld() || Input.IsRemoveHeld();

    /// <summary>Closes the open gesture. A hold that goes on draws nothing more.</summary>
    public void EndGesture()
    {
        ResetInteraction(waitForEnter: false);
        // The reset has cleared the hold flags, so a button still down would pass for a new press
        // on the next frame; this flag silences it until release.
        m_InteractBufferCheck = IsHolding;
    }

    public void ResetSemaphoreDragFlag() => m_Sweep.ResetSemaphoreDragFlag();

    /// <summary>Flips the three-way piece under the pointer, outside a sweep.</summary>
    public void HandleSingleTapInteraction()
    {
        // No hold will close the step here, so the flip becomes its own undo step at once.
        if (!m_Sweep.IsOnBoard && Input.GetTilePointerInput() is ARailTile rail && m_Editor.TryToggleTriple(rail))
            m_Editor.CloseUndoStep();
    }

    protected override void HandleEnter(AState? prevState)
    {
        m_Editor = new RailEditor(LevelMgr, Audio, Vibrations);
        m_Sweep = new RailSweep(LevelMgr, m_Editor, Input);
        (m_IgnoreFirstInput, m_InputBreakRequested, m_WaitForEnter, m_WasRemoveHeld) = (true, false, false, false);
        Input.SetCameraLockActive(false);
        Input.SetPlaceMode(true);

        m_Binder.Bind(Input.OnInputModeChanged, HandleInputModeChanged);
        m_Binder.Bind(Input.OnPlaceModeUpdated, HandlePlaceModeUpdated);
        m_Binder.Bind(UI.BottomLeftPanel.PlaceModeToggle.OnClicked, HandleBuildModeToggleClicked);
        m_Binder.Bind(LevelMgr.UndoMgr.OnUndoPerformed, HandleUndoOrClearPerformed);
        m_Binder.Bind(LevelMgr.UndoMgr.OnClearPerformed, HandleUndoOrClearPerformed);

        // Uses the editor and sweep made above, and closes the step that a moved semaphore has
        // left open.
        EndGesture();
        App.Tester?.EnterLevelPlayBuildRailState();
    }

    protected override void HandleUpdate()
    {
        // The first update after entry reads nothing, so a press still reported from the change of
        // state raises no request.
        if (m_IgnoreFirstInput)
            m_IgnoreFirstInput = false;
        else
            UpdateInput();
    }

    protected override void HandleLeave(AState? nextState)
    {
        // After a lifted semaphore the step stays open, so lifting it and setting it down
        // elsewhere are undone together.
        ResetInteraction(m_WaitForEnter);
        if (nextState is not LevelPlayBuildSemaphoreState)
            Input.SetPlaceMode(true);
        Input.SetCameraLockActive(false);
    }

    private void HandlePlaceModeUpdated(bool isPlace)
    {
        UI.BottomLeftPanel.PlaceModeToggle.SetIsPlaceMode(isPlace, isInitialize: false);
        UI.SetDestroyModeOverlayVisbility(!isPlace);
    }

    private void HandleBuildModeToggleClicked() => Input.TogglePlaceMode();

    private void HandleUndoOrClearPerformed() => LevelMgr.MarkPlayerInteractionFinished();

    private void ShowMode(EBuildMode mode)
    {
        Services.SelectionMarker.SetMode(mode);
        UI.TouchRailCountMarker.SetMode(mode);
        if (mode == EBuildMode.Place)
            UI.GameCursor.SetBuildCursor(Level.RailCount);
        else if (mode == EBuildMode.Destroy)
            UI.GameCursor.SetDeleteCursor();
        else
            UI.GameCursor.SetDefaultCursor();
    }

    private void UpdateInput()
    {
        m_PrevInteractHold = m_CurrentInteractHold;
        m_CurrentInteractHold = IsHolding;
        // The break can only be cleared here. The flags move on before the early return, so on
        // release the previous one is still true and UpdateRailInput closes the blocked hold's
        // step.
        m_InputBreakRequested &= m_CurrentInteractHold;
        if (m_InputBreakRequested)
            return;

        // The toggle's choice stands; off a touch screen, removing also lasts as long as its own button is held.
        bool isRemoveHeld = Input.IsRemoveHeld();
        if (Input.CurrentDevice != EInputDevice.Touch && isRemoveHeld != m_WasRemoveHeld)
            Input.SetPlaceMode(!isRemoveHeld);
        m_WasRemoveHeld = isRemoveHeld;
        Input.SetCameraLockActive(Devices.Touches.Count > 1);

        if (WasPressed(InputActionId.GAME_B_HINT))
            LevelMgr.CreateHint();

        if (FindRequest() is { } request)
        {
            EndGesture();
            request.Invoke();
        }
        else
        {
            UpdateRailInput();
        }
    }

    private AEvent? FindRequest()
    {
        // The order of the checks is the priority. Open changes count because UpdateInput closes
        // them into a step before it raises the request, so a level's first stroke can be undone
        // while it is being drawn.
        UndoManager undo = LevelMgr.UndoMgr;
        if (WasPressed(InputActionId.GAME_B_MENU))
            return OnMenuRequested;
        if (WasPressed(InputActionId.GAME_B_SEMAPHORE) && Level.SemaphoreCount > 0)
            return OnSemaphoreRequested;
        if (WasPressed(InputActionId.GAME_B_CLEAR) && (undo.CanClearLevel || m_Editor.HasOpenChanges))
            return OnClearRequested;
        if (WasPressed(InputActionId.GAME_B_UNDO) && (undo.CanUndo || m_Editor.HasOpenChanges))
            return OnUndoRequested;
        return WasPressed(InputActionId.GAME_B_EXECUTE) ? OnExecuteRequested : null;
    }

    private void UpdateRailInput()
    {
        // While the camera is locked, every frame ends the gesture again, so when one of two
        // fingers lifts, the other does not start to draw.
        m_InteractBufferCheck &= m_CurrentInteractHold;
        if (m_CurrentInteractHold && !Input.CameraLockActive && !m_InteractBufferCheck)
            UpdateCurrentInteraction();
        else if (Input.CameraLockActive)
            EndGesture();
        else if (m_PrevInteractHold)
            ResetInteraction(waitForEnter: false);
    }

    private void UpdateCurrentInteraction()
    {
        // A hold opens a fresh list, which ResetInteraction later saves as one undo step.
        if (!m_PrevInteractHold)
            LevelMgr.UndoMgr.CreateNewModList();
        UI.TouchRailCountMarker.SetPosition(Input.Pointer.CurrentPos);

        // A quick stroke may come onto the board, or leave it, somewhere between two frames.
        ATile? selected = LevelMgr.CurrentSelectedTile;
        // A null crossing fails the pattern and falls through to the plain case. If a hold that
        // began beside the board flicks over cells 2 to 5 of a row and out again in one frame, the
        // sweep begins at 2 and goes on to 5.
        if (m_PrevInteractHold && Input.CurrentMode == EInputMode.Pointer && (selected == null || !m_Sweep.IsOnBoard)
            && BoardCrossing.Between(Input.Pointer.PrevPos, Input.Pointer.CurrentPos, Level) is var (first, last))
        {
            if (!m_Sweep.IsOnBoard)
                SweepTo(first);
            SweepTo(selected?.Position ?? last);
        }
        else if (selected != null)
        {
            SweepTo(selected.Position);
        }
    }

    private void SweepTo(Int2 cell)
    {
        if (m_InputBreakRequested || Level.GetTile(cell) is not { } tile || m_Sweep.IsAt(tile))
            return;

        // Only a press on a semaphore can drag it; a hold that reaches one later passes false
        // here.
        ESweepResult result = m_Sweep.MoveTo(tile, holdJustBegan: !m_PrevInteractHold);
        m_InputBreakRequested = result == ESweepResult.Blocked;
        m_WaitForEnter = result == ESweepResult.LiftedSemaphore;
        ShowMode(m_InputBreakRequested ? EBuildMode.Select : Input.IsPlaceMode ? EBuildMode.Place : EBuildMode.Destroy);
        UpdateRailCountMarker();

        // Comes last, since the handler changes state and HandleLeave reads m_WaitForEnter.
        if (m_WaitForEnter)
            OnSemaphoreRequested.Invoke();
    }

    private void ResetInteraction(bool waitForEnter)
    {
        if (!waitForEnter)
            m_Editor.CloseUndoStep();
        ShowMode(EBuildMode.Select);
        m_PrevInteractHold = m_CurrentInteractHold = false;
        // Goes before the marker update, which asks the sweep whether it is on the board.
        m_Sweep.Reset();
        UpdateRailCountMarker();
    }

    private void HandleInputModeChanged() => UpdateRailCountMarker();

    private void UpdateRailCountMarker()
    {
        bool isDrawing = Input.CurrentMode == EInputMode.Pointer && m_Sweep.IsOnBoard;
        UI.TouchRailCountMarker.SetVisibility(isDrawing, force: false, sendEvent: true);
    }
}
