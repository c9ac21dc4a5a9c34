using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Lays the level's stored solution at the press of a button, and says when there is none.</summary>
public sealed class LevelSolutionUI : AUIBehaviour
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required UIButton SaveButton { get; init; }

    public required UIButton LoadButton { get; init; }

    public required UILabel NoSolutionExclamation { get; init; }

    public required UILabel LoadMessage { get; init; }

    private LevelManager LevelMgr => App.Game!.LevelMgr;

    public void CheckForSolution()
    {
        if (LevelMgr.CurrentLevel is not { } level)
            return;

        bool hasSolution = !string.IsNullOrEmpty(level.Data.LevelSolution);
        LoadMessage.Object.SetActive(hasSolution);
        NoSolutionExclamation.Object.SetActive(!hasSolution);
    }

    public void SaveLevelSolution()
    {
        App.Audio.PlayUISFX(EUISFX.RegularButton);
        if (LevelMgr.CurrentLevel != null)
            LevelMgr.SaveLevelSolution();
        CheckForSolution();
    }

    public void LoadLevelSolution()
    {
        App.Audio.PlayUISFX(EUISFX.RegularButton);

        // Tiles must not be swapped from under moving cars.
        if (App.Game!.Flow.PlayState.FSM.CurrentStateId != (int)EStateID.LevelPlayBuild)
            return;

        LevelMgr.LoadLevelSolution(out _);

        // The solution's pieces are in no undo step, so the history before them no longer fits the board.
        LevelMgr.UndoMgr.ResetUndoStack();
        LevelMgr.UndoMgr.SetClearActive();
    }

    protected override void HandleFirstFrame()
    {
        CheckForSolution();
        m_Binder.Bind(LevelMgr.OnLevelLoaded, CheckForSolution);
        m_Binder.Bind(SaveButton.OnClicked, SaveLevelSolution);
        m_Binder.Bind(LoadButton.OnClicked, LoadLevelSolution);
    }
}
