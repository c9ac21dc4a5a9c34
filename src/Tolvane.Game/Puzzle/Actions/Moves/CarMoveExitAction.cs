/*
 * Moves the car half a cell in two ticks, turning it to face its direction of travel, and claims
 * the target tile at the start.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>Carries a car from the middle of its tile to the edge.</summary>
public class CarMoveExitAction(Car car, ARailTile rail) : ACarMoveAction(car)
{
    public ARailTile Rail { get; } = rail;

    public override int TicksNumber => 2;

    /// <summary>
    /// Each tick adds 0.25 cells, so the car counts as 0.5 from the tile's middle after the second.
    /// </summary>
    public override Vector2 GetActionPosition() => Rail.Position.ToVector2() + ActionOffset * Car.LogicDirection.ToVector2();

    protected override Vector3 CalculateFinalPos() => Rail.GetWorldPosition() + HALF_TILE * Car.WorldDirection;

    protected override Vector3 CalculateFinalRight() => Car.WorldDirection;

    protected override void HandleStart()
    {
        base.HandleStart();
        Car.TargetTile?.AssignTargetCar(Car);
    }

    protected override void HandleFinished()
    {
        Car.ReleaseTilt();
        base.HandleFinished();
    }
}
