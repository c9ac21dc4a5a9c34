using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Carries the semaphore that the player holds to a tile.</summary>
public sealed class UITutorialCursorToTilePanel(TutorialPanelData data) : AUITutorialPointPanel(data)
{
    protected override Vector3 GetPosition() => Game.LevelMgr.SemaphoreGizmo.IfAlive()?.Transform.Position ?? Vector3.Zero;

    protected override void HandleAnimationUpdate() => CarryToTile();
}
