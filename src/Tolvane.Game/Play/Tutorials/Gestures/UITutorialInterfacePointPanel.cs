using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>
/// Taps a button of the corner panels, slanting in from the middle of the window, so that the hand leaves the key tag
/// above or below the button in sight.
/// </summary>
public class UITutorialInterfacePointPanel(TutorialPanelData data) : AUITutorialPointPanel(data)
{
    private const float DRAW_BACK = 40;

    /// <summary>Any more, and the hand would lie across the button beside its target.</summary>
    private const float MOST_SLANT = 40 * Maths.DEG_TO_RAD;

    /// <summary>How far from its middle toward the window's side the finger touches the button, in shares of its width.</summary>
    private const float TOUCH_OFF_CENTRE = 0.3f;

    public override bool HideBehindUI => false;

    /// <summary>Every corner button tags its key above or below itself.</summary>
    protected override bool IsTargetTagged => true;

    protected override int Action => Data.Target switch
    {
        EUITarget.Game_ExecuteButton or EUITarget.Game_CancelButton => InputActionId.GAME_B_EXECUTE,
        EUITarget.Game_UndoButton => InputActionId.GAME_B_UNDO,
        EUITarget.Game_RemoveModeToggle => InputActionId.GAME_B_REMOVE,
        EUITarget.Game_PlaceSemaphoreButton => InputActionId.GAME_B_SEMAPHORE,
        _ => base.Action,
    };

    protected override Vector3 EndOffset => new(-Finger * DRAW_BACK * Game.UIMgr.Canvas.ScaleFactor, 0);

    /// <summary>Which way the finger points on the screen, y up: away from the window's middle, never far from upright.</summary>
    private Vector2 Finger
    {
        get
        {
            Vector2 away = (Target?.ScreenBounds.Center ?? Vector2.Zero) - Game.UIMgr.CanvasRT.Position.AsVector2();
            float slant = Math.Clamp(MathF.Atan2(MathF.Abs(away.X), MathF.Abs(away.Y)), 0, MOST_SLANT);
            return new Vector2(MathF.Sin(slant) * MathF.Sign(away.X), MathF.Cos(slant) * (away.Y < 0 ? -1 : 1));
        }
    }

    private UIRect? Target => Data.Target switch
    {
        EUITarget.Game_ExecuteButton => Game.UIMgr.BottomRightPanel.ExecuteButton.RectTransform,
        EUITarget.Game_CancelButton => Game.UIMgr.BottomRightPanel.CancelButton.RectTransform,
        EUITarget.Game_UndoButton => Game.UIMgr.TopLeftPanel.UndoButton.RectTransform,
        EUITarget.Game_PlaceModeToggle => Game.UIMgr.BottomLeftPanel.PlaceModeToggle.RectTransform,
        EUITarget.Game_RemoveModeToggle => Game.UIMgr.BottomLeftPanel.RemoveModeRT,
        EUITarget.Game_PlaceSemaphoreButton => Game.UIMgr.BottomLeftPanel.SemaphoreButton.RectTransform,
        _ => null,
    };

    protected override Vector3 GetPosition()
    {
        if (Target?.ScreenBounds is not { } button)
            return Vector3.Zero;
        return new Vector3(button.Center - new Vector2(MathF.Sign(Finger.X) * button.Width * TOUCH_OFF_CENTRE, 0), 0);
    }

    protected override void HandleAnimationUpdate()
    {
        base.HandleAnimationUpdate();
        Pointer.Pointing = Finger;
    }
}
