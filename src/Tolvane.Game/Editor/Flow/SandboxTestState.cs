using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Plays the design in the game scene, on top of the editor. The rails of a won run become its solution.</summary>
public sealed class SandboxTestState(AppManager app) : ASandboxState(EStateID.SandboxTest, app)
{
    private const string LEVEL_NAME = "sandbox_level";

    private LevelData m_PlayModeLevelData = null!;

    /// <summary>The player's rails, kept from one test to the next.</summary>
    private string m_TempUserRailInput = "";

    /// <summary>The rails as they stood when this test began.</summary>
    private string m_CompareUserRailInput = "";

    private bool m_IsUnderWay;

    public AEvent OnDesignRequested { get; } = new();

    public AEvent OnDecorateRequested { get; } = new();

    public AEvent OnPublishRequested { get; } = new();

    public AEvent OnSaveRequested { get; } = new();

    private static SceneLoader Scenes => Runtime.Current.Scenes;

    private Level? CurrentLevel => App.Game?.LevelMgr.CurrentLevel;

    // The game's keys are the ones switched on during a test, so the editor's are read past them.
    private bool WasSavePressed =>
        App.Input.Player.Unswitched(InputActionId.SANDBOX_CONTROL).IsHeld
        && App.Input.Player.Unswitched(InputActionId.SANDBOX_S).WasPressed;

    /// <summary>
    /// The rails laid in tests, as the next test would lay them on the grid as it is now: those of the test under way, if
    /// it has changed them. Null when there are none.
    /// </summary>
    public string? KeptRails()
    {
        if (m_IsUnderWay && CurrentLevel?.SaveUserInput() is { } rails && rails != m_CompareUserRailInput)
            return rails;
        return m_TempUserRailInput == "" ? null : DesignMgr.FitKeptRails(m_TempUserRailInput);
    }

    /// <summary>Rails brought back with a design, written for its grid, to be laid in its next test.</summary>
    public void TakeKeptRails(string? rails)
    {
        m_TempUserRailInput = rails ?? "";
        DesignMgr.InitializeSolutionMinCorner();
    }

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(true);
        DesignMgr.CalculateSolutionOffset();
        UI.TopLeftPanel.Hide();
        UI.TopPanel.SelectStageButton(ESandboxStage.Test);
        m_Binder.Bind(Sandbox.OnLevelPlayEntered, HandleLevelPlayStateEnter);
        m_Binder.Bind(Sandbox.OnLevelBuildEntered, HandleLevelBuildStateEnter);
        BindStageRequests(ESandboxStage.Decorate, ESandboxStage.Publish, HandleSandboxStateRequested);
        EnterPlayMode();
        m_IsUnderWay = true;
    }

    protected override void HandleUpdate()
    {
        if (WasPressed(InputActionId.GAME_B_MENU))
            HandleSandboxStateRequested(ESandboxStage.Design);
        else if (WasSavePressed)
            OnSaveRequested.Invoke();
    }

    protected override void HandleLeave(AState? nextState)
    {
        m_IsUnderWay = false;
        KeepChangedRails();
        ExitPlayMode();
        Sandbox.ActivateSandboxObjects();
        UI.TopLeftPanel.Show();
    }

    /// <summary>At more than their full size, the game's corner panels would reach under the bar.</summary>
    private static void MakeRoomForTopBar(UICanvas canvas) => canvas.ReferenceResolution =
        Vector2.Max(canvas.ReferenceResolution, SettingsManager.GAME_UI_SCALE_RESOLUTION.ToVector2());

    private void HandleLevelBuildStateEnter() => UI.TopPanel.LevelSolveNotification.HideAnimation();

    private void EnterPlayMode()
    {
        m_PlayModeLevelData = DesignMgr.CreateLevelInstance(infiniteRailCount: true);
        m_PlayModeLevelData.Name = LEVEL_NAME;
        Scenes.OnLoaded += HandleGameSceneLoaded;
        Scenes.Load(SceneNames.GAME, ELoadMode.OnTop);
    }

    private void ExitPlayMode()
    {
        Scenes.OnLoaded -= HandleGameSceneLoaded;

        // The scene itself goes with the next frame. Stopping it now keeps it from being drawn over the editor, and from
        // touching the input or the shadows once the next stage has set them.
        if (App.Game is { } game)
        {
            game.Uninitialize();
            game.Object.Scene.Roots.ToList().ForEach(root => root.SetActive(false));
        }

        Scenes.Unload(SceneNames.GAME);
        App.Audio.StopCarRidingSFX();
        App.Input.SetMainCamera(Sandbox.CameraManager.MainCamera);
        App.Input.SetPlayerInputMap(EInputMap.Sandbox);
    }

    private void HandleGameSceneLoaded(Scene scene, ELoadMode mode)
    {
        if (scene.Name != SceneNames.GAME || App.Game is not { } game)
            return;

        Scenes.OnLoaded -= HandleGameSceneLoaded;
        Sandbox.DeactivateSandboxObjects();
        Sandbox.CurrentLevelSolveState = false;
        MakeRoomForTopBar(game.UIMgr.Canvas);
        game.Flow.SafeLoadLevel(m_PlayModeLevelData, isTesting: false);
        game.Flow.SetInLevelEditor(true);
        game.Flow.SetSandbox();

        m_Binder.Bind(game.ActionManager.OnLevelFinished, HandleTestLevelFinished);
        m_Binder.Bind(game.LevelMgr.UndoMgr.OnStackCountChanged, _ => Sandbox.KeepUnsavedChangesSoon());
        m_Binder.Bind(game.UIMgr.TopLeftPanel.MenuButton.OnClicked, () => HandleSandboxStateRequested(ESandboxStage.Design));
        game.UIMgr.TopRightPanel.LevelNameDebugButton.SetVisibility(Sandbox.LevelName != "");
        game.UIMgr.TopRightPanel.HintButton.Hide(force: true);
    }

    private void HandleLevelPlayStateEnter()
    {
        if (App.Game is not { } game || CurrentLevel is not { } level)
            return;

        // Laid as it is, a kept semaphore would bring its old rail along, and the run would test another level than the design.
        game.LevelMgr.TryLoadCustomSolution(DesignMgr.FitKeptRails(m_TempUserRailInput), Int2.Zero, out _);
        game.LevelMgr.UpdateDirtyNeighbourLists(force: true);
        m_CompareUserRailInput = level.SaveUserInput();
        if (level.RailCount != level.Data.MaxRailCount || level.SemaphoreCount != level.Data.SemaphoreCount)
            game.LevelMgr.UndoMgr.SetClearActive();
        game.UIMgr.BottomLeftPanel.PlaceModeToggle.SetIsRailCountInfinite(true);
    }

    private void HandleTestLevelFinished(bool isVictory)
    {
        Sandbox.CurrentLevelSolveState =
            isVictory && CurrentLevel is { Cars.Count: > 0 } level && level.GetTilesOfType<LocomotiveTile>().Count > 0;
        if (!Sandbox.CurrentLevelSolveState)
            return;

        string solution = CurrentLevel!.SaveUserInput();
        Sandbox.SetTestValidation(true);
        DesignMgr.SetSolutionString(solution);
        m_PlayModeLevelData.LevelSolution = solution;

        // The solution and the budgets are part of what is saved.
        Sandbox.DirtyFlag |= DesignMgr.SolutionString != Sandbox.SavedLevel.LevelSolution;
    }

    private void KeepChangedRails()
    {
        if (CurrentLevel?.SaveUserInput() is not { } rails || rails == m_CompareUserRailInput)
            return;

        m_TempUserRailInput = rails;
        DesignMgr.InitializeSolutionMinCorner();
    }

    private void HandleSandboxStateRequested(ESandboxStage stage)
    {
        PlayClick();
        AEvent? request = stage switch
        {
            ESandboxStage.Design => OnDesignRequested,
            ESandboxStage.Decorate => OnDecorateRequested,
            ESandboxStage.Publish => OnPublishRequested,
            _ => null,
        };
        request?.Invoke();
    }
}
