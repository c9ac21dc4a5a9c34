/*
 * Plays one boarding at a station: the car is marked as stationed, passenger and car body are
 * scaled along curves, and the count drops at the end.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>One passenger boards.</summary>
public sealed class StationWaitAction(Car car, StationTile station) : CarWaitAction(car)
{
    /// <summary>
    /// Fixed at construction: with 3 passengers it is 2, and stays 2 after HandleFinished lowers
    /// the count, so the last HandleUpdate still scales the same passenger.
    /// </summary>
    private readonly int m_PassengerIndex = station.PassengerCount - 1;

    public override int TicksNumber => 8;

    protected override void HandleStart()
    {
        Car.Level?.Services?.Audio.PlayStationGetOn();
        Car.SetIsStationed(true);
    }

    protected override void HandleUpdate()
    {
        float height = StationAnimationData.CatAnimationCurve.At(AnimationProgress);
        float width = StationAnimationData.CatAnimationCurveXZ.At(AnimationProgress);
        station.View?.SetPassengerScale(m_PassengerIndex, new Vector3(width, height, width));
        Car.View?.BodyScale = new Vector3(StationAnimationData.CarAnimationCurve.At(AnimationProgress));
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        station.DecrementPassengerCount();
        HandleUpdate();
    }
}
