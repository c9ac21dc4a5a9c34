namespace Tolvane.Game.Menus;

/// <summary>A question with two answers.</summary>
public sealed class UIConfirmPanel : AMenuWindow
{
    public required UISettingsButton ConfirmButton { get; init; }

    public required UISettingsButton CancelButton { get; init; }
}
