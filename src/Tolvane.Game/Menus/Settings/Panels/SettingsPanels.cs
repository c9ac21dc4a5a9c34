/*
 * Builds each panel's tree and attaches the panel component with its controls filled in. The
 * container is made first, because each line joins it through In while the object initializer
 * runs. Initializers run in written order, so moving an assignment moves the line both on the
 * screen and in the order that AUISettingsPanel.Buttons reads from the children. The language
 * panel is the exception: it gets an empty grid here and no lines.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;
using static Tolvane.Game.Menus.SettingsRows;

namespace Tolvane.Game.Menus;

/// <summary>The layouts of the five settings panels. Keys and pads walk a panel's lines in the order given here.</summary>
internal static class SettingsPanels
{
    public static UIDisplayPanel Display(AppManager app)
    {
        UIStack lines = Lines("DisplayPanel");
        // Every line is built on all platforms, which satisfies the panel's required properties;
        // UIDisplayPanel then hides those that do not apply. The divider carries no settings
        // control, so Buttons passes over it.
        return lines.As(new UIDisplayPanel
        {
            App = app,
            ResolutionShuffle = Shuffle(app, "Resolution", key: "settings_resolution", Icons.Resize).In(lines.Transform),
            WindowModeShuffle = Shuffle(app, "WindowMode", key: "settings_window_mode", Icons.Display).In(lines.Transform),
            ApplyChangesButton =
                Footer(app, "Apply", key: "settings_apply", Icons.Tick, noteKey: "settings_apply_note").In(lines.Transform),
            ResolutionSeparator = Divider(SIZE.X).In(lines.Transform).Object,
            QualityShuffle = Shuffle(app, "Quality", key: "settings_quality", Icons.Picture).In(lines.Transform),
            VSync = Toggle(app, "VSync", key: "settings_vsync", Icons.Layers, noteKey: "settings_vsync_note").In(lines.Transform),
            GameUIScaleShuffle = Shuffle(app, "GameUIScale", key: "settings_game_ui_scale", Icons.Sliders).In(lines.Transform),
            EditorUIScaleShuffle = Shuffle(app, "EditorUIScale", key: "menu_level_editor", Icons.Edit).In(lines.Transform),
        });
    }

    public static UIAudioPanel Audio(AppManager app)
    {
        // The foot joins the container ahead of the lines, as its first child. It has no settings
        // control, so keys and pads do not stop at it.
        UIStack lines = Lines("AudioPanel").With(Foot());
        return lines.As(new UIAudioPanel
        {
            App = app,
            MusicShuffle = Shuffle(app, "Music", key: "settings_music", Icons.Music).In(lines.Transform),
            SFXShuffle = Shuffle(app, "Effects", key: "settings_effects", Icons.Sound).In(lines.Transform),
            Mute = Toggle(app, "Mute", key: "settings_mute", Icons.Mute).In(lines.Transform),
        });
    }

    /// <summary>
    /// A cell keeps the height of a line, 116, while its width is the line's 1160 less one gap,
    /// shared among the columns.
    /// </summary>
    public static UILanguagePanel Language(AppManager app) =>
        Grid(UILanguagePanel.COLUMNS, SIZE with { X = (SIZE.X - Theme.GAP) / UILanguagePanel.COLUMNS })
            .Named("LanguagePanel").At(Anchor.Top).As(new UILanguagePanel { App = app });

    public static UIAccessibilityPanel Accessibility(AppManager app)
    {
        UIStack lines = Lines("AccessibilityPanel");
        return lines.As(new UIAccessibilityPanel
        {
            App = app,
            UnlockAllToggle = Aid("UnlockAll", Icons.Unlock, key: "settings_unlock_all"),
            VibrationsToggle = Aid("Vibrations", Icons.Vibration, key: "settings_vibrations"),
            HintsSystemToggle = Aid("Hints", Icons.Hint, key: "settings_hints"),
            FocusModeToggle = Aid("FocusMode", Icons.Focus, key: "settings_focus"),
            ColorAccessibilityToggle = Aid("ColorLabels", Icons.Palette, key: "settings_colors"),
            ReduceMotionAccessibility = Aid("ReduceMotion", Icons.Eye, key: "settings_motion"),
        });

        // One key serves both texts: "settings_hints" captions the line and "note_settings_hints"
        // explains it, so a new switch needs both entries. The function also puts the line into
        // the container, which makes the order of the calls above the order of the lines.
        UISettingsToggle Aid(string name, Drawing icon, string key) =>
            Toggle(app, name, key, icon, noteKey: $"note_{key}").In(lines.Transform);
    }

    public static UIOtherPanel Other(AppManager app)
    {
        UIStack lines = Lines("OtherPanel").With(Foot());
        // In both action lines the key captions the line and the verb key captions the button.
        // Clearing the progress takes the danger tone to set it apart from the plain button above.
        return lines.As(new UIOtherPanel
        {
            App = app,
            AchievementButton = Action(app, "Achievements", key: "achievements_title", Icons.Trophy,
                noteKey: "settings_achievements_note", verbKey: "settings_show", EButtonTone.Plain).In(lines.Transform),
            BatterySaver = Toggle(app, "BatterySaver", key: "settings_battery", Icons.Battery).In(lines.Transform),
            ClearSave = Action(app, "ClearSave", key: "settings_progress", Icons.Trash,
                noteKey: "settings_progress_note", verbKey: "settings_clear", EButtonTone.Danger).In(lines.Transform),
        });
    }

    /// <summary>
    /// The column fills its parent but packs its lines at the top, so hidden lines leave no need
    /// for another layout.
    /// </summary>
    private static UIStack Lines(string name) => Column().Named(name).Aligned(Anchor.Top).Filling();

    private static UIImage Foot() => Image(Vignette.Drawing).At(Anchor.Bottom);
}
