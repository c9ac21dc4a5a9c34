/*
 * Runs the open settings window through an inner state machine with two states, the panels and the
 * question about clearing the save. HandleEnter binds their events, then activates the form and
 * starts the panels. A request leads to the question, and either answer leads back through
 * ShowSettingsForm.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The settings window is open: either its panels have the player's attention, or its question about the save.</summary>
public sealed class MenuSettingsState : AGameState
{
    private readonly AppManager m_App;
    private readonly MenuSettingsPanelState m_MenuSettingsPanelState;
    private readonly MenuClearSaveConfirmState m_MenuClearConfirmState;
    private MenuUIManager m_UI = null!;

    public MenuSettingsState(AppManager app)
        : base(EStateID.MenuSettings)
    {
        m_App = app;
        (m_MenuSettingsPanelState, m_MenuClearConfirmState) = (new(app), new(app));
        FSM.AddState(m_MenuClearConfirmState);
        FSM.AddState(m_MenuSettingsPanelState);
    }

    public AEvent OnFinished { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        m_UI = m_App.Menu!.UIMgr;
        // Bound before ShowSettingsForm, so that an event raised while the panels' state is
        // entered is heard.
        m_Binder.Bind(m_MenuSettingsPanelState.OnClearSavePanelRequested, HandleClearSavePanelRequested);
        m_Binder.Bind(m_MenuSettingsPanelState.OnFinished, HideSettingsForm);
        m_Binder.Bind(m_MenuClearConfirmState.OnFinished, HandleClearSaveClose);
        ShowSettingsForm();
    }

    protected override void HandleLeave(AState? nextState) => m_UI.SettingsForm.Deactivate();

    private void ShowSettingsForm()
    {
        // Also runs after the question, when the window is still active; entering the panels'
        // state again then initializes the form anew.
        m_UI.SettingsForm.Activate();
        FSM.TransitionTo(m_MenuSettingsPanelState);
    }

    private void HideSettingsForm() => OnFinished.Invoke();

    private void HandleClearSavePanelRequested() => FSM.TransitionTo(m_MenuClearConfirmState);

    private void HandleClearSaveClose(bool cleared)
    {
        // Clearing changes the progress and unlock-all, so the level buttons must be refreshed; a
        // cancel changes neither.
        if (cleared)
            m_UI.LevelSelectPanel.RefreshButtonsStates();
        ShowSettingsForm();
    }
}
