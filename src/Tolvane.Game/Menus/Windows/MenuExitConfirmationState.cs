/*
 * Points the shared confirmation flow at the exit panel; quitting is left to whoever hears
 * OnFinished.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>Asks whether to quit the game.</summary>
public sealed class MenuExitConfirmationState(AppManager app) : AMenuConfirmationState(EStateID.MenuExitConfirmation, app)
{
    protected override UIConfirmPanel FindPanel(MenuUIManager ui) => ui.ExitAppConfirmPanel;
}
