/*
 * Keeps the selection in the settings window: the form holds the current tab, and this class the
 * index and the control. MenuSettingsPanelState calls SetCategory and SetSelection, which work out
 * an index and end in Select, and that places the marker through SetValues. Initialize must come
 * before SetSelection, since CurrentSelection is null until something has been selected.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>Knows which tab and which control keys and pads are on, and keeps the marker over that control.</summary>
public sealed class SettingsNavigationController(UISettingsSelectionMarker marker, AppManager app) : AUIBehaviour
{
    /// <summary>
    /// UP and DOWN are added to an index or a row as they are, so they must stay one step; LEFT and
    /// RIGHT are just compared.
    /// </summary>
    public const int UP = -1;
    public const int DOWN = +1;
    public const int LEFT = -2;
    public const int RIGHT = +2;

    private const int COLUMNS = UILanguagePanel.COLUMNS;

    private int m_SelectionIndex;

    public UISettingsCategoryButton CurrentCategory => Form.CurrentCategory;

    public AUISettingsButton CurrentSelection { get; private set; } = null!;

    private SettingsForm Form => app.Menu!.UIMgr.SettingsForm;

    private IReadOnlyList<AUISettingsButton> Buttons => CurrentCategory.Panel!.Buttons;

    private bool IsLanguagePanel => CurrentSelection.ButtonType == ESettingsButtonType.LanguageButton;

    public void Initialize() => SetCategory(CurrentCategory);

    public void UpdateCategoryVisuals()
    {
        foreach (UISettingsCategoryButton tab in Form.Categories)
            tab.SetSelection(tab == CurrentCategory);
    }

    /// <summary>Goes to the previous (-1) or the next (+1) tab, round from either end to the other.</summary>
    public void SetCategory(int direction)
    {
        List<UISettingsCategoryButton> tabs = [.. Form.Categories];
        // Adding the count keeps the remainder from going negative: from the first of five tabs,
        // -1 gives (0 - 1 + 5) % 5 = 4, the last.
        SetCategory(tabs[(tabs.IndexOf(CurrentCategory) + direction + tabs.Count) % tabs.Count]);
    }

    public void SetCategory(UISettingsCategoryButton category)
    {
        Form.CurrentCategory = category;
        UpdateCategoryVisuals();
        // The old index may lie past the end of the new panel's buttons, so the selection starts
        // over.
        Select(0);
    }

    /// <param name="direction"><see cref="UP"/>, <see cref="DOWN"/>, <see cref="LEFT"/> or <see cref="RIGHT"/>.</param>
    public void SetSelection(int direction)
    {
        if (IsLanguagePanel)
            SetLanguageSelection(direction);
        else if (direction is not (LEFT or RIGHT))
            SetNormalSelection(direction);
    }

    public void ShowMarker()
    {
        marker.Object.SetActive(true);
        Select(0);
    }

    public void HideMarker() => marker.Object.SetActive(false);

    protected override void HandleLateFrame()
    {
        base.HandleLateFrame();
        // Covers the control anew in each late frame, so that the ring follows when the control
        // moves or changes size.
        if (CurrentSelection.IsAlive())
            marker.Cover(CurrentSelection.RectTransform);
    }

    private void SetNormalSelection(int direction) => Select(Math.Clamp(m_SelectionIndex + direction, 0, Buttons.Count - 1));

    private void SetLanguageSelection(int direction)
    {
        (int row, int column) = Math.DivRem(m_SelectionIndex, COLUMNS);
        (row, column) = direction switch
        {
            LEFT => (row, 0),
            RIGHT => (row, COLUMNS - 1),
            _ => (row + direction, column),
        };

        // The row is limited for its own column, as the last row may be short. With five buttons,
        // column 0 goes down to row 2 but column 1 to row 1, so DOWN from index 3 stays at 3.
        Select(CheckOutOfBounds(row, column) * COLUMNS + column);
    }

    /// <summary>The nearest row that has a button in a column.</summary>
    private int CheckOutOfBounds(int row, int column) => Math.Clamp(row, 0, (Buttons.Count - 1 - column) / COLUMNS);

    /// <summary>
    /// The index must lie within the list. SetCategory and ShowMarker pass 0, so a panel needs at
    /// least one button.
    /// </summary>
    private void Select(int index)
    {
        (m_SelectionIndex, CurrentSelection) = (index, Buttons[index]);
        SetValues();
    }

    private void SetValues()
    {
        // The layout is rebuilt first, so that Cover copies current places. The marker moves into
        // the panel because copied anchors and positions fit only under the same parent.
        CurrentCategory.Panel!.RectTransform.RebuildLayout();
        marker.Transform.SetParent(CurrentCategory.Panel.Transform);
        marker.SetGlyph(CurrentSelection.ButtonType);
        marker.Cover(CurrentSelection.RectTransform);
    }
}
