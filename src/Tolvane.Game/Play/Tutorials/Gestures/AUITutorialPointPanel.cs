using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>A hint that taps a point: its pointer comes in from an offset, touches, and draws back.</summary>
public abstract class AUITutorialPointPanel(TutorialPanelData data) : AUITutorialPanel(data)
{
    private const float SCALE_ON_BUTTONS = 1.4f;

    private static readonly Curve TAP = Curve.Eased((0, 1), (0.5f, 0), (1, 1));
    private static readonly Curve CARRY = Curve.Eased((0.15f, 0), (0.75f, 1));

    /// <summary>How far from the point the pointer is when it has drawn back.</summary>
    protected virtual Vector3 EndOffset => Vector3.Zero;

    /// <summary>A point of the world, or for a hint on the interface a pixel.</summary>
    protected abstract Vector3 GetPosition();

    protected override void HandleAnimationUpdate()
    {
        Pointer.Place(CalculateScreenPosition(), HideBehindUI ? GetCameraScaleRatio() : SCALE_ON_BUTTONS);
        Pointer.Pressure = 1 - TAP.At(Ratio);
    }

    protected Vector2 CalculateScreenPosition()
    {
        Vector3 point = GetPosition() + EndOffset * TAP.At(Ratio);
        return HideBehindUI ? ToCanvas(point) : Game.UIMgr.CanvasRT.FromScreen(point.AsVector2());
    }

    /// <summary>Animates a drag from the point to the hint's tile, in place of a tap.</summary>
    protected void CarryToTile()
    {
        Vector2 end = ToCanvas(PositionOfTile(0) ?? Vector3.Zero);
        Pointer.Place(Maths.Lerp(CalculateScreenPosition(), end, CARRY.At(Ratio)), GetCameraScaleRatio());
    }
}
