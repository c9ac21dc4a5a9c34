namespace Tolvane.Game.Menus;

/// <summary>The buttons to which the arrow keys lead from one button of the map.</summary>
public sealed class ButtonNavigationHelper
{
    public AUILevelSelectButton? LeftButton { get; set; }

    public AUILevelSelectButton? RightButton { get; set; }

    public AUILevelSelectButton? UpButton { get; set; }

    public AUILevelSelectButton? DownButton { get; set; }
}
