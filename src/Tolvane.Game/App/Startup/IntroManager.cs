namespace Tolvane.Game.App;

/// <summary>Waits a little for the saved game, then sends a new player into the first level and any other to the menu.</summary>
public sealed class IntroManager : AComponent
{
    private const float SAVE_TIMEOUT = 5;
    private const float WARNING_DURATION = 5;

    /// <summary>A notice that some regions require before the game; none is set.</summary>
    public SceneObject? WarningCanvas { get; init; }

    /// <summary>The app, taken once when the intro first needs it; that first read is what makes it.</summary>
    private AppManager App => field ??= AppManager.Instance;

    public IEnumerable<Wait> ShowWarning()
    {
        WarningCanvas?.SetActive(true);
        yield return Wait.Seconds(WARNING_DURATION);
        WarningCanvas?.SetActive(false);
        LoadTargetScene();
    }

    protected override void HandleFirstFrame() => Initialize();

    private IEnumerable<Wait> WaitForSave()
    {
        for (float start = Clock.Now; !App.Platform.CloudSaveManager.LoadFinished;)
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

    private void LoadTargetScene()
    {
        if (App.Save?.IsSaveEmpty(settings: false) == true)
            StartNewGame();
        else
            LoadMainMenu();
    }

    private void StartNewGame() => SceneChange.Load(SceneNames.GAME, HandleGameSceneLoaded);

    private void LoadMainMenu()
    {
        SceneChange.Load(SceneNames.MENU, HandleMenuSceneLoaded);
        App.Platform.AchievementManager.SetFasterSolutionAchievement();
    }

    private void HandleGameSceneLoaded() => App.Game?.Flow.SafeLoadLevel();

    private void HandleMenuSceneLoaded() => App.Menu?.Flow.Initialize();

    private void Initialize()
    {
        Log.Info("Intro Init");
        StartRoutine(WaitForSave());
    }
}
