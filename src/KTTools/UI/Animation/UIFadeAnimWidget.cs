/*
 * Passes the ratio from the base widget's clock through a curve into the group's alpha, which is
 * set to 0 on showing.
 */
namespace KTTools;

/// <summary>Drives a group's alpha along a curve.</summary>
public class UIFadeAnimWidget : AUIAnimWidget
{
    public required UIGroup AnimGroup { get; init; }

    public Curve AlphaCurve { get; init; } = Curve.Constant(1);

    protected override void HandleShow()
    {
        base.HandleShow();
        AnimGroup.Alpha = 0;
    }

    protected override void HandleAnimation(float ratio) => AnimGroup.Alpha = AlphaCurve.At(ratio);
}
