/*
 * Takes StartPose on construction, and its HandleStart skips the base version, which would
 * overwrite the poses that subclasses' constructors set. Ticks leave Car.Pose alone; only drawing
 * shows the crash, and finishing places the car at StartPose.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>Shows a crash, and leaves the car where it was.</summary>
public abstract class ACarCrashAction : ACarMoveAction
{
    protected ACarCrashAction(Car car)
        : base(car)
    {
        StartPose = car.Pose;
        car.ReleaseTilt();
    }

    public override Vector2 GetActionPosition() => Car.LastActionPosition;

    protected void Pitch(float degrees) => Car.View?.Rotate(ECarPivot.FrontRotationPoint, degrees, Vector3.UnitZ);

    protected override void HandleStart() => SetOff();

    protected override void HandleTickCounted() { }

    protected override void HandleFinished()
    {
        Car.ReleaseTilt();
        Car.Place(StartPose);
        Car.StartSmokeCrashParticles();
    }
}
