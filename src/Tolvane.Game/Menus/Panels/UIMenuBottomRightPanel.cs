namespace Tolvane.Game.Menus;

/// <summary>The corner with the version.</summary>
public sealed class UIMenuBottomRightPanel(WatermarkCanvas? watermark) : AUIPanel
{
    protected override void HandleInitialization() => watermark?.Initialize();
}
