/*
 * Runs the settings panels while they have the player's attention. HandleEnter prepares the form,
 * binds its buttons and shows the current tab; HandleUpdate then polls the player's actions.
 * Clicks on tabs and arrows and the matching keys meet in the same handlers, which let
 * SettingsNavigationController choose the tab and then switch the visible panel. Closing the
 * window and asking about the save are passed on through OnFinished and OnClearSavePanelRequested,
 * which MenuSettingsState answers.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Menus.SettingsNavigationController;

namespace Tolvane.Game.Menus;

/// <summary>The player is among the settings: switches the tabs, and turns keys and pad buttons into moves and clicks.</summary>
public sealed class MenuSettingsPanelState(AppManager app) : AGameState(EStateID.MenuSettingsPanel)
{
    private SettingsForm m_SettingsForm = null!;
    private SettingsManager m_Settings = null!;

    public AEvent OnClearSavePanelRequested { get; } = new();

    public AEvent OnFinished { get; } = new();

    private InputManager Input => app.Input;

    private SettingsNavigationController NavCtrl => m_SettingsForm.SettingNavCtrl;

    protected override void HandleEnter(AState? prevState)
    {
        (m_SettingsForm, m_Settings) = (app.Menu!.UIMgr.SettingsForm, app.Settings);
        // Comes before NavCtrl.Initialize, which selects the first button of the current panel and
        // so needs the panel to be filled.
        m_SettingsForm.Initialize();
        m_Binder.Bind(Input.OnInputModeChanged, CheckInputMode);
        foreach (UISettingsCategoryButton tab in m_SettingsForm.Categories)
            m_Binder.Bind(tab.OnCategoryClicked, HandleSetCategory);
        m_Binder.Bind(m_SettingsForm.OtherPanel.OnClearSavePanelRequested, HandleClearSaveRequested);
        m_Binder.Bind(m_SettingsForm.Close.OnButtonClicked, HandleCloseSettingsForm);
        m_Binder.Bind(m_SettingsForm.UpCategoryButton.OnClicked, HandlePrevCategoryRequest);
        m_Binder.Bind(m_SettingsForm.DownCategoryButton.OnClicked, HandleNextCategoryRequest);

        SetFirstCategory();
        NavCtrl.Initialize();
        // The event tells of changes, so the mode that already holds is applied by hand.
        CheckInputMode(Input.CurrentMode);
    }

    protected override void HandleUpdate()
    {
        ActionMaps player = Input.Player;
        // Closing wins: in a frame where it is pressed, no move or click is handled.
        if (player.WasPressed(MENU_B_OPTIONS) || player.WasPressed(MENU_B_CANCEL))
            HandleCloseSettingsForm();
        else
            Navigate(player);
    }

    /// <summary>
    /// The question about the save also ends this state, so this runs then too, with the window
    /// still open.
    /// </summary>
    protected override void HandleLeave(AState? nextState) => m_Settings.ResetVisuals();

    private void Navigate(ActionMaps player)
    {
        // The checks do not exclude each other. Select comes first, so it clicks the control that
        // was selected before any move in the same frame.
        if (player.WasPressed(MENU_B_SELECT))
            NavCtrl.CurrentSelection.VirtualClick(AUISettingsButton.SELECT);
        if (player.WasPressed(MENU_B_OPTIONS_TAB_NEXT))
            HandleNextCategoryRequest();
        if (player.WasPressed(MENU_B_OPTIONS_TAB_PREV))
            HandlePrevCategoryRequest();
        if (player.WasPressed(MENU_B_OPTIONS_MOVE_UP))
            NavCtrl.SetSelection(UP);
        if (player.WasPressed(MENU_B_OPTIONS_MOVE_DOWN))
            NavCtrl.SetSelection(DOWN);
        if (player.WasPressed(MENU_B_OPTIONS_MOVE_LEFT))
            MoveSideways(LEFT, AUISettingsButton.LEFT);
        if (player.WasPressed(MENU_B_OPTIONS_MOVE_RIGHT))
            MoveSideways(RIGHT, AUISettingsButton.RIGHT);
    }

    /// <summary>Changes the column among the languages, and steps the value on the other panels.</summary>
    private void MoveSideways(int direction, int step)
    {
        // The move comes before the click. Among the languages the click thus reaches the button
        // moved to; elsewhere the selection ignores LEFT and RIGHT, and the click steps the same
        // control.
        NavCtrl.SetSelection(direction);
        NavCtrl.CurrentSelection.VirtualClick(step);
    }

    private void HandleClearSaveRequested() => OnClearSavePanelRequested.Invoke();

    private void HandleCloseSettingsForm() => OnFinished.Invoke();

    private void HandleNextCategoryRequest()
    {
        // The controller sets the tab and the marker but does not show the panel;
        // HandleChangeCategory must follow, as it reads the new CurrentCategory.
        NavCtrl.SetCategory(+1);
        HandleChangeCategory();
    }

    private void HandlePrevCategoryRequest()
    {
        NavCtrl.SetCategory(-1);
        HandleChangeCategory();
    }

    private void HandleSetCategory(UISettingsCategoryButton category)
    {
        // A click on the tab that is already current takes the same path, and so returns the
        // selection to the first control.
        NavCtrl.SetCategory(category);
        HandleChangeCategory();
    }

    private void HandleChangeCategory()
    {
        MenuFeedback.Button(app);
        HidePanels();
        NavCtrl.CurrentCategory.Panel!.Object.SetActive(true);
    }

    /// <summary>
    /// Shows the tab that the form kept from the last opening, without the feedback that
    /// HandleChangeCategory gives.
    /// </summary>
    private void SetFirstCategory()
    {
        HidePanels();
        m_SettingsForm.CurrentCategory.Panel!.Object.SetActive(true);
    }

    /// <summary>
    /// Hides the panels of all tabs, so callers need not know which was shown; they must then
    /// activate one.
    /// </summary>
    private void HidePanels()
    {
        foreach (UISettingsCategoryButton tab in m_SettingsForm.Categories)
            tab.Panel!.Object.SetActive(false);
    }

    private void CheckInputMode(EInputMode mode)
    {
        // ShowMarker also selects the first control, so a change to Selection mode starts at the
        // top of the panel.
        if (mode == EInputMode.Selection)
            NavCtrl.ShowMarker();
        else
            NavCtrl.HideMarker();
    }
}
