/*
 * Holds the board as the run left it until the player cancels by button or key. A failed run
 * flashes the cancel button and marks what went wrong, while a level solved in the editor gets the
 * ride-off from LevelPlayCompleteState instead. IsSolvedInEditor makes that choice on entry and
 * again in each update, where it decides whether the cars move. Both ways of cancelling end in
 * OnCancelRequested, and leaving clears up.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Shows how a run has failed, or how a test in the editor has ended, until the player goes back to building.</summary>
public sealed class LevelPlayForceCancelState(PlayServices services) : ARunState(EStateID.LevelPlayForceCancel, services)
{
    /// <summary>
    /// Read afresh on each use, not stored on entry. Without a tester the left side is null, which
    /// does not equal true, so a run outside the editor counts as failed here.
    /// </summary>
    private bool IsSolvedInEditor => App.Tester?.CurrentLevelSolveState == true;

    protected override void HandleEnter(AState? prevState)
    {
        Panel.CancelButton.Show(force: false, sendEvent: true);
        if (IsSolvedInEditor)
        {
            Audio.PlayLevelFlowSFX(ELevelFlowSFX.LevelComplete);
            LevelPlayCompleteState.HandleEndAnimation(Level, ActionManager);
        }
        else
        {
            Panel.CancelButtonFlash.Show(force: false, sendEvent: true);
            Audio.PlayLevelFlowSFX(ELevelFlowSFX.LevelFail);
        }

        m_Binder.Bind(Panel.CancelButton.OnClicked, HandleCancelRequested);
        ShowWhatWentWrong();
        FailureAchievements.Report(Level, App.Platform.AchievementManager);
    }

    protected override void HandleUpdate()
    {
        // Cancelling comes first, so the actions are not stepped in the update that asks to leave.
        if (WasCancelPressed)
            HandleCancelRequested();
        else if (IsSolvedInEditor)
            ActionManager.HandleUpdate(skipCarActions: false);
    }

    // Tile animations always play out; the cars move on only to ride off.
    protected override void HandleFixedUpdate() =>
        ActionManager.HandleFixedUpdate(finishAnimation: true, skipCarActions: !IsSolvedInEditor);

    protected override void HandleLeave(AState? nextState)
    {
        // Applies to every editor test, solved or not, whereas outside the editor no ride-off was
        // started.
        if (App.Tester != null)
            TakeBackRideOff();

        Panel.CancelButton.Hide(force: false, sendEvent: true);
        // The flash is hidden even after a solved test, which never showed it.
        Panel.CancelButtonFlash.Hide(force: false, sendEvent: true);
    }

    private void ShowWhatWentWrong()
    {
        foreach (Car car in Level.Cars)
            car.CarEffectOnCancelState();

        foreach (StationTile station in Level.GetTilesOfType<StationTile>())
        {
            // Only stations with passengers still waiting play the effect, but the passenger scale
            // is reset at all of them.
            if (station.PassengerCount > 0)
                station.PlayFailVFX();
            station.ResetPassengerScale();
        }
    }

    private void TakeBackRideOff()
    {
        Audio.StopCarRidingSFX();
        // The actions are reset before the locomotives are stopped and their positions updated.
        ActionManager.ResetActionManager();
        foreach (LocomotiveTile locomotive in Level.GetTilesOfType<LocomotiveTile>())
        {
            locomotive.StopLocomotiveTileAnimation();
            locomotive.UpdateLocomotivePosition();
        }
    }

    private void HandleCancelRequested()
    {
        OnCancelRequested.Invoke();
        Vibrations.ButtonClickVibration();
    }
}
