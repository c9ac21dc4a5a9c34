using Tolvane.Game.App;
using Tolvane.Game.Play;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Menus;

/// <summary>A question is on screen, and waits for a click, a key or a pad button.</summary>
public abstract class AMenuConfirmationState(EStateID id, AppManager app) : AGameState(id)
{
    private UIConfirmPanel m_Panel = null!;

    /// <summary>Raised with whether the player confirmed.</summary>
    public AEvent<bool> OnFinished { get; } = new();

    /// <summary>The app that owns the services that the state uses, and knows the menu.</summary>
    protected AppManager App => app;

    protected abstract UIConfirmPanel FindPanel(MenuUIManager ui);

    protected override void HandleEnter(AState? prevState)
    {
        m_Panel = FindPanel(App.Menu!.UIMgr);
        m_Binder.Bind(m_Panel.ConfirmButton.OnButtonClicked, HandleConfirmation);
        m_Binder.Bind(m_Panel.CancelButton.OnButtonClicked, HandleCancelConfirmation);
        m_Panel.Activate();
    }

    protected override void HandleUpdate()
    {
        ActionMaps player = App.Input.Player;
        if (player.WasPressed(MENU_B_CONFIRM))
            m_Panel.ConfirmButton.VirtualClick(AUISettingsButton.SELECT);
        if (player.WasPressed(MENU_B_CANCEL))
            m_Panel.CancelButton.VirtualClick(AUISettingsButton.SELECT);
    }

    protected override void HandleLeave(AState? nextState) => m_Panel.Deactivate();

    protected virtual void HandleConfirmation() => OnFinished.Invoke(true);

    private void HandleCancelConfirmation() => OnFinished.Invoke(false);
}
