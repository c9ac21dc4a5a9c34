namespace Tolvane.Game.Puzzle;

/// <summary>Carries a car from one pose to another, and leaves it exactly on the second.</summary>
public abstract class ACarMoveAction(Car car) : ACarAction(car)
{
    protected const float HALF_TILE = 0.5f;

    public CarPose StartPose { get; protected set; }

    public CarPose FinalPose { get; protected set; }

    /// <summary>The point on its way, in cells, that the car has reached; collisions are decided by it.</summary>
    public abstract Vector2 GetActionPosition();

    protected virtual CarPose CalculateFinalPose() => Car.Pose.MovedBy(HALF_TILE * Car.WorldDirection);

    protected override void HandleStart()
    {
        StartPose = Car.Pose;
        FinalPose = CalculateFinalPose();
        Car.IsWaiting = Car.IsStationed = false;
    }

    protected override void HandleTickCounted() => Car.Pose = CarPose.Lerp(StartPose, FinalPose, Progress);

    protected override void HandleUpdate() => Car.Draw(CarPose.Lerp(StartPose, FinalPose, AnimationProgress));

    protected override void HandleFinished() => Car.Place(FinalPose);
}
