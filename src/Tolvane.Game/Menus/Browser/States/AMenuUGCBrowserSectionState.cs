/*
 * Binds the browser's buttons on entering and passes clicks on as events, so that whoever holds
 * the state decides what follows. Sorting is the one thing that it carries out itself, on the
 * panel and the loader. A derived state supplies its section through AssignSection, whose play,
 * edit and delete requests are then bound as well.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The player is in one of the browser's sections: sorts it, and turns its buttons into requests.</summary>
public abstract class AMenuUGCBrowserSectionState(EStateID id, AppManager app) : AMenuUGCBrowserState(id, app)
{
    public AEvent OnExitRequested { get; } = new();

    public AEvent OnLocalSectionRequested { get; } = new();

    public AEvent OnWorkshopSectionRequested { get; } = new();

    public AEvent OnCreateRequested { get; } = new();

    public AEvent<UGCLevelData> OnPlayRequested { get; } = new();

    public AEvent<UGCLevelData> OnEditRequested { get; } = new();

    public AEvent<UGCLevelData> OnDeleteRequested { get; } = new();

    /// <summary>
    /// Sets the marked button and the loader's order together, so that they can't disagree. It
    /// gives no feedback, which HandleSort adds for a click, so it also suits an order that the
    /// player didn't ask for.
    /// </summary>
    protected void SetSortingMode(EUGCSortMode mode)
    {
        Panel.SetSortButtonSelected(mode);
        Loader.SetLevelSortingMode(mode);
    }

    /// <summary>Shows this state's section in its default order, and returns it.</summary>
    protected abstract UIMenuUGCBrowserSection AssignSection();

    protected override void HandleEnter(AState? prevState)
    {
        m_Binder.Bind(Panel.ExitButton.OnButtonClicked, OnExitRequested.Invoke);
        m_Binder.Bind(Panel.OnLevelCreateRequested, () => Request(OnCreateRequested));
        m_Binder.Bind(Panel.LocalSectionButton.OnClicked, OnLocalSectionRequested.Invoke);
        m_Binder.Bind(Panel.WorkshopSectionButton.OnClicked, OnWorkshopSectionRequested.Invoke);
        // Each turn of the loop has its own mode variable, so each handler keeps the mode of its
        // own button.
        foreach ((EUGCSortMode mode, UISelectionButton button) in Panel.SortButtons)
            m_Binder.Bind(button.OnClicked, () => HandleSort(mode));

        // The result is used at once for the bindings below, so AssignSection must not return
        // null.
        UIMenuUGCBrowserSection section = AssignSection();
        m_Binder.Bind(section.OnPlayRequested, level => Request(OnPlayRequested, level));
        m_Binder.Bind(section.OnEditRequested, level => Request(OnEditRequested, level));
        m_Binder.Bind(section.OnDeleteRequested, level => Request(OnDeleteRequested, level));
    }

    protected override void HandleUpdate()
    {
        // The exit key raises the same event as the exit button, but by way of Request, which
        // gives the feedback first.
        if (WasExitPressed)
            Request(OnExitRequested);
    }

    protected override void HandleLeave(AState? nextState) { }

    /// <summary>
    /// Does for requests about a level what the inherited Request does for those without one:
    /// feedback first, then the event.
    /// </summary>
    private void Request(AEvent<UGCLevelData> request, UGCLevelData level)
    {
        MenuFeedback.Button(App);
        request.Invoke(level);
    }

    private void HandleSort(EUGCSortMode mode)
    {
        MenuFeedback.Button(App);
        SetSortingMode(mode);
    }
}
