/*
 * Turns the base widget's ratio into a share of the way from start to end, then writes it as a
 * local position or as anchors, depending on UseAbsolute.
 */
namespace KTTools;

/// <summary>Moves a rectangle between two anchors of its parent, or between two local positions.</summary>
public class UIMoveAnimWidget : AUIAnimWidget
{
    public required UIRect AnimTransform { get; init; }

    public Curve MovementCurve { get; init; } = Curve.Eased((0, 0), (1, 1));

    public bool UseAbsolute { get; init; }

    public Vector2 StartPos { get; init; } = new(0.7f, 0.4f);

    public Vector2 EndPos { get; init; } = new(0.9f, 0.7f);

    public Vector2 StartPosAbs { get; init; }

    public Vector2 EndPosAbs { get; init; } = new(0, 100);

    protected override void HandleAnimation(float ratio)
    {
        float amount = Maths.Clamp01(MovementCurve.At(ratio));
        if (UseAbsolute)
        {
            AnimTransform.LocalPosition = new Vector3(Maths.Lerp(StartPosAbs, EndPosAbs, amount), 0);
        }
        else
        {
            // Equal anchors make a single point, and a zero offset sets the rectangle on it. With
            // the default ends, an amount of 0.5 gives (0.8, 0.55).
            AnimTransform.AnchorMin = AnimTransform.AnchorMax = Maths.Lerp(StartPos, EndPos, amount);
            AnimTransform.AnchoredPosition = Vector2.Zero;
        }
    }
}
