/*
 * Joins one tab button to its strip and to the kinds that the category table lists for it. The
 * data objects are made on construction, while the buttons come later through AddButton.
 * Initialize has to follow the last AddButton, because the strip takes its scroll range from the
 * number of its children.
 */
namespace Tolvane.Game.Editor;

/// <summary>One tab of the decorate panel, with its strip of buttons.</summary>
public sealed class DecorationPanelCategory(SandboxUIDecorationCategoryButton tab, UIDecorationDragPanel strip)
{
    private readonly List<SandboxDecorationPrefabButton> m_Buttons = [];

    public SandboxUIDecorationCategoryButton CategoryButton => tab;

    public UIDecorationDragPanel UIDecorationDragPanel => strip;

    public EDecorationCategory DecorationCategory => tab.DecorationCategory;

    public IReadOnlyList<DecorationPrefabData> DecorationDatas { get; } =
        [.. DecorationCategories.Kinds[tab.DecorationCategory].Select(kind => new DecorationPrefabData(kind))];

    public IReadOnlyList<SandboxDecorationPrefabButton> Buttons => m_Buttons;

    public void AddButton(SandboxDecorationPrefabButton button)
    {
        // Without this parent the strip would not count the button when it measures itself.
        button.Transform.SetParent(strip.Transform);
        m_Buttons.Add(button);
    }

    public void Initialize()
    {
        tab.Initialize(true);
        m_Buttons.ForEach(button => button.Initialize(true));
        strip.Initialize();
    }

    public void SetCategoryVisibility(bool value)
    {
        tab.SetSelection(value);
        strip.Object.SetActive(value);
    }
}
