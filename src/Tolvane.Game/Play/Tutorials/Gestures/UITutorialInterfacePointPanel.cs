using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Taps a button of the corner panels, from the side that faces the middle of the window.</summary>
public class UITutorialInterfacePointPanel(TutorialPanelData data) : AUITutorialPointPanel(data)
{
    private const float DRAW_BACK = 40;

    public override bool HideBehindUI => false;

    protected override int Action => Data.Target switch
    {
        EUITarget.Game_ExecuteButton => InputActionId.GAME_B_EXECUTE,
        EUITarget.Game_UndoButton => InputActionId.GAME_B_UNDO,
        EUITarget.Game_RemoveModeToggle => InputActionId.GAME_B_REMOVE,
        EUITarget.Game_PlaceSemaphoreButton => InputActionId.GAME_B_SEMAPHORE,
        _ => base.Action,
    };

    protected override Vector3 EndOffset =>
        new(0, (IsTargetAtBottom ? DRAW_BACK : -DRAW_BACK) * Game.UIMgr.Canvas.ScaleFactor, 0);

    private bool IsTargetAtBottom => GetPosition().Y < Game.UIMgr.CanvasRT.Position.Y;

    private UIRect? Target => Data.Target switch
    {
        EUITarget.Game_ExecuteButton => Game.UIMgr.BottomRightPanel.ExecuteButton.RectTransform,
        EUITarget.Game_UndoButton => Game.UIMgr.TopLeftPanel.UndoButton.RectTransform,
        EUITarget.Game_PlaceModeToggle => Game.UIMgr.BottomLeftPanel.PlaceModeToggle.RectTransform,
        EUITarget.Game_RemoveModeToggle => Game.UIMgr.BottomLeftPanel.RemoveModeRT,
        EUITarget.Game_PlaceSemaphoreButton => Game.UIMgr.BottomLeftPanel.SemaphoreButton.RectTransform,
        _ => null,
    };

    protected override Vector3 GetPosition() => new(Target?.ScreenBounds.Center ?? Vector2.Zero, 0);

    protected override void HandleAnimationUpdate()
    {
        base.HandleAnimationUpdate();
        Pointer.PointsDown = IsTargetAtBottom;
    }
}
