/*
 * Shows the other games panel while the state lasts. The cancel action clicks the panel's own
 * close button, so both ways of closing raise OnFinished through one handler.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The window of the maker's other games is open.</summary>
public sealed class MenuOtherGamesState(AppManager app) : AGameState(EStateID.MenuOtherGames)
{
    private UIOtherGamesPanel? m_Panel;

    public AEvent OnFinished { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        m_Panel = app.Menu!.UIMgr.OtherGamesPanel;
        if (m_Panel == null)
        {
            // Without a panel the state finishes during its own entry, so listeners must be bound
            // before it is entered.
            OnFinished.Invoke();
            return;
        }

        m_Binder.Bind(m_Panel.CloseButton.OnButtonClicked, HandleCloseRequested);
        m_Panel.Activate();
    }

    protected override void HandleUpdate()
    {
        if (app.Input.Player.WasPressed(InputActionId.MENU_B_CANCEL))
            m_Panel?.CloseButton.VirtualClick(AUISettingsButton.SELECT);
    }

    protected override void HandleLeave(AState? nextState) => m_Panel?.Deactivate();

    private void HandleCloseRequested() => OnFinished.Invoke();
}
