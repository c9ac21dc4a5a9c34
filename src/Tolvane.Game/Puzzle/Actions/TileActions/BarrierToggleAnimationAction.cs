namespace Tolvane.Game.Puzzle;

/// <summary>Swings a barrier's arm to the state that the barrier already has.</summary>
public class BarrierToggleAnimationAction : AAction
{
    public BarrierToggleAnimationAction(ABarrierTile barrierTile, bool open)
    {
        (BarrierTile, Open) = (barrierTile, open);
        barrierTile.CurrentAnimationAction = this;
    }

    public ABarrierTile BarrierTile { get; }

    protected bool Open { get; }

    protected virtual float GetArmAngle(float progress) =>
        Maths.Lerp(ABarrierTile.ArmAngle(!Open), ABarrierTile.ArmAngle(Open), progress);

    protected override void HandleUpdate() => BarrierTile.View?.SetArmAngle(GetArmAngle(AnimationProgress));

    protected override void HandleFinished()
    {
        // A delayed swing can be overtaken by a later one, and must not leave the arm showing the wrong state.
        bool isOvertaken = BarrierTile.CurrentAnimationAction == null;
        BarrierTile.View?.SetArmAngle(isOvertaken ? ABarrierTile.ArmAngle(BarrierTile.IsOpen) : GetArmAngle(1));
        BarrierTile.CurrentAnimationAction = null;
    }
}
