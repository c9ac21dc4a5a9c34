namespace Tolvane.Game.Editor;

/// <summary>One tab of the decorate panel, with its strip of buttons.</summary>
public sealed record DecorationPanelCategory(
    SandboxUIDecorationCategoryButton CategoryButton,
    UIDecorationDragPanel UIDecorationDragPanel,
    IReadOnlyList<SandboxDecorationPrefabButton> Buttons)
{
    public EDecorationCategory DecorationCategory => CategoryButton.DecorationCategory;

    public void Initialize()
    {
        CategoryButton.Initialize(true);
        foreach (SandboxDecorationPrefabButton button in Buttons)
            button.Initialize(true);
        UIDecorationDragPanel.Initialize();
    }

    public void SetCategoryVisibility(bool value)
    {
        CategoryButton.SetSelection(value);
        UIDecorationDragPanel.Object.SetActive(value);
    }
}
