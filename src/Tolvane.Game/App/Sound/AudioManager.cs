/*
 * Plays music and effects by name through the host's audio player, which also knows what music is
 * current. Themes are picked by their place in a list, and interface and level flow effects mostly
 * by the name of their enum member. The one state kept here is the riding sound last started, so
 * that its pitch can follow the speed of the game until StopCarRidingSFX lets go of it.
 * SettingsManager passes the volumes in as setting steps, and a music volume above zero can itself
 * start the menu theme.
 */
namespace Tolvane.Game.App;

/// <summary>The game's one way to sound: it turns what happens into the names of effects and themes.</summary>
public sealed class AudioManager : AModule
{
    public const string THEME_MENU = "ThemeMenu";
    public const string THEME_WORLD_1 = "ThemeWorld1";
    public const string THEME_WORLD_2 = "ThemeWorld2";
    public const string THEME_WORLD_3 = "ThemeWorld3";
    public const string THEME_WORLD_4 = "ThemeWorld4";
    public const string THEME_WORLD_5 = "ThemeWorld5";
    public const string THEME_WORLD_6 = "ThemeWorld6";
    public const string THEME_WORLD_7 = "ThemeWorld7";
    public const string THEME_WORLD_8 = "ThemeWorld8";
    public const string THEME_WORLD_9 = "ThemeWorld9";
    public const string THEME_WORLD_10 = "ThemeWorld10";
    public const string THEME_WORLD_11 = "ThemeWorld11";
    public const string THEME_WORLD_12 = "ThemeWorld12";

    private const EAudioCategory MUSIC_CATEGORY = EAudioCategory.Themes;
    private const EAudioCategory SFX_CATEGORY = EAudioCategory.SFX;
    private const string CAR_RIDING = "CarRiding";
    private const string TROLLEY_RIDING = "TrolleyRiding";
    private const string PETTING = "Petting";
    /// <summary>
    /// The id that picks the trolley's sounds; any other id gets a car's.
    /// </summary>
    private const int TROLLEY_ID = -1;
    private const float VOLUME_PER_SETTING_STEP = 0.1f;

    /// <summary>
    /// The order matters, since PlayTheme uses the world's number as the index: the menu must stay
    /// at 0 and world 1 at 1.
    /// </summary>
    private static readonly string[] THEMES =
    [
        THEME_MENU, THEME_WORLD_1, THEME_WORLD_2, THEME_WORLD_3, THEME_WORLD_4, THEME_WORLD_5, THEME_WORLD_6,
        THEME_WORLD_7, THEME_WORLD_8, THEME_WORLD_9, THEME_WORLD_10, THEME_WORLD_11, THEME_WORLD_12,
    ];

    private readonly float m_SlowedDownCarPitch = 0.7f;
    private readonly float m_NormalCarPitch = 1;
    private readonly float m_SpedUpCarPitch = 1.85f;

    /// <summary>
    /// Holds only the riding sound started last, so pitch changes reach that one. It is null after
    /// StopCarRidingSFX.
    /// </summary>
    private SoundInstance? m_CarRidingAuidoObject;

    private static IAudioPlayer Player => Runtime.Current.Host.Audio;

    /// <summary>Plays the theme of a world, counted from 1, or else the menu's. One that already plays just goes on.</summary>
    public void PlayTheme(int index)
    {
        // An index outside the list falls back to the menu: 3 gives ThemeWorld3, while -1 and 13
        // give ThemeMenu.
        string theme = THEMES.ElementAtOrDefault(index) ?? THEME_MENU;
        if (Player.CurrentMusic != theme)
            Player.PlayMusic(theme);
    }

    /// <summary>Applies the music setting, 0 to 10.</summary>
    public void UpdateMusicVolume(float value)
    {
        // A setting of 5 becomes a volume of 0.5, and 10 becomes 1.
        Player.SetVolume(MUSIC_CATEGORY, value * VOLUME_PER_SETTING_STEP);
        // Turning the music up from silence must give something to hear, so the menu theme starts
        // if nothing is current. Music that is already current is left alone.
        if (value > 0 && Player.CurrentMusic == null)
            PlayTheme(0);
    }

    /// <summary>Applies the effects setting, 0 to 10.</summary>
    public void UpdateSFXVolume(float value) => Player.SetVolume(SFX_CATEGORY, value * VOLUME_PER_SETTING_STEP);

    /// <summary>
    /// The effect has the enum member's own name, so renaming a member changes which sound is asked
    /// for. BuildSystemSemaphore is the exception, and a value with no member gives the regular
    /// button.
    /// </summary>
    public void PlayUISFX(EUISFX type) =>
        Player.Play(type == EUISFX.BuildSystemSemaphore ? "BuildSystemSemaphoreButton" : NameOf(type, "RegularButton"));

    /// <summary>
    /// RegularButton is renamed here because EUISFX has a member of that name too, and the menu's
    /// button has its own effect.
    /// </summary>
    public void PlayMenuUISFX(EMenuUISFX type) =>
        Player.Play(type == EMenuUISFX.RegularButton ? "RegularMenuButton" : NameOf(type, "RegularMenuButton"));

    public void PlayLevelFlowSFX(ELevelFlowSFX type) => Player.Play(NameOf(type, "LevelEnter"));

    public void PlayCarRidingSFX(int id) => m_CarRidingAuidoObject = Player.Play(id == TROLLEY_ID ? TROLLEY_RIDING : CAR_RIDING);

    public void StopCarRidingSFX()
    {
        // Stops both names, since the caller does not say which of the two is riding.
        Player.Stop(CAR_RIDING);
        Player.Stop(TROLLEY_RIDING);
        m_CarRidingAuidoObject = null;
    }

    public void FastForwardCarSound() => SetRidingPitch(m_SpedUpCarPitch);

    public void NormalCarSound() => SetRidingPitch(m_NormalCarPitch);

    public void SlowMotionCarSound() => SetRidingPitch(m_SlowedDownCarPitch);

    public void PlayCarCrashSFX(int id) => Player.Play(id == TROLLEY_ID ? "TrolleyCrash" : "CarCrash");

    /// <summary>
    /// A trolley makes the same sound when it derails as when it crashes; only cars have one for
    /// each.
    /// </summary>
    public void PlayCarDerailSFX(int id) => Player.Play(id == TROLLEY_ID ? "TrolleyCrash" : "CarDerail");

    public void PlayRailBuildSFX() => Player.Play("RailBuild");

    public void PlayRailDestroySFX() => Player.Play("RailDestroy");

    public void PlayTripleRailBuildSFX() => Player.Play("TripleRailBuild");

    public void PlaySemaphoreBuildSFX() => Player.Play("SemaphoreBuild");

    public void PlaySemaphoreDestroySFX() => Player.Play("SemaphoreDestroy");

    public void PlayTripleRailDirChangeSFX(bool playerInput) =>
        Player.Play(playerInput ? "TripleRailDirectionChange" : "TripleRailDirectionChangeByRail");

    public void PlaySwitchRailPassSFX() => Player.Play("SwitchRailPass");

    public void PlayColoredRailDirChange() => Player.Play("ColoredRailChange");

    public void PlayButtonRailPassSFX() => Player.Play("RailButtonPass");

    public void PlayBarrierSFX(bool open) => Player.Play(open ? "BarrierOpen" : "BarrierClose");

    public void PlaySemaphoreOpen() => Player.Play("SemaphoreOpen");

    public void PlayBarrierFailCloseSFX() => Player.Play("BarrierFailClose");

    public void PlayTunnelEnterSFX() => Player.Play("TunnelEnter");

    public void PlayTunnelExitSFX() => Player.Play("TunnelExit");

    public void PlayTunnelCrashSFX() => Player.Play("TunnelCrash");

    public void PlayLocomotiveConnectCorrectSFX() => Player.Play("LocomotiveConnectCorrect");

    public void PlayLocomotiveConnectWrongSFX() => Player.Play("LocomotiveConnectWrong");

    public void PlayStationArrival() => Player.Play("Arrive");

    public void PlayStationDeparture() => Player.Play("Departure");

    public void PlayStationGetOn() => Player.Play("GetOn");

    public void PlayStoryPetting() => Player.Play(PETTING);

    public void StopStoryPetting() => Player.Stop(PETTING);

    public void PlayStoryCardSwipe() => PlayWithClick("StoryCardSwipe");

    public void PlayStoryExit() => PlayWithClick("StoryExit");

    /// <summary>
    /// An empty save opens with the theme of world 1. With progress, or while there is no save
    /// object yet, it is the menu's.
    /// </summary>
    protected override void HandleInitialization() => PlayTheme(AppManager.Instance.Save?.IsSaveEmpty(false) == true ? 1 : 0);

    protected override void HandleUninitialization()
    {
    }

    /// <summary>
    /// Enum.GetName gives null for a number that no member has, and the fallback then keeps the
    /// name from being null.
    /// </summary>
    private static string NameOf<T>(T id, string fallback) where T : struct, Enum => Enum.GetName(id) ?? fallback;

    /// <summary>
    /// Pairs the sound with the click vibration, so callers should not add one of their own.
    /// </summary>
    private static void PlayWithClick(string item)
    {
        Player.Play(item);
        AppManager.Instance.Vibrations.ButtonClickVibration();
    }

    private void SetRidingPitch(float pitch)
    {
        // With no riding sound held, the change of speed is dropped and not remembered for the
        // next one.
        if (m_CarRidingAuidoObject is { } riding)
            Player.SetPitch(riding, pitch);
    }
}
