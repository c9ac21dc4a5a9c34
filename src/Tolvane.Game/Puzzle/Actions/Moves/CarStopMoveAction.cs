namespace Tolvane.Game.Puzzle;

/// <summary>The entry of a car that will have to stop: it dips as it brakes.</summary>
public class CarStopMoveAction(Car car, ARailTile rail) : CarMoveEnterAction(car, rail)
{
    protected override void HandleStart()
    {
        base.HandleStart();
        Car.SetFrontRotationAnimation(true);
    }

    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        Car.View?.HandleFrontRotationInAction(AnimationProgress, isStarting: false);
    }
}
