/*
 * Reads and writes the player's choices straight through SaveManager, keeping no copy here, and
 * pushes those with an outward effect on to the audio, graphics, screen, language and vibrations.
 * A setter normally goes through Write, which saves first and may then run an apply method; that
 * method reads the property back, so what takes effect is the checked value and not the raw one.
 * The constructor runs the same apply methods once for what is stored. Resolution and window mode
 * take another way: DisplaySettings holds them as pending until ApplyChanges stores and shows them
 * or ResetVisuals drops them.
 */
namespace Tolvane.Game.App;

/// <summary>The player's settings, each one key in the settings file. A value that makes no sense reads as the default.</summary>
public sealed class SettingsManager
{
    public const string LANGUAGE = "setting_language";
    public const string MUSIC_VOLUME = "setting_musicvolume";
    public const string SFX_VOLUME = "setting_soundvolume";
    public const string MUTE = "mute";
    public const string SOUND_MUTE = "setting_mute";
    public const string QUALITY = "setting_quality";
    public const string VSYNC = "setting_vsync";
    public const string BATTERY_SAVER = "opt_battery";
    public const string HAPTIC_SETTINGS = "menu_options_haptics";
    public const string GAME_UI_SCALE = "setting_gameuiscale";
    public const string SANDBOX_UI_SCALE = "setting_sandboxuiscale";
    public const string FOCUS_MODE = "opt_focusmode";
    public const string COLOR_ACCESSIBILITY = "color_accessibility";
    public const string MOTION_ACCESSIBILITY = "reduce_motion_accessibility";
    public const string HINT_KEY = "menu_options_hints";
    public const string DEBUG_UNLOCK_ALL = "opt_unlock_all";
    public const string REVIEW_GAME = "review_game";
    public const string OTHER_GAMES_PANEL_SEEN = "other_games_panel_seen";

    public const int GAME_UI_SCALE_DEFAULT_MOBILE = 100;
    public const int GAME_UI_SCALE_DEFAULT_NONMOBILE = 70;
    public const int SANDBOX_UI_SCALE_DEFAULT = 90;
    /// <summary>
    /// Both scale ranges must start above zero, because Scaled divides by the percentage.
    /// </summary>
    public static readonly (int Min, int Max) GAME_UI_SCALE_RANGE = (50, 120);
    public static readonly (int Min, int Max) SANDBOX_UI_SCALE_RANGE = (70, 100);
    public static readonly (int Min, int Max) VOLUME_RANGE = (0, 10);
    public static readonly Int2 GAME_UI_SCALE_RESOLUTION = new(1600, 900);
    public static readonly Int2 SANDBOX_UI_SCALE_RESOLUTION = new(1920, 1080);

    private const int DEFAULT_VOLUME = 5;
    private const int BATTERY_SAVER_FRAME_RATE = 30;
    private const int MAX_FRAME_RATE = 120;
    private static readonly (int Min, int Max) VSYNC_RANGE = (0, 1);
    /// <summary>
    /// GetQualityKey looks up here with no fallback, so a new EQuality value needs an entry, and
    /// the range check in Quality must let it through.
    /// </summary>
    private static readonly Dictionary<EQuality, string> m_QualityDictionary = new()
    {
        [EQuality.Low] = "menu_options_quality_low",
        [EQuality.Medium] = "menu_options_quality_medium",
        [EQuality.High] = "menu_options_quality_high",
    };

    private readonly SaveManager m_Save;
    private readonly AudioManager m_Audio;
    private readonly AppManager m_App;
    private readonly DisplaySettings m_Display;

    /// <param name="app">The owner of the platform and the vibrations that the settings switch.</param>
    public SettingsManager(SaveManager save, AudioManager audio, AppManager app)
    {
        (m_Save, m_Audio, m_App) = (save, audio, app);
        // Comes after the fields are set, since Platform reads through m_App. The app must already
        // have its Platform and Vibrations when this constructor runs, because the steps below use
        // both.
        m_Display = new DisplaySettings(save, Screen, Platform.IsDesktop);

        LocalizationManager.Language = Language;
        // Also starts the menu theme if the volume is above 0 and no music is playing yet.
        ApplyMusicVolume();
        ApplySFXVolume();
        UpdateQuality();
        ApplyBatterySaver();
        ApplyVibrations();
        m_Display.Restore();
    }

    public string Language
    {
        get => Read(LANGUAGE, "") is var code && LocalizationCodes.LANGUAGE_ORDER.Contains(code)
            ? code
            : LocalizationCodes.GetCodeForLanguage(Runtime.Current.Host.SystemLanguage);
        // Applies Language as read back, not the value given, so a code outside LANGUAGE_ORDER is
        // stored but the system's language is the one that takes effect.
        set => Write(LANGUAGE, value, () => LocalizationManager.Language = Language);
    }

    public int MusicVolume
    {
        get => ReadWithin(MUSIC_VOLUME, VOLUME_RANGE, DEFAULT_VOLUME);
        set => Write(MUSIC_VOLUME, value, ApplyMusicVolume);
    }

    public int SFXVolume
    {
        get => ReadWithin(SFX_VOLUME, VOLUME_RANGE, DEFAULT_VOLUME);
        set => Write(SFX_VOLUME, value, ApplySFXVolume);
    }

    public bool IsMute => Read(MUTE, false);

    /// <summary>Applied at once to the outlines; read by the camera, the shadows and the floor as each level loads.</summary>
    public EQuality Quality
    {
        get
        {
            var stored = (EQuality)Read(QUALITY, (int)GetDefaultQuality());
            // A stored 7 lies above High, so Medium is written in its place and returned. That
            // write runs UpdateQuality, which reads this property again and now finds a valid
            // value, so the nesting ends there.
            return stored is >= EQuality.Low and <= EQuality.High ? stored : Quality = GetDefaultQuality();
        }
        set => Write(QUALITY, (int)value, UpdateQuality);
    }

    public int VSync { get => ReadWithin(VSYNC, VSYNC_RANGE, 1); set => Write(VSYNC, value, ApplyVSync); }

    public bool BatterySaver
    {
        // Until the player chooses, the saver is on for mobile and off elsewhere.
        get => Read(BATTERY_SAVER, Platform.IsMobile);
        set => Write(BATTERY_SAVER, value, ApplyBatterySaver);
    }

    public bool Vibrations { get => Read(HAPTIC_SETTINGS, true); set => Write(HAPTIC_SETTINGS, value, ApplyVibrations); }

    /// <summary>The size of the interface in a level, in percent.</summary>
    public int GameUIScale
    {
        // Only phones get the larger default; tablets and all other platforms get 70. A stored
        // value out of range, such as 130, gives this default and not the nearest limit.
        get => ReadWithin(GAME_UI_SCALE, GAME_UI_SCALE_RANGE,
            Platform is { IsMobile: true, IsTablet: false } ? GAME_UI_SCALE_DEFAULT_MOBILE : GAME_UI_SCALE_DEFAULT_NONMOBILE);
        set => Write(GAME_UI_SCALE, value);
    }

    public int SandboxUIScale
    {
        // Unlike the game's scale, a value out of range is moved to the nearest limit: 60 reads as
        // 70 and 130 as 100.
        get => Math.Clamp(
            Read(SANDBOX_UI_SCALE, SANDBOX_UI_SCALE_DEFAULT), SANDBOX_UI_SCALE_RANGE.Min, SANDBOX_UI_SCALE_RANGE.Max);
        set => Write(SANDBOX_UI_SCALE, value);
    }

    /// <summary>
    /// These switches are only stored and nothing is pushed out, so a change counts from the next
    /// time the property is read.
    /// </summary>
    public bool FocusMode { get => Read(FOCUS_MODE, false); set => Write(FOCUS_MODE, value); }
    public bool IsColorAccessibilityOn { get => Read(COLOR_ACCESSIBILITY, false); set => Write(COLOR_ACCESSIBILITY, value); }
    public bool IsReduceMotionOn { get => Read(MOTION_ACCESSIBILITY, false); set => Write(MOTION_ACCESSIBILITY, value); }
    public bool IsHintsOn { get => Read(HINT_KEY, false); set => Write(HINT_KEY, value); }
    public bool DEBUG_UnlockAll { get => Read(DEBUG_UNLOCK_ALL, false); set => Write(DEBUG_UNLOCK_ALL, value); }
    public bool HasGameBeenReviewed { get => Read(REVIEW_GAME, false); set => Write(REVIEW_GAME, value); }
    public bool OtherGamesPanelSeen { get => Read(OTHER_GAMES_PANEL_SEEN, false); set => Write(OTHER_GAMES_PANEL_SEEN, value); }
    public bool DEBUG_ExpoMode { get => false; set { } }

    /// <summary>
    /// A step of the setting is ten percent, so 5 reads "50%".
    /// </summary>
    public string MusicVolumeText => $"{MusicVolume * 10}%";
    public string SFXVolumeText => $"{SFXVolume * 10}%";
    public string GameUIScaleText => $"{GameUIScale}%";
    public string SandboxUIScaleText => $"{SandboxUIScale}%";

    /// <summary>Width and height, as "1280x720". A new value waits for <see cref="ApplyChanges"/>.</summary>
    public string Resolution { get => m_Display.Resolution; set => m_Display.Resolution = value; }

    /// <summary>An <see cref="EWindowMode"/>. A new value waits for <see cref="ApplyChanges"/>.</summary>
    public int WindowMode { get => m_Display.WindowMode; set => m_Display.WindowMode = value; }

    public bool DirtyVisuals => m_Display.IsDirty;

    public IReadOnlyList<Resolution> AvailableResolutions => m_Display.Available;

    /// <summary>
    /// Takes the last entry, so it relies on the sizes being listed in ascending order. The list is
    /// never empty.
    /// </summary>
    public Resolution BiggestResolution => m_Display.Available[^1];

    private PlatformManager Platform => m_App.Platform;

    private static IScreen Screen => Runtime.Current.Host.Screen;

    public static EQuality GetDefaultQuality() => EQuality.Medium;

    public static string Res2Str(Resolution resolution) => DisplaySettings.Format(resolution);

    public Resolution Str2Res(string text) => m_Display.Parse(text);

    public void ApplyChanges() => m_Display.Apply();

    public void ResetVisuals() => m_Display.DropPending();

    public string GetQualityKey() => m_QualityDictionary[Quality];

    public string? GetWindowModeKey() => m_Display.WindowModeKey;

    public Int2 GetGameUIReferenceResolution() => Scaled(GAME_UI_SCALE_RESOLUTION, GameUIScale);

    public Int2 GetSandboxUIReferenceResolution() => Scaled(SANDBOX_UI_SCALE_RESOLUTION, SandboxUIScale);

    public void MuteSound(bool mute)
    {
        ForceMute(mute);
        // The volumes must be stored before the next statement sets them to 0, or there would be
        // nothing to bring back when the sound is switched on again.
        if (mute)
            Write<int[]>(SOUND_MUTE, [MusicVolume, SFXVolume]);
        (MusicVolume, SFXVolume) = mute ? (0, 0) : VolumesBeforeMute();
    }

    /// <summary>
    /// Changes only the stored flag; the volumes stay as they are. MuteSound is the one that also
    /// moves them.
    /// </summary>
    public void ForceMute(bool mute) => Write(MUTE, mute);

    public void ForceColorAccessibility(bool value) => IsColorAccessibilityOn = value;

    public void UpdateQuality() => Runtime.Current.Graphics.QualityLevel = (int)Quality;

    /// <summary>
    /// A higher percentage gives a smaller reference resolution, and so a larger interface:
    /// 1600x900 becomes 3200x1800 at 50 percent and 1333x750 at 120.
    /// </summary>
    private static Int2 Scaled(Int2 size, int percent)
    {
        float factor = 100f / percent;
        return new Int2(Maths.Round(factor * size.X), Maths.Round(factor * size.Y));
    }

    /// <summary>
    /// Anything but exactly two stored numbers gives the default for both volumes.
    /// </summary>
    private (int Music, int Effects) VolumesBeforeMute() =>
        Read<int[]>(SOUND_MUTE, []) is [int music, int effects] ? (music, effects) : (DEFAULT_VOLUME, DEFAULT_VOLUME);

    private void ApplyMusicVolume() => m_Audio.UpdateMusicVolume(MusicVolume);

    private void ApplySFXVolume() => m_Audio.UpdateSFXVolume(SFXVolume);

    private void ApplyVibrations()
    {
        if (Vibrations)
            m_App.Vibrations.TurnOnVibrations();
        else
            m_App.Vibrations.TurnOffVibrations();
    }

    // On the desktop vertical sync and the battery saver are two switches, and neither works the other.
    private void ApplyVSync()
    {
        // Keeps the saver's 30 on the desktop when only vertical sync is changed. In every other
        // case the limit becomes null, which ApplyBatterySaver replaces when it is the caller.
        Screen.FrameRateLimit = Platform.IsDesktop && BatterySaver ? BATTERY_SAVER_FRAME_RATE : null;
        Screen.VerticalSync = VSync > 0;
    }

    private void ApplyBatterySaver()
    {
        // On mobile the saver decides vertical sync and overwrites the stored choice, at startup
        // too: 0 while it is on, 1 while it is off. No apply method is passed, as ApplyVSync
        // follows anyway.
        if (Platform.IsMobile)
            Write(VSYNC, BatterySaver ? 0 : 1);
        ApplyVSync();
        // Has to come after ApplyVSync, which sets the limit as well. Without the saver a 60 Hz
        // screen gets 60 and a 144 Hz screen gets 120.
        Screen.FrameRateLimit = BatterySaver ? BATTERY_SAVER_FRAME_RATE : Math.Min(Screen.Current.RefreshRate, MAX_FRAME_RATE);
    }

    private T Read<T>(string key, T fallback) => m_Save.Load(key, fallback, SaveManager.SETTINGS);

    /// <summary>
    /// Does not clamp: a stored volume of 11 reads as the default 5, not as 10.
    /// </summary>
    private int ReadWithin(string key, (int Min, int Max) range, int fallback) =>
        Read(key, fallback) is var value && value >= range.Min && value <= range.Max ? value : fallback;

    private void Write<T>(string key, T value, Action? apply = null) where T : notnull
    {
        // Saving comes first because the apply methods take no value and read the setting back
        // from the save.
        m_Save.Save(key, value, SaveManager.SETTINGS);
        apply?.Invoke();
    }
}
