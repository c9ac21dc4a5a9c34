namespace Tolvane.Game.Puzzle;

/// <summary>Holds a car for a tick. The car counts as waiting from the moment a tile offers this.</summary>
public class CarWaitAction : ACarAction
{
    public CarWaitAction(Car car)
        : base(car)
    {
        car.SetIsWaiting(true);
        car.ReleaseTilt();
    }

    public override float TickWidth => 0;

    protected override void HandleFinished() => Car.SetIsStarting(true);
}
