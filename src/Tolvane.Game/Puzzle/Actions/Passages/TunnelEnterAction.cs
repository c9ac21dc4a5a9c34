namespace Tolvane.Game.Puzzle;

/// <summary>A car shrinks into a tunnel and reappears in the other mouth, or crashes inside if that is busy or missing.</summary>
public sealed class TunnelEnterAction(Car car, TunnelTile tunnel, TunnelTile? pair) : CarMoveEnterAction(car, tunnel)
{
    private const float LENGTH_INSIDE = 0.3f;

    /// <summary>The scale of a car of which this share has gone into a tunnel.</summary>
    internal static Vector3 ScaleAt(float depth) => new(Maths.Lerp(1, LENGTH_INSIDE, depth), 1, 1);

    protected override void HandleStart()
    {
        base.HandleStart();
        tunnel.SetTunnelLocked(true);
        if (pair is { TunnelLocked: true } or { CurrentCar.IsCrashed: true })
        {
            tunnel.SetTunnelCrashed(true);
            pair.SetTunnelCrashed(true);
        }
    }

    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        Car.View?.BodyScale = ScaleAt(AnimationProgress);
    }

    protected override void HandleFinished()
    {
        Car.TargetTile = pair;
        Car.View?.BodyScale = ScaleAt(1);
        if (pair == null || pair.TunnelCrashed || tunnel.TunnelCrashed)
            CrashInside();
        else
            PassThrough(pair);
    }

    private void CrashInside()
    {
        Car.Place(new CarPose(tunnel.GetWorldPosition(), Car.WorldDirection));
        Car.SetTile(tunnel);
        Car.HandleCrash(carCollision: false, crashCar: null);
        tunnel.HandleTunnelCrash(isComplete: false);
    }

    private void PassThrough(TunnelTile exit)
    {
        tunnel.SetTunnelLocked(false);
        exit.SetTunnelLocked(true);
        Car.SetLogicDirection(exit.GetLogicDirection(), matchTransform: false);
        Car.Place(new CarPose(exit.GetWorldPosition(), Car.WorldDirection));
        Car.SetTile(exit);
    }
}
