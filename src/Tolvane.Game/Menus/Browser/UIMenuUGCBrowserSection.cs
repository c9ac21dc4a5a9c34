using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>
/// A scrolling list of levels. Only the rows in view have widgets, which are handed on as the list moves, so that neither
/// a frame nor the memory grows with the number of levels.
/// </summary>
public sealed class UIMenuUGCBrowserSection(SandboxLevelDataLoader loader, AppManager app) : AUIBehaviour
{
    public const int COLUMNS = 2;
    public static readonly Vector2 PITCH = LevelCard.SIZE + new Vector2(Theme.GAP);

    private readonly List<UGCLevelData> m_Levels = [];
    private readonly List<UIMenuUGCLevelWidget> m_Widgets = [];
    private EUGCSortMode m_ShownOrder;

    public AEvent OnNoContentButtonClicked { get; } = new();

    public AEvent<UGCLevelData> OnPlayRequested { get; } = new();

    public AEvent<UGCLevelData> OnEditRequested { get; } = new();

    public AEvent<UGCLevelData> OnDeleteRequested { get; } = new();

    public required ScrollView View { get; init; }

    public required SceneObject NoContentDir { get; init; }

    /// <summary>What an empty section offers, if there is anything that the player can do about it.</summary>
    public UIButton? NoContentButton { get; init; }

    public required SceneObject LoadingDir { get; init; }

    private UIRect LevelsDir => View.Content;

    /// <summary>Enough for the view when a row is half out at each end.</summary>
    private int MostWidgets => ((int)MathF.Ceiling(View.UIRect.Size.Y / PITCH.Y) + 1) * COLUMNS;

    public void LoadLevels(IEnumerable<UGCLevelData> levels)
    {
        m_Levels.AddRange(levels);
        while (m_Widgets.Count < Math.Min(m_Levels.Count, MostWidgets))
            InstantiateWidget();

        int rows = (m_Levels.Count + COLUMNS - 1) / COLUMNS;
        LevelsDir.Size = LevelsDir.Size with { Y = MathF.Max(0, rows * PITCH.Y - Theme.GAP) };
        CheckNoContentMessage();
    }

    public UIMenuUGCLevelWidget InstantiateWidget()
    {
        UIMenuUGCLevelWidget widget = LevelCard.Create(app).In(LevelsDir).At(Anchor.TopLeft);
        widget.Initialize(true);
        m_Binder.Bind(widget.OnPlayRequested, OnPlayRequested.Invoke);
        m_Binder.Bind(widget.OnEditRequested, OnEditRequested.Invoke);
        m_Binder.Bind(widget.OnDeleteRequested, OnDeleteRequested.Invoke);
        m_Widgets.Add(widget);
        return widget;
    }

    public void ClearWidgets()
    {
        m_Levels.Clear();
        m_Widgets.ForEach(widget => widget.Object.SetActive(false));
        CheckNoContentMessage();
    }

    public void SetLoadingVisible(bool isVisible) => LoadingDir.SetActive(isVisible);

    public void CheckNoContentMessage() => NoContentDir.SetActive(m_Levels.Count == 0);

    /// <summary>Takes the order of a list that holds this section's levels. Any other list changes nothing.</summary>
    public void UpdateListSorting(IEnumerable<UGCLevelData> levels)
    {
        UGCLevelData[] sorted = [.. levels.Intersect(m_Levels)];
        m_Levels.RemoveAll(sorted.ToHashSet().Contains);
        m_Levels.InsertRange(0, sorted);
    }

    protected override void HandleInitialization()
    {
        m_Binder.Bind(loader.OnLevelSortingUpdated, HandleSortingUpdated);
        NoContentButton?.Initialize(true);
        m_Binder.Bind(NoContentButton?.OnClicked, OnNoContentButtonClicked.Invoke);
        CheckNoContentMessage();
        SetLoadingVisible(false);
    }

    protected override void HandleLateFrame()
    {
        base.HandleLateFrame();
        int first = Math.Max(0, (int)(LevelsDir.AnchoredPosition.Y / PITCH.Y)) * COLUMNS;
        for (int index = first; index < first + m_Widgets.Count; index++)
        {
            UIMenuUGCLevelWidget widget = m_Widgets[index % m_Widgets.Count];
            widget.Object.SetActive(index < m_Levels.Count);
            if (index >= m_Levels.Count)
                continue;

            widget.RectTransform.AnchoredPosition = PITCH * new Vector2(index % COLUMNS, -(index / COLUMNS));
            if (widget.Data != m_Levels[index])
                widget.LoadData(m_Levels[index]);
        }
    }

    private void HandleSortingUpdated()
    {
        UpdateListSorting(loader.LocalLevels);
        UpdateListSorting(loader.WorkshopLevels);
        if (m_ShownOrder != loader.CurrentSortMode)
            View.NormalizedPosition = Anchor.TopLeft;
        m_ShownOrder = loader.CurrentSortMode;
    }
}
