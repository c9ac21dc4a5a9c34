namespace Tolvane.Game.Puzzle;

/// <summary>The exit of a car that had to wait inside a tunnel mouth.</summary>
public sealed class TunnelStartAction(Car car, TunnelTile tunnel) : TunnelExitAction(car, tunnel)
{
    protected override void HandleStart()
    {
        base.HandleStart();
        Car.SetFrontRotationAnimation(true);
    }

    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        Car.View?.HandleFrontRotationInAction(AnimationProgress, isStarting: true);
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        Car.SetIsStarting(false);
    }
}
