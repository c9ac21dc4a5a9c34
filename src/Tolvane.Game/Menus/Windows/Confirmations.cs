/*
 * Lays out the windows that ask before quitting or clearing the save. Quit and ClearSave choose
 * the texts and the confirm button, and Ask adds the cancel button and the panel. The result is
 * inactive until an AMenuConfirmationState activates it.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The layouts of the menu's questions.</summary>
public static class Confirmations
{
    private const float TEXT_WIDTH = 720;

    public static UIConfirmPanel Quit(AppManager app) => Ask(app, "Quit", titleKey: "quit_title", questionKey: "quit_question",
        TextButton("ConfirmQuit", "quit_confirm", Icons.Power).Primary());

    public static UIConfirmPanel ClearSave(AppManager app) => Ask(app, "ClearSave",
        titleKey: "clear_save_title", questionKey: "clear_save_question",
        TextButton("ConfirmClearSave", "settings_clear", Icons.Trash).Danger());

    /// <summary>
    /// The name only builds object names: "Quit" gives CancelQuit and QuitWindow.
    /// </summary>
    private static UIConfirmPanel Ask(AppManager app, string name, string titleKey, string questionKey, UIButton confirm)
    {
        UIButton cancel = TextButton($"Cancel{name}", "menu_cancel", Icons.Cross);
        // The glyphs must name the actions that AMenuConfirmationState polls, or they would show
        // the wrong keys.
        return Window(titleKey,
                Paragraph(questionKey, TEXT_WIDTH), Answers(confirm.WithGlyph(app, MENU_B_CONFIRM), cancel.WithGlyph(app, MENU_B_CANCEL)))
            .Named($"{name}Window")
            .As(new UIConfirmPanel
            {
                ConfirmButton = SettingsControls.Around(app, confirm),
                CancelButton = SettingsControls.Around(app, cancel),
            }).Fading().Inactive();
    }
}
