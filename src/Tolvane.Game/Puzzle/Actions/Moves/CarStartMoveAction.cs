namespace Tolvane.Game.Puzzle;

/// <summary>The exit of a car that was at rest: it rears as it pulls away.</summary>
public class CarStartMoveAction(Car car, ARailTile rail) : CarMoveExitAction(car, rail)
{
    protected override void HandleStart()
    {
        base.HandleStart();
        Car.SetFrontRotationAnimation(true);
    }

    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        Car.View?.HandleFrontRotationInAction(AnimationProgress, isStarting: true);
    }

    protected override void HandleFinished()
    {
        Car.SetIsStarting(false);
        base.HandleFinished();
    }
}
