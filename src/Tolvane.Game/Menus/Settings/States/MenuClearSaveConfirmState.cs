using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>Asks whether to clear the progress, and clears it. Of the settings, only unlock-all is reset.</summary>
public sealed class MenuClearSaveConfirmState(AppManager app) : AMenuConfirmationState(EStateID.MenuClearSaveConfirmation, app)
{
    protected override UIConfirmPanel FindPanel(MenuUIManager ui) => ui.SettingsForm.ClearSaveConfirmPanel;

    protected override void HandleConfirmation()
    {
        App.Save.ClearSaveData();
        App.Settings.DEBUG_UnlockAll = false;
        base.HandleConfirmation();
    }
}
