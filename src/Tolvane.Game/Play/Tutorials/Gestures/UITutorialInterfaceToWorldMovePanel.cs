using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Drags from a button of the corner panels to a tile.</summary>
public sealed class UITutorialInterfaceToWorldMovePanel(TutorialPanelData data) : UITutorialInterfacePointPanel(data)
{
    protected override Vector3 EndOffset => Vector3.Zero;

    protected override void HandleAnimationUpdate() => CarryToTile();
}
