namespace Tolvane.Game.App;

/// <summary>Says what kind of device this is, and connects the game to the host's game services.</summary>
public sealed class PlatformManager : AModule
{
    private const float TABLET_DIAGONAL_INCHES = 7;
    private const float ASSUMED_DPI = 72;
    private const float FIRST_COVER_DELAY = 3;
    private static readonly TimeSpan QUIT_UPLOAD_LIMIT = TimeSpan.FromSeconds(10);

    private readonly CoverImage m_Cover;

    public PlatformManager()
    {
        m_Cover = new CoverImage(this);
        AchievementManager = new AndroidAchievementManager(Host.Services);
        CloudSaveManager = new AndroidCloudSaveManager(Host.Services, m_Cover);
    }

    public AEvent<bool> OnTrailerModeChanged { get; } = new();

    public AAchievementManager AchievementManager { get; }

    public ACloudSaveManager CloudSaveManager { get; }

    public bool IsTrailerMode { get; set; }

    public bool IsMobile => Host.DeviceKind == EDeviceKind.Mobile;

    public bool IsDesktop => Host.DeviceKind == EDeviceKind.Desktop;

    public bool IsSteamDeck => false;

    public bool IsEditorOrNotMobile => !IsMobile;

    public bool IsTablet =>
        Host.Screen.Size.ToVector2().Length() / (Host.Screen.Dpi > 0 ? Host.Screen.Dpi : ASSUMED_DPI) >= TABLET_DIAGONAL_INCHES;

#if DEBUG
    public bool IsDevelopmentBuildOrEditor => true;
#else
    public bool IsDevelopmentBuildOrEditor => false;
#endif

    private static IHost Host => Runtime.Current.Host;

    public bool IsSteamInitialized() => false;

    public void ToggleTrailerMode() => OnTrailerModeChanged.Invoke(IsTrailerMode = !IsTrailerMode);

    /// <summary>Uploads the saved game and waits for the service, though not for long.</summary>
    public void FinishUploadAtQuit()
    {
        CloudSaveManager.UploadSave();
        Host.Services.Line.Finish(QUIT_UPLOAD_LIMIT);
    }

    protected override void HandleInitialization()
    {
        AchievementManager.Initialize(this);
        InitializeAndroid();
    }

    protected override void HandleUninitialization() { }

    private void InitializeAndroid() => Host.Services.SignIn(HandleSignIn);

    private void HandleSignIn(bool succeeded)
    {
        if (succeeded)
        {
            Log.Info("GP Authenticate Success");
            StartRoutine(CloudSaveManager.RequestSaveMultipleTimes());

            // No frame is drawn at quit, so the upload then needs a picture from before.
            m_Cover.Refresh(FIRST_COVER_DELAY);
        }
        else
        {
            Log.Error($"GP Authenticate {succeeded}");
            CloudSaveManager.LoadFinished = true;
        }
    }
}
