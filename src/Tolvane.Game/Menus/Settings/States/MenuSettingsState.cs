using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The settings window is open: either its panels have the player's attention, or its question about the save.</summary>
public sealed class MenuSettingsState : AGameState
{
    private readonly MenuSettingsPanelState m_MenuSettingsPanelState = new();
    private readonly MenuClearSaveConfirmState m_MenuClearConfirmState = new();
    private MenuUIManager m_UI = null!;

    public MenuSettingsState()
        : base(EStateID.MenuSettings)
    {
        FSM.AddState(m_MenuClearConfirmState);
        FSM.AddState(m_MenuSettingsPanelState);
    }

    public AEvent OnFinished { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        m_UI = AppManager.Instance.Menu!.UIMgr;
        m_Binder.Bind(m_MenuSettingsPanelState.OnClearSavePanelRequested, HandleClearSavePanelRequested);
        m_Binder.Bind(m_MenuSettingsPanelState.OnFinished, HideSettingsForm);
        m_Binder.Bind(m_MenuClearConfirmState.OnFinished, HandleClearSaveClose);
        ShowSettingsForm();
    }

    protected override void HandleLeave(AState? nextState) => m_UI.SettingsForm.Deactivate();

    private void ShowSettingsForm()
    {
        m_UI.SettingsForm.Activate();
        FSM.TransitionTo(m_MenuSettingsPanelState);
    }

    private void HideSettingsForm() => OnFinished.Invoke();

    private void HandleClearSavePanelRequested() => FSM.TransitionTo(m_MenuClearConfirmState);

    private void HandleClearSaveClose(bool cleared)
    {
        if (cleared)
            m_UI.LevelSelectPanel.RefreshButtonsStates();
        ShowSettingsForm();
    }
}
