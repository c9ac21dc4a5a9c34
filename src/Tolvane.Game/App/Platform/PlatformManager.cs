namespace Tolvane.Game.App;

/// <summary>Says what kind of device this is, and connects the game to the host's game services.</summary>
public sealed class PlatformManager : AModule
{
    private const float TABLET_DIAGONAL_INCHES = 7;
    private const float ASSUMED_DPI = 72;
    private static readonly TimeSpan QUIT_UPLOAD_LIMIT = TimeSpan.FromSeconds(2);

    public AEvent<bool> OnTrailerModeChanged { get; } = new();

    public AAchievementManager AchievementManager { get; } = new AndroidAchievementManager(Host.Services);

    public ACloudSaveManager CloudSaveManager { get; } = new AndroidCloudSaveManager(Host.Services);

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
        Host.Services.SignIn(HandleSignIn);
    }

    protected override void HandleUninitialization() { }

    private void HandleSignIn(bool succeeded)
    {
        if (succeeded)
        {
            Log.Info("GP Authenticate Success");
            StartRoutine(CloudSaveManager.RequestSaveMultipleTimes());
        }
        else
        {
            Log.Error($"GP Authenticate {succeeded}");
            CloudSaveManager.LoadFinished = true;
        }
    }
}
