using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>One of a set of buttons, such as tabs, of which the chosen one wears the accent.</summary>
public sealed class UISelectionButton(UIButton button) : AUIBehaviour
{
    public AEvent OnClicked { get; } = new();

    public bool IsSelected => button.Look.IsChosen;

    /// <summary>Wraps a button that <see cref="Pieces"/> dressed.</summary>
    public static UISelectionButton Around(UIButton button) =>
        Pieces.Row(button.Flexible()).Named($"{button.Object.Name}Choice").As(new UISelectionButton(button));

    public void SetSelection(bool set) => button.Look.IsChosen = set;

    protected override void HandleInitialization()
    {
        button.Initialize(true);
        m_Binder.Bind(button.OnClicked, OnClicked.Invoke);
        SetSelection(false);
    }
}
