using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>Asks whether to quit the game.</summary>
public sealed class MenuExitConfirmationState() : AMenuConfirmationState(EStateID.MenuExitConfirmation)
{
    protected override UIConfirmPanel FindPanel(MenuUIManager ui) => ui.ExitAppConfirmPanel;
}
