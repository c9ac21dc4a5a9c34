namespace Tolvane.Game.Puzzle;

/// <summary>A barrier's arm jolts as if something had hit it.</summary>
public sealed class BarrierCrashAnimationAction(ABarrierTile barrierTile, bool open)
    : BarrierToggleAnimationAction(barrierTile, open)
{
    private const float JOLT_ANGLE = -30;

    protected override float GetArmAngle(float progress) => JOLT_ANGLE * (Open ? progress : 1 - progress);

    protected override void HandleFinished() => BarrierTile.CurrentAnimationAction = null;
}
