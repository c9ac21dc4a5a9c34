/*
 * Holds the browser's controls and switches what is visible, while the browser's states decide
 * when. ShowSection swaps the two lists along with the sort buttons that suit them, and
 * SetSortButtonSelected marks the current order. Initialization starts the child parts and joins
 * both ways of asking for a new level into OnLevelCreateRequested; uninitialization takes the
 * parts down again.
 */
using Tolvane.Game.Editor;

namespace Tolvane.Game.Menus;

/// <summary>The window that lists the levels made in the editor: two sections behind tabs, and the ways to sort them.</summary>
public sealed class UIMenuUGCBrowserPanel : AMenuWindow
{
    public AEvent OnLevelCreateRequested { get; } = new();

    public required UIButton CreateNewButton { get; init; }

    public required UISelectionButton LocalSectionButton { get; init; }
    public required UISelectionButton WorkshopSectionButton { get; init; }

    public required UISelectionButton LastUpdatedSortButton { get; init; }
    public required UISelectionButton SubscriptionDateSortButton { get; init; }
    public required UISelectionButton LevelNameSortButton { get; init; }
    public required UISelectionButton CompletedSortButton { get; init; }
    public required UISelectionButton PublishedSortButton { get; init; }

    public required UIMenuUGCBrowserSection LocalSection { get; init; }
    public required UIMenuUGCBrowserSection WorkshopSection { get; init; }

    /// <summary>Covers the window while its lists are filled, and while the scene that it leads to loads.</summary>
    public required SceneObject InitOverlay { get; init; }

    public required SandboxUINotification DeleteFailedNotification { get; init; }

    public required UISettingsButton ExitButton { get; init; }

    /// <summary>
    /// Built at the first read and then kept, as the buttons are set by the object initializer and
    /// do not change. A new sort mode needs a pair here to be initialized and highlighted.
    /// </summary>
    public IReadOnlyList<(EUGCSortMode Mode, UISelectionButton Button)> SortButtons => field ??=
    [
        (EUGCSortMode.LastUpdated, LastUpdatedSortButton),
        (EUGCSortMode.SubscriptionDate, SubscriptionDateSortButton),
        (EUGCSortMode.LevelName, LevelNameSortButton),
        (EUGCSortMode.Completed, CompletedSortButton),
        (EUGCSortMode.Published, PublishedSortButton),
    ];

    /// <summary>
    /// Put together anew at each read, but from the same objects, so initialization and
    /// uninitialization cover the same parts.
    /// </summary>
    private AUIBehaviour[] Parts =>
        [LocalSectionButton, WorkshopSectionButton, .. SortButtons.Select(sort => sort.Button), LocalSection, WorkshopSection];

    /// <summary>
    /// LevelNameSortButton is in neither list, because a name can be sorted by in both sections.
    /// The local section adds LastUpdated and Published, the workshop adds SubscriptionDate and
    /// Completed, so three sort buttons apply to each.
    /// </summary>
    public void ShowSection(bool isWorkshop)
    {
        foreach (AComponent local in new AComponent[] { LocalSection, LastUpdatedSortButton, PublishedSortButton })
            local.Object.SetActive(!isWorkshop);
        foreach (AComponent workshop in new AComponent[] { WorkshopSection, SubscriptionDateSortButton, CompletedSortButton })
            workshop.Object.SetActive(isWorkshop);
        LocalSectionButton.SetSelection(!isWorkshop);
        WorkshopSectionButton.SetSelection(isWorkshop);
    }

    public void SetSortButtonSelected(EUGCSortMode mode)
    {
        // Each mode appears once in the pairs, so selecting one button deselects the other four.
        foreach ((EUGCSortMode own, UISelectionButton button) in SortButtons)
            button.SetSelection(own == mode);
    }

    protected override void HandleInitialization()
    {
        Array.ForEach(Parts, part => part.Initialize(true));
        ExitButton.Initialize();
        InitOverlay.SetActive(false);
        m_Binder.Bind(CreateNewButton.OnClicked, OnLevelCreateRequested.Invoke);
        // An empty local list offers the same action as the create button. The workshop section is
        // not bound here.
        m_Binder.Bind(LocalSection.OnNoContentButtonClicked, OnLevelCreateRequested.Invoke);
    }

    protected override void HandleUninitialization()
    {
        ExitButton.Uninitialize();
        Array.ForEach(Parts, part => part.Uninitialize());
    }
}
