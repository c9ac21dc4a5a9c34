/*
 * Starts a whole headless game through m_Machine, changes Settings or the stored file, and checks
 * what arrives at the screen, the audio host and LocalizationManager. Every test calls Start
 * before it touches Settings, and a second Start on the same machine stands for closing the game
 * and opening it again with its saves kept. Settings and Screen are looked up through the machine
 * at each use, so they need no refreshing after such a restart.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Machine m_Machine = new();

    private SettingsManager Settings => m_Machine.App.Settings;

    private HeadlessScreen Screen => m_Machine.Host.Screen;

    public void Dispose() => m_Machine.Dispose();

    /// <summary>
    /// The mobile rows differ only in dpi: 400 gives an interface scale of 100, while 264 and 0
    /// both stay at 70.
    /// </summary>
    [Theory]
    [InlineData(EDeviceKind.Desktop, 96, 70, false)]
    [InlineData(EDeviceKind.Mobile, 400, 100, true)]
    [InlineData(EDeviceKind.Mobile, 264, 70, true)]
    [InlineData(EDeviceKind.Mobile, 0, 70, true)]
    public void The_first_start_follows_the_device(EDeviceKind kind, float dpi, int uiScale, bool savesBattery)
    {
        m_Machine.Start(host =>
            (host.DeviceKind, host.Screen.Dpi, host.Screen.Size, host.Screen.RefreshRate) = (kind, dpi, (1920, 1080), 144));

        Assert.Equal((uiScale, savesBattery), (Settings.GameUIScale, Settings.BatterySaver));
        // The screen refreshes at 144 Hz, yet the limit without the battery saver is 120, so the
        // refresh rate is not simply passed on. On mobile the saver brings 30 frames and no
        // vertical sync.
        Assert.Equal((savesBattery ? 30 : 120, !savesBattery), (Screen.FrameRateLimit, Screen.VerticalSync));
        Assert.Equal(kind == EDeviceKind.Desktop, m_Machine.App.Platform.IsEditorOrNotMobile);
        Assert.Equal(EWindowMode.Windowed, Screen.Mode);
    }

    [Fact]
    public void Settings_are_in_force_again_after_a_restart()
    {
        m_Machine.Start(host => host.SystemLanguage = "de-AT");
        // No text exists under de-AT here, so the game settles on German as de-DE.
        Assert.Equal("de-DE", LocalizationManager.Language);
        (Settings.Language, Settings.VSync, Settings.Resolution, Settings.WindowMode) = ("ja-JP", 0, "1920x1080", 1);
        // A new resolution only waits until this call; without it the restart would not find the
        // chosen window.
        Settings.ApplyChanges();

        m_Machine.Start();

        Assert.Equal(("ja-JP", false), (LocalizationManager.Language, Screen.VerticalSync));
        // The window mode is kept as a number, and the 1 set above comes back as FullScreenWindow.
        Assert.Equal((new Int2(1920, 1080), EWindowMode.FullScreenWindow), (Screen.Size, Screen.Mode));
    }

    /// <summary>
    /// The sandbox scale tells two kinds of nonsense apart: the numbers 500 and -1 are pulled to
    /// the nearest bound, 100 and 70, while a string or 1e40 gives the default of 90.
    /// </summary>
    [Theory]
    [InlineData("\"ru-RU\"", "11", "\"7680x4320\"", 100)]
    [InlineData("3", "-1", "\"x\"", 70)]
    [InlineData("[1]", "\"5\"", "true", 90)]
    [InlineData("null", "1e40", "{}", 90)]
    public void Stored_nonsense_reads_as_the_default(string language, string number, string resolution, int editorScale)
    {
        string[] numbers = ["musicvolume", "soundvolume", "quality", "vsync", "gameuiscale", "window_mode", "mute"];
        // Must be written before Start, which reads it. Double braces are filled in and single
        // ones are JSON. Replace touches only the first row, turning 11 into 500 for the sandbox
        // scale.
        File.WriteAllText(m_Machine.PathOf(SaveManager.SETTINGS_SAVE_FILE), $$"""
            { {{string.Concat(numbers.Select(key => $"\"setting_{key}\": {number}, "))}} "opt_battery": {{number}},
              "setting_sandboxuiscale": {{number.Replace("11", "500")}},
              "setting_language": {{language}}, "setting_resolution": {{resolution}} }
            """);

        m_Machine.Start();

        Assert.Equal(("en-US", 5, 5, EQuality.Medium),
            (Settings.Language, Settings.MusicVolume, Settings.SFXVolume, Settings.Quality));
        Assert.Equal((1, false, 70, editorScale),
            (Settings.VSync, Settings.BatterySaver, Settings.GameUIScale, Settings.SandboxUIScale));
        Assert.Equal(("1280x720", (int)EWindowMode.Windowed), (Settings.Resolution, Settings.WindowMode));
    }

    [Fact]
    public void On_the_desktop_the_battery_saver_and_vertical_sync_leave_each_other_alone()
    {
        m_Machine.Start();
        Settings.BatterySaver = true;
        // Unlike the mobile start above, the saver lowers the frame limit to 30 here but leaves
        // vertical sync on.
        Assert.Equal((30, true), (Screen.FrameRateLimit, Screen.VerticalSync));

        Settings.VSync = 0;
        Assert.Equal((30, false), (Screen.FrameRateLimit, Screen.VerticalSync));

        Settings.BatterySaver = false;
        Assert.Equal((60, false), (Screen.FrameRateLimit, Screen.VerticalSync));
    }

    [Fact]
    public void The_resolution_reads_as_the_window_is_until_another_is_chosen_and_waits_to_be_applied()
    {
        m_Machine.Start();
        Screen.Size = (1400, 800);
        // 1400x800 is listed, in order of size, only because the window has that size at the
        // moment.
        Assert.Equal(["1024x768", "1280x720", "1400x800", "1920x1080"],
            Settings.AvailableResolutions.Select(SettingsManager.Res2Str));

        Settings.Resolution = "1024x768";
        // The choice reads back at once and marks the visuals as dirty, but the window keeps its
        // size until the changes are applied.
        Assert.Equal((true, "1024x768", new Int2(1400, 800)), (Settings.DirtyVisuals, Settings.Resolution, Screen.Size));

        Settings.ResetVisuals();
        Assert.Equal((false, "1400x800"), (Settings.DirtyVisuals, Settings.Resolution));
    }

    [Fact]
    public void Unmuting_after_a_restart_gives_back_the_volumes()
    {
        m_Machine.Start();
        (Settings.MusicVolume, Settings.SFXVolume) = (7, 3);
        Settings.MuteSound(true);

        m_Machine.Start();
        // The mute itself is stored too, so the restarted game is silent before anything is
        // unmuted.
        Assert.All(m_Machine.Host.Audio.Volumes.Values, volume => Assert.Equal(0, volume));

        Settings.MuteSound(false);
        // Volumes count in tenths: the 7 and 3 set before the restart show as 70% and 30%.
        Assert.Equal((false, "70%", "30%"), (Settings.IsMute, Settings.MusicVolumeText, Settings.SFXVolumeText));
    }

    /// <summary>
    /// The expected sizes are 1600x900 divided by the scale: 1600 / 0.7 = 2285.7, rounded to 2286,
    /// and 900 / 1.2 = 750.
    /// </summary>
    [Theory]
    [InlineData(70, 2286, 1286)]
    [InlineData(120, 1333, 750)]
    public void A_smaller_interface_has_a_larger_reference_resolution(int scale, int width, int height)
    {
        m_Machine.Start();
        Settings.GameUIScale = scale;
        Assert.Equal(new Int2(width, height), Settings.GetGameUIReferenceResolution());
    }
}
