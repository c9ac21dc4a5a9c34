/*
 * Moves the menu between its states and hands over to the game, story, sandbox and credits scenes.
 * The states only raise events; the handlers here decide what follows. m_StateBinder holds the
 * handlers for the current state alone: a change of state first unbinds the old ones, then binds
 * the new ones and only then makes the transition. The map is the hub, to which settings, other
 * games, the browser and a refused exit return through ShowLevelSelectPanel.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>The menu's states and the ways between them, and the ways out into the other scenes.</summary>
public sealed class MenuFlow(AppManager app) : AFSMModule, ILevelBrowser
{
    private readonly MenuLevelSelectState m_LevelSelectState = new(app);
    private readonly MenuLevelSelectPanelLoadState m_LevelSelectPanelLoadState = new(app);
    private readonly MenuSettingsState m_SettingsState = new(app);
    private readonly MenuOtherGamesState m_OtherGamesState = new(app);
    private readonly MenuUGCBrowserState m_BrowserState = new(app);
    private readonly MenuExitConfirmationState m_ExitAppConfirmState = new(app);

    private AppManager App => app;

    public void StartGame() => LoadLevelSelect();

    public void LoadLevelSelect()
    {
        // A second request while the map is loading is ignored, since it would enter the load
        // state again and build the map twice.
        if (FSM.CurrentStateId != m_LevelSelectPanelLoadState.Id)
            Visit(m_LevelSelectPanelLoadState, m_LevelSelectPanelLoadState.OnFinished);
    }

    public void ShowLevelSelectPanel()
    {
        // Also the handler for the end of other states, so it must drop their bindings before it
        // adds those of the map.
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_LevelSelectState.OnLevelRequested, HandleLevelRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnStoryRequested, HandleStoryRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnSettingsFormClicked, HandleSettingsFormRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnOtherGamesPanelRequested, HandleOtherGamesPanelRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnLevelEditorBrowserRequested, HandleLevelEditorBrowserRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnExitApplicationRequested, HandleExitApplicationRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnCreditsRequested, HandleCreditsRequested);
        FSM.TransitionTo(m_LevelSelectState);
    }

    /// <summary>Opens the browser of user levels from any state, for a player who comes back from one of them.</summary>
    public void ShowLevelEditorPanel(bool isWorkshop)
    {
        // The section is chosen before the transition, so that the browser already knows it on
        // entering.
        m_BrowserState.SetTargetSection(isWorkshop ? EStateID.MenuUGCBrowserWorkshop : EStateID.MenuUGCBrowserLocal);
        HandleLevelEditorBrowserRequested();
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        App.Input.SetPlayerInputMap(EInputMap.Menu);
        // All the states that this class makes transitions to are registered here, so a new one
        // needs a line here as well as a field.
        AddState(m_LevelSelectState);
        AddState(m_LevelSelectPanelLoadState);
        AddState(m_SettingsState);
        AddState(m_OtherGamesState);
        AddState(m_BrowserState);
        AddState(m_ExitAppConfirmState);
    }

    /// <summary>Keeps the browser on screen, under its overlay, while the next scene loads.</summary>
    private void HACK_ShowLevelEditorBrowserOverlay()
    {
        // Called after LeaveFor has reset the states, so the panel is activated again here. It
        // relies on App.Menu still being there once SceneChange.Load has returned.
        UIMenuUGCBrowserPanel browser = App.Menu!.UIMgr.BrowserPanel;
        browser.Activate();
        browser.InitOverlay.SetActive(true);
    }

    /// <summary>
    /// If the loaded scene has set no App.Game, nothing is loaded and no error is raised.
    /// </summary>
    private void HandleGameSceneLoaded(LevelData level) => App.Game?.Flow.SafeLoadLevel(level, isTesting: false);

    private void HandleStorySceneLoaded(StoryData card)
    {
        // Shuffling is switched on before the story is loaded, so that loading can take it into
        // account.
        App.Story?.SetIsShuffleCardsOn(true);
        App.Story?.Flow.LoadStory(card, 0);
    }

    private void HandleSandboxSceneLoaded(LevelData? level) => App.Sandbox?.Flow.LoadLevel(level);

    private void HandleSettingsFormRequested() => Visit(m_SettingsState, m_SettingsState.OnFinished);

    private void HandleOtherGamesPanelRequested() => Visit(m_OtherGamesState, m_OtherGamesState.OnFinished);

    private void HandleLevelEditorBrowserRequested()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_BrowserState.OnLevelCreateRequested, HandleLevelEditorCreateRequested);
        m_StateBinder.Bind(m_BrowserState.OnLevelEditRequested, HandleLevelEditorEditRequested);
        m_StateBinder.Bind(m_BrowserState.OnLevelPlayRequested, HandleLevelEditorPlayRequested);
        // Leaving the browser is the only one of its four requests that stays in the menu; the
        // others load a scene.
        m_StateBinder.Bind(m_BrowserState.OnExitRequested, ShowLevelSelectPanel);
        FSM.TransitionTo(m_BrowserState);
    }

    private void HandleExitApplicationRequested()
    {
        // Visit does not fit here, because this OnFinished carries the player's answer and does
        // not always lead to the map.
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_ExitAppConfirmState.OnFinished, HandleExitApplicationConfirm);
        FSM.TransitionTo(m_ExitAppConfirmState);
    }

    private void HandleExitApplicationConfirm(bool isConfirmed)
    {
        if (isConfirmed)
            MenuManager.ExitApplication();
        else
            ShowLevelSelectPanel();
    }

    /// <summary>
    /// Null stands for a new level and is passed on unchanged to the sandbox's LoadLevel.
    /// </summary>
    private void HandleLevelEditorCreateRequested() => HandleLevelEditorEditRequested(null);

    private void HandleLevelEditorEditRequested(LevelData? level)
    {
        // The order matters: the request resets the states first, and the overlay is then put up
        // over the result.
        HandleSandboxRequested(level);
        HACK_ShowLevelEditorBrowserOverlay();
    }

    private void HandleLevelEditorPlayRequested(LevelData level)
    {
        HandleLevelRequested(level);
        HACK_ShowLevelEditorBrowserOverlay();
    }

    private void HandleLevelRequested(LevelData level) => LeaveFor(SceneNames.GAME, () => HandleGameSceneLoaded(level));

    private void HandleStoryRequested(StoryData card) => LeaveFor(SceneNames.STORY, () => HandleStorySceneLoaded(card));

    private void HandleSandboxRequested(LevelData? level) => LeaveFor(SceneNames.SANDBOX, () => HandleSandboxSceneLoaded(level));

    /// <summary>
    /// The credits need no data from the menu, so there is nothing to do once their scene has
    /// loaded.
    /// </summary>
    private void HandleCreditsRequested() => LeaveFor(SceneNames.CREDITS, static () => { });

    /// <summary>Enters a state from which the only way is to the map.</summary>
    private void Visit(AGameState state, AEvent onFinished)
    {
        m_StateBinder.Unbind();
        // Bound before the transition, because a state may finish while it is still being entered:
        // the load state does so when it has no levels to animate, and its event would otherwise
        // be missed.
        m_StateBinder.Bind(onFinished, ShowLevelSelectPanel);
        FSM.TransitionTo(state);
    }

    private void LeaveFor(string scene, Action handleLoaded)
    {
        // The handlers go first, so that nothing raised while the states are reset can start
        // another transition. The level or card travels inside handleLoaded, which is run for the
        // new scene.
        m_StateBinder.Unbind();
        FSM.Reset();
        SceneChange.Load(scene, handleLoaded);
    }
}
