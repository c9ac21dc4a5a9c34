namespace Tolvane.Game.Puzzle;

/// <summary>Carries a car from one pose to another, and leaves it exactly on the second.</summary>
public abstract class ACarMoveAction(Car car) : ACarAction(car)
{
    protected const float HALF_TILE = 0.5f;

    public CarPose StartPose { get; protected set; }

    public CarPose FinalPose { get; protected set; }

    public Vector3 CarStartPos => StartPose.Position;

    public Vector3 CarFinalPos => FinalPose.Position;

    public Vector3 CarStartRight => StartPose.Facing;

    public Vector3 CarFinalRight => FinalPose.Facing;

    /// <summary>The point on its way, in cells, that the car has reached; collisions are decided by it.</summary>
    public abstract Vector2 GetActionPosition();

    protected CarPose CalculateFinalPose() => new(CalculateFinalPos(), CalculateFinalRight());

    /// <summary>A car that moves, if only in a crash, no longer waits.</summary>
    protected void SetOff()
    {
        Car.SetIsWaiting(false);
        Car.SetIsStationed(false);
    }

    protected virtual Vector3 CalculateFinalPos() => Car.Pose.Position + HALF_TILE * Car.WorldDirection;

    protected virtual Vector3 CalculateFinalRight() => Car.Pose.Facing;

    protected virtual void UpdateCarMovement() => Car.Draw(CarPose.Lerp(StartPose, FinalPose, AnimationProgress));

    protected override void HandleStart()
    {
        StartPose = Car.Pose;
        FinalPose = CalculateFinalPose();
        SetOff();
    }

    protected override void HandleTickCounted() => Car.Pose = CarPose.Lerp(StartPose, FinalPose, Progress);

    protected sealed override void HandleUpdate() => UpdateCarMovement();

    protected override void HandleFinished() => Car.Place(FinalPose);
}
