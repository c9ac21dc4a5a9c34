/*
 * Builds the settings window and wires its parts together. Build makes the tabs with their panels,
 * the arrows, the close button and the marker, nests them in a sheet, and hands them to a
 * SettingsForm. The sheet also carries the SettingsNavigationController, which moves the same
 * marker that lies among the panels. The window is returned inactive, until MenuSettingsState
 * activates it.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;
using static Tolvane.Game.Menus.SettingsControls;

namespace Tolvane.Game.Menus;

/// <summary>Puts the settings window together: the tabs down its left side, and the current tab's panel beside them.</summary>
public static class SettingsLayout
{
    private const float BODY_HEIGHT = 784;
    private const float TAB_WIDTH = 440;
    private const float ARROW_HEIGHT = 64;

    public static SettingsForm Build(AppManager app)
    {
        // The order counts: the form below takes the tabs by index, and SettingsForm casts each
        // tab's panel to a fixed type, so a swapped pair would fail with an InvalidCastException
        // when its panel is read.
        UISettingsCategoryButton[] tabs =
        [
            Tab("DisplayTab", key: "settings_tab_display", Icons.Display, SettingsPanels.Display(app)),
            Tab("SoundsTab", key: "settings_tab_sounds", Icons.Sound, SettingsPanels.Audio(app)),
            Tab("LanguageTab", key: "settings_tab_language", Icons.Language, SettingsPanels.Language(app)),
            Tab("AccessibilityTab", key: "settings_tab_accessibility", Icons.Accessibility, SettingsPanels.Accessibility(app)),
            Tab("OtherTab", key: "settings_tab_other", Icons.Settings, SettingsPanels.Other(app)),
        ];
        UIButton up = Arrow(app, "PreviousTab", Icons.Up, MENU_B_OPTIONS_TAB_PREV);
        UIButton down = Arrow(app, "NextTab", Icons.Down, MENU_B_OPTIONS_TAB_NEXT);
        UISettingsButton close = CloseButton(app, "CloseSettings");
        var marker = UISettingsSelectionMarker.Create(app);

        // The arrows take 64 each, so at most 656 of the 784 are left for the flexible tabs. The
        // panels share one area, and MenuSettingsPanelState shows one at a time.
        UIStack ticket = Ticket("settings_title",
            Row(
                Column([up, .. tabs.Select(tab => tab.Flexible()), down]).Stretched().Sized(TAB_WIDTH, BODY_HEIGHT),
                Area("Panels", [.. tabs.Select(tab => tab.Panel!), marker]).Sized(SettingsRows.SIZE.X, BODY_HEIGHT)).Spaced(48),
            close);

        UIGroup sheet = Area("Sheet", ticket);
        // Stands beside the sheet, not in it, so the scale that the form sets on the sheet does
        // not reach the question.
        UIConfirmPanel clearSave = Confirmations.ClearSave(app);
        UIGroup window = Area("SettingsWindow", sheet, clearSave).Backed(null, Theme.SCRIM);
        ticket.As(new Pop(window));
        return window.As(new SettingsForm
        {
            App = app,
            Sheet = sheet.UIRect,
            DisplayCategoryButton = tabs[0],
            SoundsCategoryButton = tabs[1],
            LanguageCategoryButton = tabs[2],
            AccessibilityCategoryButton = tabs[3],
            OtherCategoryButton = tabs[4],
            UpCategoryButton = up,
            DownCategoryButton = down,
            Close = close,
            ClearSaveConfirmPanel = clearSave,
            SettingNavCtrl = sheet.As(new SettingsNavigationController(marker, app)),
        }).Fading().Inactive();
    }

    /// <summary>
    /// The action only chooses the glyph; MenuSettingsPanelState reads the key itself and binds the
    /// click to the same handler.
    /// </summary>
    private static UIButton Arrow(AppManager app, string name, Drawing icon, int action) =>
        Pieces.Button(new UIButton(), name, Icon(icon, 40)).Sized(TAB_WIDTH, ARROW_HEIGHT)
            .With(ActionGlyphs.Create(app, action).At(Anchor.Left, 24, 4));
}
