/*
 * Adds a curve-driven part of ScaleOffset to the starting scale: from a scale of 1, an amount of
 * 0.5 gives 1.35 across and 1.2 up by default.
 */
namespace KTTools;

/// <summary>Swells a rectangle from the scale that it was made with.</summary>
public class UIScaleAnimWidget : AUIAnimWidget
{
    private Vector3 m_InitialScale = Vector3.One;

    public required UIRect AnimTransform { get; init; }

    public Curve AnimCurve { get; init; } = Curve.Eased((0, 0), (1, 1));

    public Vector3 ScaleOffset { get; init; } = new(0.7f, 0.4f, 0);

    protected override void HandleCreated()
    {
        base.HandleCreated();
        // Read once, so that frames add to a fixed base and the growth does not pile up.
        m_InitialScale = AnimTransform.LocalScale;
    }

    protected override void HandleAnimation(float ratio) =>
        AnimTransform.LocalScale = m_InitialScale + ScaleOffset * Maths.Clamp01(AnimCurve.At(ratio));
}
