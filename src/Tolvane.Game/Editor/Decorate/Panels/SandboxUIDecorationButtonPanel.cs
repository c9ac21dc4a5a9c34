/*
 * Fills the strips with buttons at initialization and shows either the current category's
 * decorations or the palettes, depending on the input mode. Clicks on tabs, decorations and
 * palettes only go out as request events. Nothing is marked or switched here until the owner
 * answers by calling SetCategoryActive, SelectDecorationButton or SelectPaletteButton.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The category tabs over their strips of decorations or, while the floor is edited, the strip of palettes.</summary>
public sealed class SandboxUIDecorationButtonPanel : AUIPanel
{
    /// <summary>
    /// Kept while the floor is edited, so that returning to placement opens the same strip again.
    /// </summary>
    private EDecorationCategory m_CurrentCategory = EDecorationCategory.Forest;

    public required IReadOnlyList<DecorationPanelCategory> CategoryList { get; init; }

    /// <summary>Makes a button that offers nothing yet.</summary>
    public required Func<SandboxDecorationPrefabButton> DecorationButtonPrefab { get; init; }

    public required IReadOnlyList<SandboxPaletteButton> PaletteButtons { get; init; }

    public required UIDecorationDragPanel UIPaletteDragPanel { get; init; }

    /// <summary>Stands in the tabs' place over the palettes, and names the chosen one.</summary>
    public required UILabel PaletteName { get; init; }

    public AEvent<EDecorationCategory> OnCategoryRequested { get; } = new();

    public AEvent<EPaletteType> OnPaletteRequested { get; } = new();

    public AEvent<EDecorationItemType> OnDecorationPrefabRequested { get; } = new();

    /// <summary>
    /// Takes the first button of the first category that has any, or the enum's zero value if there
    /// are none. Fill adds the buttons during initialization, so ask only after that.
    /// </summary>
    public EDecorationItemType FirstDecorationPrefab => DecorationButtons.FirstOrDefault()?.DecorationPrefabType ?? default;

    private IEnumerable<SandboxDecorationPrefabButton> DecorationButtons => CategoryList.SelectMany(category => category.Buttons);

    public void ChangeDecorationInputMode(EDecorationInputMode decorationInputMode)
    {
        bool showsPalettes = decorationInputMode == EDecorationInputMode.FloorEdit;
        UIPaletteDragPanel.Object.SetActive(showsPalettes);
        PaletteName.Object.SetActive(showsPalettes);
        foreach (DecorationPanelCategory category in CategoryList)
        {
            category.CategoryButton.Object.SetActive(!showsPalettes);
            // A strip shows only if decorations are being placed and its category is the current
            // one; the tabs above need only the first condition.
            category.SetCategoryVisibility(!showsPalettes && category.DecorationCategory == m_CurrentCategory);
        }
    }

    /// <summary>
    /// Also puts this panel into placement mode, hiding the palettes, but leaves the other panels
    /// of the stage as they are.
    /// </summary>
    public void SetCategoryActive(EDecorationCategory category)
    {
        m_CurrentCategory = category;
        ChangeDecorationInputMode(EDecorationInputMode.DecorationPlacement);
    }

    public void SelectDecorationButton(EDecorationItemType decorationType)
    {
        foreach (SandboxDecorationPrefabButton button in DecorationButtons)
            button.SetSelection(button.DecorationPrefabType == decorationType);
    }

    public void SelectPaletteButton(EPaletteType paletteType)
    {
        // The text key is built from the enum's number, so the value 3 looks up world_name_3;
        // renumbering EPaletteType would show the wrong names.
        PaletteName.Localized.SetKey($"world_name_{(int)paletteType}");
        foreach (SandboxPaletteButton button in PaletteButtons)
            button.SetSelection(button.PaletteType == paletteType);
    }

    protected override void HandleInitialization()
    {
        foreach (DecorationPanelCategory category in CategoryList)
            Fill(category);
        foreach (SandboxPaletteButton button in PaletteButtons)
        {
            button.Initialize(true);
            m_Binder.Bind(button.OnPaletteClicked, HandlePaletteButtonClicked);
        }

        UIPaletteDragPanel.Initialize();
        // Comes last because it walks the categories and the palette strip, giving them their
        // first visibility.
        SetCategoryActive(EDecorationCategory.Forest);
    }

    /// <summary>
    /// Makes one button for each of the category's decorations, and listens to them and to the
    /// category's tab.
    /// </summary>
    private void Fill(DecorationPanelCategory category)
    {
        foreach (DecorationPrefabData data in category.DecorationDatas)
        {
            SandboxDecorationPrefabButton button = DecorationButtonPrefab();
            button.InitializeDecorationButton(data);
            category.AddButton(button);
            m_Binder.Bind(button.OnDecorationPrefabClicked, HandleDecorationPrefabButtonClicked);
        }

        category.Initialize();
        m_Binder.Bind(category.CategoryButton.OnCategoryButtonClicked, HandleCategoryRequested);
    }

    private void HandleCategoryRequested(EDecorationCategory category) => OnCategoryRequested.Invoke(category);

    private void HandleDecorationPrefabButtonClicked(EDecorationItemType kind) => OnDecorationPrefabRequested.Invoke(kind);

    private void HandlePaletteButtonClicked(EPaletteType paletteType) => OnPaletteRequested.Invoke(paletteType);
}
