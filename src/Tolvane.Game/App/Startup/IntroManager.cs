namespace Tolvane.Game.App;

/// <summary>Waits a little for the saved game, then sends a new player into the first level and any other to the menu.</summary>
public sealed class IntroManager : AComponent
{
    private const float SAVE_TIMEOUT = 5;
    private const float WARNING_DURATION = 5;

    /// <summary>A notice that some regions require before the game; none is set.</summary>
    public SceneObject? WarningCanvas { get; init; }

    public IEnumerable<Wait> ShowWarning()
    {
        WarningCanvas?.SetActive(true);
        yield return Wait.Seconds(WARNING_DURATION);
        WarningCanvas?.SetActive(false);
        LoadTargetScene();
    }

    protected override void HandleFirstFrame() => Initialize();

    private static IEnumerable<Wait> WaitForSave()
    {
        for (float start = Clock.Now; !AppManager.Instance.Platform.CloudSaveManager.LoadFinished;)
        {
            yield return Wait.Frame;
            if (Clock.Now - start > SAVE_TIMEOUT)
            {
                Log.Warning("WaitForSave timeout");
                break;
            }
        }

        LoadTargetScene();
    }

    private static void LoadTargetScene()
    {
        if (AppManager.Instance.Save?.IsSaveEmpty(settings: false) == true)
            StartNewGame();
        else
            LoadMainMenu();
    }

    private static void StartNewGame() => SceneChange.Load(SceneNames.GAME, HandleGameSceneLoaded);

    private static void LoadMainMenu()
    {
        SceneChange.Load(SceneNames.MENU, HandleMenuSceneLoaded);
        AppManager.Instance.Platform.AchievementManager.SetFasterSolutionAchievement();
    }

    private static void HandleGameSceneLoaded() => AppManager.Instance.Game?.Flow.SafeLoadLevel();

    private static void HandleMenuSceneLoaded() => AppManager.Instance.Menu?.Flow.Initialize();

    private void Initialize()
    {
        Log.Info("Intro Init");
        StartRoutine(WaitForSave());
    }
}
