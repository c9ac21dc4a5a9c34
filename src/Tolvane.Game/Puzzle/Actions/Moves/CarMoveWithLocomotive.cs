/*
 * Draws the car at its starting pose, moved along its direction by the distance that RideOff
 * returns, and finishes the same way instead of using FinalPose.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>Carries a coupled car off the board with its train.</summary>
public sealed class CarMoveWithLocomotive : ACarMoveAction
{
    private readonly RideOff m_Ride;

    public CarMoveWithLocomotive(Car car)
        : base(car) => m_Ride = new RideOff(this);

    public override int TicksNumber => RideOff.TICKS;

    public override Vector2 GetActionPosition() => Car.LastActionPosition;

    /// <summary>
    /// Without this, the base class would move Car.Pose toward FinalPose with each tick.
    /// </summary>
    protected override void HandleTickCounted() { }

    protected override void UpdateCarMovement()
    {
        Car.Draw(StartPose.MovedBy(m_Ride.Advance() * Car.WorldDirection));
        Car.SetIsStarting(m_Ride.IsStarting);
    }

    protected override void HandleFinished() => Car.Place(StartPose.MovedBy(m_Ride.Advance() * Car.WorldDirection));
}
