using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>A tab of the settings window, or any one of a few choices of which the current one wears the accent.</summary>
public sealed class UISettingsCategoryButton : AUIBehaviour
{
    public AEvent<UISettingsCategoryButton> OnCategoryClicked { get; } = new();

    public required UIButton Button { get; init; }

    /// <summary>What the tab shows; a choice outside the settings window has none.</summary>
    public AUISettingsPanel? Panel { get; init; }

    public void InitializeCategoryButton()
    {
        m_Binder.Bind(Button.OnClicked, HandleClick);
        SetSelection(false);
    }

    public void SetSelection(bool set) => Button.Look.IsChosen = set;

    private void HandleClick() => OnCategoryClicked.Invoke(this);
}
