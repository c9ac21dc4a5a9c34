/*
 * Plays the outro of a won level. Entering records the win in the save, sets up the outro camera
 * and starts the ride-off; each update then steps the actions and the timer until OUTRO_DURATION
 * is reached and OnFinished is raised. Leaving stops the riding sound and resets the actions.
 * HandleEndAnimation is static because LevelPlayForceCancelState starts the same ride-off for a
 * level solved in the editor, without recording a victory.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Records a victory and lets the train ride off.</summary>
public sealed class LevelPlayCompleteState(PlayServices services) : ALevelState(EStateID.LevelPlayComplete, services)
{
    public const float OUTRO_DURATION = 3;
    public const int ACTION_TICK_DELAY = 10;

    private float m_Timer;

    public AEvent OnFinished { get; } = new();

    /// <summary>Starts every locomotive and its cars on their way off the board.</summary>
    public static void HandleEndAnimation(Level level, ActionManager actions)
    {
        foreach (LocomotiveTile locomotive in level.GetTilesOfType<LocomotiveTile>())
        {
            locomotive.HandleParticleAction();
            locomotive.HandleLocomotiveAnimationAction(ACTION_TICK_DELAY);
        }

        actions.AddTileActionsFromQueue();
        foreach (Car car in level.Cars)
            car.SetLevelFinishAction(ACTION_TICK_DELAY);
    }

    public void SaveLevelSolutionOnComplete()
    {
        // Saves only when the level data holds no solution yet, so an existing one is not
        // overwritten.
        if (string.IsNullOrEmpty(Level.Data.LevelSolution))
            LevelMgr.SaveLevelSolution();
    }

    protected override void HandleEnter(AState? prevState)
    {
        Audio.PlayLevelFlowSFX(ELevelFlowSFX.LevelComplete);
        Vibrations.LevelSuccessVibration();
        Vibrations.LevelSuccessVibration();

        // The toast asks whether this is the first win, so it comes before the win is recorded.
        ToastBonusLevel(Level.Data);
        RecordVictory(Level.Data);

        bool reduceMotion = App.Settings.IsReduceMotionOn;
        CameraMgr.BindCameraPivots(reduceMotion);
        CameraMgr.SetOutroVCamera(reduceMotion);
        // The timer still holds the last outro's time if this state is entered again.
        m_Timer = 0;
        HandleEndAnimation(Level, ActionManager);
    }

    protected override void HandleUpdate()
    {
        // Tested before the frame's time is added: with frames of 0.5 seconds, six updates bring
        // the timer to 3 and the seventh ends the outro without stepping the actions.
        if (m_Timer >= OUTRO_DURATION)
        {
            Audio.PlayLevelFlowSFX(ELevelFlowSFX.LevelExit);
            OnFinished.Invoke();
            return;
        }

        ActionManager.HandleUpdate(skipCarActions: false);
        m_Timer += Clock.FrameTime;
    }

    protected override void HandleFixedUpdate() => ActionManager.HandleFixedUpdate(finishAnimation: true, skipCarActions: false);

    protected override void HandleLeave(AState? nextState)
    {
        Audio.StopCarRidingSFX();
        ActionManager.ResetActionManager();
    }

    private void ToastBonusLevel(LevelData data)
    {
        // A level without a world costs only the toast; the caller goes on to record the victory.
        if (LevelMgr.LevelSelectData.GetWorld(data) is not { } world)
            Log.Warning("WorldData is NULL!");
        else if (world.HasBonusLevels(data))
            UI.ToastUnlockedBonus(world.GetBonus(data, 0), data);
    }

    private void RecordVictory(LevelData data)
    {
        bool hasRailsToSpare = Level.RailCount > 0 && !data.NotPossibleFasterSolution && !data.IsUGCLevel;
        // Asked before the save is marked, so the achievement is requested only on the first win
        // with rails left over.
        if (hasRailsToSpare && !App.Save.HasLevelBeenSolvedFaster(data))
        {
            App.Save.SaveLevelForFasterSolution(data);
            App.Platform.AchievementManager.SetFasterSolutionAchievement();
        }

        // The upload comes last, after both the faster solution and the completion have been
        // written to the save.
        App.Save.SetLevelCompleted(data);
        App.Platform.CloudSaveManager.UploadSave();
    }
}
