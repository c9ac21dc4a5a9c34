namespace Tolvane.Game.Puzzle;

/// <summary>The arm of a barrier that was toggled twice in one tick starts to move and falls back.</summary>
public sealed class BarrierTryAnimationAction(ABarrierTile barrierTile, bool open)
    : BarrierToggleAnimationAction(barrierTile, open)
{
    private const float REACH_FROM_OPEN = -35;
    private const float REACH_FROM_CLOSED = -45;

    public override int TicksNumber => 2;

    protected override float GetArmAngle(float progress) =>
        Maths.Lerp(Open ? REACH_FROM_OPEN : REACH_FROM_CLOSED, ABarrierTile.ArmAngle(Open), MathF.Abs(2 * progress - 1));
}
