namespace Tolvane.Game.Puzzle;

/// <summary>The exit of a car that was at rest: it rears as it pulls away.</summary>
public class CarStartMoveAction(Car car, ARailTile rail) : CarMoveExitAction(car, rail)
{
    protected override void HandleStart()
    {
        base.HandleStart();
        Car.View?.InFrontRotationAnimation = true;
    }

    protected override void HandleUpdate()
    {
        base.HandleUpdate();
        Car.View?.HandleFrontRotationInAction(AnimationProgress, isStarting: true);
    }

    protected override void HandleFinished()
    {
        Car.IsStarting = false;
        base.HandleFinished();
    }
}
