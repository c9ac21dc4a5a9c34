namespace Tolvane.Game.Puzzle;

/// <summary>A car is hit in the flank and rocks from side to side.</summary>
public sealed class CarSideCrashAction : ACarCrashAction
{
    private readonly bool m_LeftSide;

    public CarSideCrashAction(Car car, Car crashCar)
        : base(car)
    {
        m_LeftSide = car.LogicDirection.Y * crashCar.LogicDirection.X - car.LogicDirection.X * crashCar.LogicDirection.Y > 0;
        if (car.CurrentTile is TunnelTile tunnel)
            StartPose = StartPose with { Position = tunnel.GetWorldPosition() };
        car.Place(StartPose);
    }

    public override int TicksNumber => 12;

    protected override void UpdateCarMovement()
    {
        float tilt = CarAnimationData.SideCrashTiltCurve.At(AnimationProgress) * CarAnimationData.SideCrashTiltAngle;
        ECarPivot pivot = m_LeftSide == (tilt >= 0) ? ECarPivot.LeftRotationPoint : ECarPivot.RightRotationPoint;
        Car.View?.Rotate(pivot, m_LeftSide ? tilt : -tilt, Vector3.UnitX);
    }

    /// <summary>Back at the start, the car still shows the tilt at the curve's end for the finishing frame.</summary>
    protected override void HandleFinished()
    {
        base.HandleFinished();
        float tilt = CarAnimationData.SideCrashTiltCurve.At(1) * CarAnimationData.SideCrashTiltAngle;
        ECarPivot pivot = m_LeftSide ? ECarPivot.LeftRotationPoint : ECarPivot.RightRotationPoint;
        Car.View?.Rotate(pivot, m_LeftSide ? tilt : -tilt, Vector3.UnitX);
    }
}
