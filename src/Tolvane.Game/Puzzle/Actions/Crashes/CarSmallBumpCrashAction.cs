/*
 * Draws the car out toward FinalPose and back as the curve dictates; the base class then places it
 * at StartPose.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>A car is nudged by another and rolls back.</summary>
public sealed class CarSmallBumpCrashAction : ACarCrashAction
{
    private const float NUDGE = 0.075f;

    public CarSmallBumpCrashAction(Car car, Car crashCar)
        : base(car)
    {
        bool faceAlike = Vector3.Dot(car.Pose.Facing, crashCar.Pose.Facing) > 0;
        // Cars facing alike push it forward; opposed or at right angles, it goes backward.
        FinalPose = StartPose.MovedBy((faceAlike ? NUDGE : -NUDGE) * car.WorldDirection);
    }

    public override int TicksNumber => 6;

    protected override void UpdateCarMovement() =>
        Car.Draw(CarPose.Lerp(StartPose, FinalPose, CarAnimationData.SmallBumpCrash.At(AnimationProgress)));
}
