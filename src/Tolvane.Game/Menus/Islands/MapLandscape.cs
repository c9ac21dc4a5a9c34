namespace Tolvane.Game.Menus;

/// <summary>The sea and the islands under the map's buttons.</summary>
public sealed class MapLandscape : AUIComponent
{
    public void Survey(UILevelSelectPanel map) { }
}
