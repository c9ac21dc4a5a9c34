using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>
/// Loads, plays and unloads levels, and chains each to the next. A whole change of level runs within the call that starts
/// it, and the flow listens only for the one transition that it expects next.
/// </summary>
public sealed class GameFlow : AFSMModule
{
    private readonly PlayServices m_Services;
    private readonly WorldAchievements m_Achievements;
    private readonly LevelLoadState m_LoadState;
    private readonly LevelUnloadState m_UnloadState;
    private LevelSelectData m_LevelSelectData = null!;
    private LevelData? m_CurrentLevel;

    public GameFlow(PlayServices services)
    {
        m_Services = services with { Flow = this };
        m_Achievements = new WorldAchievements(services.App);
        (m_LoadState, m_UnloadState) = (new(m_Services), new(m_Services));
        PlayState = new(m_Services);
    }

    public LevelPlayState PlayState { get; }

    public bool IsTesting { get; private set; }

    /// <summary>True only while the debug panel steps to another level.</summary>
    public bool DebugLoadLevel { get; private set; }

    /// <summary>True while the editor tests a design here: the level is then never unloaded.</summary>
    public bool InLevelEditor { get; private set; }

    /// <summary>True while the editor answers the menu button itself.</summary>
    public bool IsSandbox { get; set; }

    private AppManager App => m_Services.App;

    private bool IsBonusToggleOn => m_Services.UI.DebugPanel.IsBonusToggleOn;

    public void StartGame() => m_LevelSelectData = m_Services.LevelMgr.LevelSelectData;

    /// <summary>Starts a new player's first level.</summary>
    public void SafeLoadLevel() => SafeLoadLevel(m_LevelSelectData.VeryFirstLevel!, isTesting: false);

    /// <summary>The way into a level: unloads the one on screen, if any, and plays this one.</summary>
    public void SafeLoadLevel(LevelData level, bool isTesting)
    {
        m_CurrentLevel = level;
        IsTesting = isTesting;

        // The map starts its marker on the level last played. One of the player's own has no token there, and would
        // only put the marker back at the start of the world.
        if (!level.IsUGCLevel)
            App.Save.LastPlayed = level.Name;
        UnloadLevel(HandleLevelUnloaded);
    }

    /// <summary>Loads a level without unloading another first.</summary>
    public void LoadLevel(LevelData level)
    {
        m_CurrentLevel = level;
        LoadCurrentLevel();
    }

    /// <summary>Cuts the ride-off short for the bonus level that the win has unlocked, keeping the winning rails.</summary>
    public void JumpToBonusLevel(LevelData bonus)
    {
        SaveUserInput();
        m_Achievements.SetBaseAchievemnt(m_LevelSelectData, m_CurrentLevel!);
        SafeLoadLevel(bonus, isTesting: false);
    }

    public void SetSandbox() => IsSandbox = true;

    public void SetInLevelEditor(bool value) => InLevelEditor = value;

    public void ResetIsTesting() => IsTesting = false;

    public void EDITOR_ExecuteLevel(bool runHandleUpdate)
    {
        PlayState.HandlePlayRequested();
        PlayState.SetRunHandleUpdate(runHandleUpdate);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        App.Input.SetPlayerInputMap(EInputMap.Game);
        AddState(m_LoadState);
        AddState(PlayState);
        AddState(m_UnloadState);
        IsSandbox = false;
    }

    protected override void HandleQuit()
    {
        if (!InLevelEditor)
            SaveUserInput();
    }

    private void ShowPostcard(WorldData world)
    {
        App.Story?.SetIsShuffleCardsOn(false);
        App.Story?.Flow.LoadStory(world.StoryData, 0);
    }

    private void ShowWhereLevelCameFrom(LevelData level)
    {
        if (level.IsUGCLevel)
            App.Browser?.ShowLevelEditorPanel(level.IsFromWorkshop);
    }

    private void UnloadLevel(Action onFinished)
    {
        if (InLevelEditor)
            return;

        m_StateBinder.Bind(m_UnloadState.OnFinished, onFinished);
        FSM.TransitionTo(m_UnloadState);
    }

    private void LoadCurrentLevel()
    {
        m_StateBinder.Unbind();
        if (m_CurrentLevel == null)
            return;

        m_LoadState.SetTargetLevel(m_CurrentLevel);
        m_StateBinder.Bind(m_LoadState.OnFinished, HandleLoadLevelFinished);
        FSM.TransitionTo(m_LoadState);
    }

    private void HandleLoadLevelFinished()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(PlayState.OnReloadRequested, HandleReloadRequested);
        m_StateBinder.Bind(PlayState.OnMenuRequested, HandleMenuRequested);
        m_StateBinder.Bind(PlayState.OnLevelFailed, HandleLevelFailed);
        m_StateBinder.Bind(PlayState.OnLevelCompleted, HandleLevelCompleted);
        m_StateBinder.Bind(PlayState.OnPrevLevelRequestedDebug, DEBUG_HandlePrevLevelRequested);
        m_StateBinder.Bind(PlayState.OnNextLevelRequestedDebug, DEBUG_HandleNextLevelRequested);
        m_StateBinder.Bind(m_Services.LevelMgr.UndoMgr.OnStackCountChanged, HandleRailsChanged);
        FSM.TransitionTo(PlayState);
    }

    private void HandleLevelUnloaded() => LoadCurrentLevel();

    // A test in the editor keeps its rails with the design.
    private void HandleRailsChanged(int _)
    {
        if (!InLevelEditor)
            StoreRails();
    }

    private void HandleReloadLevel() => LoadCurrentLevel();

    private void HandleReloadRequested() => UnloadLevel(HandleReloadLevel);

    private void HandleLevelFailed() => HandleReloadRequested();

    private void HandleMenuRequested()
    {
        SaveUserInput();
        LoadMenu();
    }

    private void HandleLevelCompleted()
    {
        m_StateBinder.Unbind();
        SaveUserInput();
        UnloadLevel(HandleGoToNextLevel);
    }

    private void HandleGoToNextLevel()
    {
        m_StateBinder.Unbind();
        if ((IsBonusToggleOn ? GetNextBonus() : GetNextLevel(forceNext: false)) is { } next)
        {
            m_Achievements.SetBaseAchievemnt(m_LevelSelectData, m_CurrentLevel!);
            LoadLevel(next);
            return;
        }

        WorldData? world = m_LevelSelectData.GetWorld(m_CurrentLevel);
        App.Audio.PlayTheme(0);
        if (world != null && world.LastLevel == m_CurrentLevel && world.HasValidStoryData())
            LoadStory(world);
        else
            LoadMenu();
    }

    private void SaveUserInput()
    {
        if (StoreRails())
            App.Platform.CloudSaveManager.UploadSave();
    }

    /// <summary>
    /// Stores the rails on the board, as the end of each gesture does, so that however the game ends the player finds
    /// them again. The saved game is brought up to date only on the way out of the level.
    /// </summary>
    /// <returns>Whether there was a level whose rails these are.</returns>
    private bool StoreRails()
    {
        if (m_CurrentLevel == null || m_Services.LevelMgr.CurrentLevel is not { } level)
            return false;

        App.Save.SaveUserInput(m_CurrentLevel, level.SaveUserInput());
        return true;
    }

    private void LoadStory(WorldData world)
    {
        m_Achievements.SetBaseAchievemnt(m_LevelSelectData, m_CurrentLevel!);
        m_StateBinder.Unbind();
        FSM.Reset();
        SceneChange.Load(SceneNames.STORY, () => ShowPostcard(world));
    }

    private void LoadMenu()
    {
        m_Services.UI.LoadingCanvas.SetActive(true);
        m_Services.UI.Object.SetActive(false);
        m_Achievements.ReportBonusLevels(m_LevelSelectData, m_CurrentLevel!);
        m_StateBinder.Unbind();
        SceneChange.Load(SceneNames.MENU, () => ShowWhereLevelCameFrom(m_CurrentLevel!));
    }

    private LevelData? GetNextLevel(bool forceNext)
    {
        LevelData? next = m_LevelSelectData.GetNextLevel(m_CurrentLevel, forceNext, IsBonusToggleOn ? App.Audio.PlayTheme : null);
        if (next != null)
            App.Save.LastPlayed = next.Name;
        return next;
    }

    private LevelData? GetNextBonus() => m_LevelSelectData.GetNextLevelBonus(m_CurrentLevel) ?? GetNextLevel(forceNext: true);

    private LevelData? GetPrevLevel() => m_LevelSelectData.GetPrevLevel(m_CurrentLevel);

    private LevelData? GetPrevBonus() => m_LevelSelectData.GetPrevLevelBonus(m_CurrentLevel) ?? GetPrevLevel();

    private LevelData? ChoosePrevLevel() => IsBonusToggleOn ? GetPrevBonus() : GetPrevLevel();

    private void HandleGoToPrevLevel() => LoadLevel(ChoosePrevLevel() ?? m_CurrentLevel!);

    private void DEBUG_HandlePrevLevelRequested() => DEBUG_Step(ChoosePrevLevel(), HandleGoToPrevLevel);

    private void DEBUG_HandleNextLevelRequested() =>
        DEBUG_Step(IsBonusToggleOn ? GetNextBonus() : GetNextLevel(forceNext: true), HandleGoToNextLevel);

    private void DEBUG_Step(LevelData? candidate, Action goThere)
    {
        DebugLoadLevel = true;
        UnloadLevel(candidate != null ? goThere : HandleReloadLevel);
        DebugLoadLevel = false;
    }
}
