using Tolvane.Game.Credits;
using Tolvane.Game.Editor;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Story;

namespace Tolvane.Game.App;

/// <summary>The game's one lasting object. It owns the services, and knows each scene's manager while that is alive.</summary>
public sealed class AppManager : ASISingleton<AppManager>
{
    public const float DEBUG_EXPO_DELAY = 300;

    private MenuManager? m_Menu;
    private GameManager? m_Game;
    private StoryManager? m_Story;
    private CreditsManager? m_Credits;
    private SandboxManager? m_Sandbox;

    public MenuManager? Menu => m_Menu.IfAlive();

    public GameManager? Game => m_Game.IfAlive();

    public StoryManager? Story => m_Story.IfAlive();

    public CreditsManager? Credits => m_Credits.IfAlive();

    public SandboxManager? Sandbox => m_Sandbox.IfAlive();

    /// <summary>The editor while it is open, as the game scene sees it when a level is tried out over it.</summary>
    public ILevelTester? Tester => Sandbox;

    /// <summary>The menu's browser of user levels while the menu is open, as the game scene and the editor go back to it.</summary>
    public ILevelBrowser? Browser => Menu?.Flow;

    public PlatformManager Platform { get; private set; } = null!;

    public TimeManager Time { get; private set; } = null!;

    public SaveManager Save { get; private set; } = null!;

    public AudioManager Audio { get; private set; } = null!;

    public InputManager Input { get; private set; } = null!;

    public VibrationsManager Vibrations { get; private set; } = null!;

    public SettingsManager Settings { get; private set; } = null!;

    /// <summary>Tells the player while progress cannot be stored.</summary>
    public SaveFailureNotice SaveFailure { get; private set; } = null!;

    /// <summary>Tells the player that a save could not be read and was set aside.</summary>
    public DamagedSaveNotice DamagedSave { get; private set; } = null!;

    /// <summary>The world catalogue of whichever loaded scene has one, unless one is set for use without a scene.</summary>
    public LevelSelectData? Catalogue
    {
        get => field ?? Menu?.LevelSelectData ?? Game?.LevelMgr.LevelSelectData ?? Story?.LevelSelectData;
        set;
    }

    public bool IsDebugUIOn { get; private set; }

    public float DEBUG_ExpoTimer { get; private set; }

    public void RegisterMenu(MenuManager? menu) => Register(ref m_Menu, menu, menu?.MainCamera);

    public void RegisterGame(GameManager? game) => Register(ref m_Game, game, game?.CameraMgr.MainCamera);

    public void RegisterStory(StoryManager? story) => Register(ref m_Story, story, story?.MainCamera);

    public void RegisterCredits(CreditsManager? credits) => Register(ref m_Credits, credits, credits?.MainCamera);

    public void RegisterSandbox(SandboxManager? sandbox) => Register(ref m_Sandbox, sandbox, sandbox?.CameraManager.MainCamera);

    public void TurnOnDebug() => IsDebugUIOn = true;

    public void DEBUG_ResetExpoModeTimer() => DEBUG_ExpoTimer = 0;

    protected override void HandleInitialization()
    {
        InitializePlatform();
        InitializeTime();
        InitializeSave();
        InitializeAudio();
        InitializeInput();
        InitializeLocalization();
        InitializeVibrations();
        InitializeSettings();
    }

    protected override void HandleQuit()
    {
        // The upload reads the save files, so it must end before they are closed.
        if (IsInitialized)
            Platform.FinishUploadAtQuit();
        base.HandleQuit();
    }

    protected override void HandleUninitialization()
    {
        Save.Uninitialize();
        Save = null!;
        Settings = null!;
    }

    private void InitializePlatform() => Platform = CreateChildModule<PlatformManager>();

    private void InitializeTime() => Time = CreateChildModule<TimeManager>();

    private void InitializeSave()
    {
        Save = new SaveManager(Runtime.Current.Host.Files, Runtime.Current.FileQueue, this);
        SaveNotes notes = SaveNotes.Create();
        SaveFailure = SaveFailureNotice.Create(Save, Platform.CloudSaveManager, notes);
        DamagedSave = DamagedSaveNotice.Create(Save, Platform.CloudSaveManager, notes);
    }

    private void InitializeAudio() => Audio = CreateChildModule<AudioManager>();

    private void InitializeInput() => Input = CreateChildModule<InputManager>();

    private static void InitializeLocalization() => LocalizationManager.Read();

    private void InitializeVibrations() => Vibrations = CreateChildModule<VibrationsManager>();

    private void InitializeSettings() => Settings = new SettingsManager(Save, Audio, this);

    private void Register<T>(ref T? registered, T? manager, Camera? camera) where T : ASceneManager
    {
        TryInitialize();
        registered.IfAlive()?.Uninitialize();
        registered = manager;
        if (!manager.IsAlive())
            return;

        Input.SetMainCamera(camera);
        manager.Initialize();
    }
}
