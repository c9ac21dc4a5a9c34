namespace Tolvane.Game.Puzzle;

/// <summary>A car brakes at its station while the platform's indicator runs down.</summary>
public sealed class StationStopAction(Car car, StationTile station) : CarStopMoveAction(car, station)
{
    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        station.View?.SetStoppingFill(1 - AnimationProgress);
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        station.View?.SetStoppingFill(0);
    }
}
