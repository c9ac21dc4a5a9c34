namespace Tolvane.Game.Puzzle;

/// <summary>A car pulls out of its station while the platform's indicator runs down.</summary>
public sealed class StationStartAction(Car car, StationTile station) : CarStartMoveAction(car, station)
{
    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        station.View?.SetStartingFill(1 - AnimationProgress);
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        station.View?.SetStartingFill(0);
    }
}
