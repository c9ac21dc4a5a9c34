/*
 * Runs the browser as a small state machine of its own. Each opening rereads the levels and enters
 * the init state, which fills the sections and raises OnFinished; that leads to the section
 * remembered in m_TargetStateID. A delete request goes through the confirm state, and from there
 * back to the section, by way of the init state if the level was removed. Requests to exit,
 * create, edit or play are only passed on through this state's own events.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>The browser of user levels is open: fills it, moves between its sections, and deletes what it is told to.</summary>
public sealed class MenuUGCBrowserState : AGameState
{
    private readonly AppManager m_App;
    private readonly MenuUGCBrowserInitState m_InitState;
    private readonly MenuUGCBrowserLocalState m_LocalState;
    private readonly MenuUGCBrowserWorkshopState m_WorkshopState;
    private readonly MenuUGCBrowserDeleteConfirmState m_DeleteConfirmState;
    private UIMenuUGCBrowserPanel m_Panel = null!;
    /// <summary>
    /// Where ReturnToLastSection leads: local at first, then whatever a tab or SetTargetSection
    /// last chose. It outlives a closing of the browser.
    /// </summary>
    private EStateID m_TargetStateID = EStateID.MenuUGCBrowserLocal;

    public MenuUGCBrowserState(AppManager app)
        : base(EStateID.MenuUGCBrowser)
    {
        m_App = app;
        (m_InitState, m_LocalState, m_WorkshopState, m_DeleteConfirmState) = (new(app), new(app), new(app), new(app));
        FSM.AddState(m_InitState);
        FSM.AddState(m_LocalState);
        FSM.AddState(m_WorkshopState);
        FSM.AddState(m_DeleteConfirmState);
    }

    public AEvent OnExitRequested { get; } = new();

    public AEvent OnLevelCreateRequested { get; } = new();

    public AEvent<LevelData> OnLevelEditRequested { get; } = new();

    public AEvent<LevelData> OnLevelPlayRequested { get; } = new();

    private SandboxLevelDataLoader Loader => m_App.Menu!.SandboxLevelDataLoader;

    /// <summary>
    /// Makes no transition itself; the next ReturnToLastSection reads it. An ID other than the
    /// workshop's leads to the local section.
    /// </summary>
    public void SetTargetSection(EStateID section) => m_TargetStateID = section;

    protected override void HandleEnter(AState? prevState)
    {
        m_Panel = m_App.Menu!.UIMgr.BrowserPanel;
        m_Panel.Activate();
        m_Panel.DeleteFailedNotification.ForceHideNotification();
        // Bound before the transition below, since the init state raises this event within its own
        // entry.
        m_Binder.Bind(m_InitState.OnFinished, ReturnToLastSection);
        m_Binder.Bind(m_LocalState.OnWorkshopSectionRequested, () => HandleTab(m_WorkshopState));
        m_Binder.Bind(m_WorkshopState.OnLocalSectionRequested, () => HandleTab(m_LocalState));
        m_Binder.Bind(m_DeleteConfirmState.OnConfirmed, HandleDeleteConfirmed);
        m_Binder.Bind(m_DeleteConfirmState.OnCancelled, ReturnToLastSection);
        BindSection(m_LocalState);
        BindSection(m_WorkshopState);

        // Read at each opening, so that the map never waits for the disk and a folder copied in meanwhile is there.
        Loader.Initialize();
        FSM.TransitionTo(m_InitState);
    }

    protected override void HandleLeave(AState? nextState) => m_Panel.Deactivate();

    private void BindSection(AMenuUGCBrowserSectionState section)
    {
        m_Binder.Bind(section.OnExitRequested, OnExitRequested.Invoke);
        m_Binder.Bind(section.OnCreateRequested, OnLevelCreateRequested.Invoke);
        // The sections deal in UGCLevelData, while listeners outside the browser get only the
        // LevelData inside it.
        m_Binder.Bind(section.OnPlayRequested, level => OnLevelPlayRequested.Invoke(level.LevelData));
        m_Binder.Bind(section.OnEditRequested, level => OnLevelEditRequested.Invoke(level.LevelData));
        m_Binder.Bind(section.OnDeleteRequested, HandleDeleteRequested);
    }

    private void ReturnToLastSection() =>
        FSM.TransitionTo(m_TargetStateID == m_WorkshopState.StateID ? m_WorkshopState : m_LocalState);

    private void HandleTab(AMenuUGCBrowserSectionState section)
    {
        MenuFeedback.Button(m_App);
        // Remembered so that a cancelled or finished deletion comes back to this tab.
        m_TargetStateID = section.StateID;
        FSM.TransitionTo(section);
    }

    private void HandleDeleteRequested(UGCLevelData level)
    {
        m_Panel.DeleteFailedNotification.ForceHideNotification();
        // Handed over before the transition, so that the level is in place when the state is
        // entered.
        m_DeleteConfirmState.SetData(level);
        FSM.TransitionTo(m_DeleteConfirmState);
    }

    private void HandleDeleteConfirmed(UGCLevelData level)
    {
        // On failure the loader keeps the level and the lists need no refill, so this goes
        // straight back to the section.
        if (!UGCDataSerializer.RemoveLocalUGC(level))
        {
            m_Panel.DeleteFailedNotification.ShowAndHideAnimation();
            ReturnToLastSection();
            return;
        }

        // Must come before the transition: the init state refills the sections from the loader's
        // lists, and would list the deleted level again.
        Loader.RemoveLevel(level);
        FSM.TransitionTo(m_InitState);
    }
}
