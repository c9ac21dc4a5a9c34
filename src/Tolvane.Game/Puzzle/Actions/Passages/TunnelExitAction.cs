namespace Tolvane.Game.Puzzle;

/// <summary>A car grows out of a tunnel mouth, which is free again as soon as it starts to.</summary>
public class TunnelExitAction(Car car, TunnelTile tunnel) : CarMoveExitAction(car, tunnel)
{
    protected override void HandleStart()
    {
        base.HandleStart();
        tunnel.SetTunnelLocked(false);
    }

    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        Car.View?.BodyScale = TunnelEnterAction.ScaleAt(1 - AnimationProgress);
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        Car.View?.BodyScale = Vector3.One;
    }
}
