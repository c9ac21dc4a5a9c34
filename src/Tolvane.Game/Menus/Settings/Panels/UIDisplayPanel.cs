/*
 * Shows the display settings and writes each step back to them, bounded to its range. Every
 * shuffle handler ends in ShowValues, which redraws all the values, arrows and gauges from the
 * settings and decides whether the apply button is active. Resolution and window mode take effect
 * through HandleApply. HandleFrame compares the real window with the one last shown, and redraws
 * when they differ.
 */
using Tolvane.Game.App;
using static Tolvane.Game.App.SettingsManager;

namespace Tolvane.Game.Menus;

/// <summary>The window's size and mode, which wait for the apply button, and the picture's quality and scale.</summary>
public sealed class UIDisplayPanel : AUISettingsPanel
{
    private const int UI_SCALE_STEP = 10;

    private (Int2 Size, EWindowMode Mode) m_ShownWindow;

    public required UISettingsShuffle ResolutionShuffle { get; init; }

    public required UISettingsShuffle WindowModeShuffle { get; init; }

    public required UISettingsButton ApplyChangesButton { get; init; }

    public required SceneObject ResolutionSeparator { get; init; }

    public required UISettingsShuffle QualityShuffle { get; init; }

    public required UISettingsToggle VSync { get; init; }

    public required UISettingsShuffle GameUIScaleShuffle { get; init; }

    /// <summary>Never shown: the editor keeps the scale that it comes with.</summary>
    public required UISettingsShuffle EditorUIScaleShuffle { get; init; }

    private static (Int2 Size, EWindowMode Mode) Window => (Runtime.Current.Host.Screen.Size, Runtime.Current.Host.Screen.Mode);

    /// <summary>
    /// The setting is text, so it is looked up among the formatted resolutions. One that is not
    /// listed gives -1: the left arrow is then off, and a step right leads to index 0, the first
    /// entry.
    /// </summary>
    private int ResolutionIndex => Settings.AvailableResolutions.Select(Res2Str).ToList().IndexOf(Settings.Resolution);

    protected override void HandleContentInitialization()
    {
        // The lines are shown or hidden before anything else, since AUISettingsPanel.Buttons
        // collects the active lines once and then keeps that list.
        SceneObject[] desktopOnly = [ResolutionShuffle.Object, ApplyChangesButton.Object, ResolutionSeparator, VSync.Object];
        Array.ForEach(desktopOnly, line => line.SetActive(Platform.IsDesktop));
        WindowModeShuffle.Object.SetActive(Platform is { IsDesktop: true, IsSteamDeck: false });
        EditorUIScaleShuffle.Object.SetActive(false);

        Connect(ResolutionShuffle, HandleResolutionStep);
        Connect(WindowModeShuffle, HandleWindowModeStep);
        Connect(ApplyChangesButton, HandleApply);
        Connect(QualityShuffle, HandleQualityStep);
        Connect(VSync, Settings.VSync > 0, HandleVSyncChange);
        Connect(GameUIScaleShuffle, HandleGameUIScaleStep);
        ShowValues();
    }

    protected override void HandleFrame()
    {
        // The player can resize or maximise the window by hand while its size and mode are on show.
        if (m_ShownWindow != Window)
            ShowValues();
    }

    private void HandleVSyncChange(bool isOn)
    {
        // With the battery saver on, switching VSync on turns the saver off, and switching VSync
        // off leaves it on. VSync is written last, so the player's choice is the value that
        // stands.
        if (Settings.BatterySaver)
            Settings.BatterySaver = !isOn;
        Settings.VSync = isOn ? 1 : 0;
    }

    private void HandleResolutionStep(int step)
    {
        IReadOnlyList<Resolution> available = Settings.AvailableResolutions;
        // Clamping keeps a step at either end on the same entry, so the index stays within the
        // list.
        Settings.Resolution = Res2Str(available[Math.Clamp(ResolutionIndex + step, 0, available.Count - 1)]);
        ShowValues();
    }

    private void HandleWindowModeStep(int step)
    {
        int mode = Settings.WindowMode + step;
        // Maximized is not offered here, so a step that lands on it goes one further in the same
        // direction.
        if (mode == (int)EWindowMode.Maximized)
            mode += step;
        Settings.WindowMode = Math.Clamp(mode, (int)EWindowMode.ExclusiveFullScreen, (int)EWindowMode.Windowed);
        ShowValues();
    }

    private void HandleApply()
    {
        Settings.ApplyChanges();
        // The map's boundaries are set after the changes are applied, so that they follow the new
        // window and not the old one.
        Map.SetMenuBoundaries();
        ShowValues();
    }

    private void HandleQualityStep(int step)
    {
        Settings.Quality = (EQuality)Math.Clamp((int)Settings.Quality + step, (int)EQuality.Low, (int)EQuality.High);
        ShowValues();
    }

    private void HandleGameUIScaleStep(int step)
    {
        (int min, int max) = GAME_UI_SCALE_RANGE;
        // A step of -1 takes 10 off and +1 adds 10. A result beyond the range becomes its nearest
        // end.
        Settings.GameUIScale = Math.Clamp(Settings.GameUIScale + UI_SCALE_STEP * step, min, max);
        ShowValues();
    }

    private void ShowValues()
    {
        // Remembering the window here ends the difference that HandleFrame looks for; otherwise
        // one resize would cause a redraw in every later frame.
        m_ShownWindow = Window;
        ResolutionShuffle.SetValueText(Settings.Resolution);
        SetShuffleState(ResolutionShuffle, ResolutionIndex, Settings.AvailableResolutions.Count - 1, 0);
        WindowModeShuffle.SetValueKey(Settings.GetWindowModeKey()!);
        SetShuffleState(WindowModeShuffle, Settings.WindowMode, (int)EWindowMode.Windowed, (int)EWindowMode.ExclusiveFullScreen);
        QualityShuffle.SetValueKey(Settings.GetQualityKey());
        SetShuffleState(QualityShuffle, (int)Settings.Quality, (int)EQuality.High, (int)EQuality.Low);
        GameUIScaleShuffle.SetValueText(Settings.GameUIScaleText);
        SetShuffleState(GameUIScaleShuffle, Settings.GameUIScale, GAME_UI_SCALE_RANGE.Max, GAME_UI_SCALE_RANGE.Min);

        // This is decided anew at each redraw, so a step that leaves changes waiting wakes the
        // button, and applying them puts it back to rest once nothing is pending.
        if (Settings.DirtyVisuals)
            ApplyChangesButton.ActivateButton();
        else
            ApplyChangesButton.DeactivateButton();
    }
}
