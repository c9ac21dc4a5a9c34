namespace Tolvane.Game.Puzzle;

/// <summary>Carries a car from the edge of a tile to the middle of its track, and makes that tile the car's own.</summary>
public class CarMoveEnterAction(Car car, ARailTile rail) : ACarMoveAction(car)
{
    private Int2 m_NextLogicDirection;

    public ARailTile Rail { get; } = rail;

    public override int TicksNumber => 2;

    public override Vector2 GetActionPosition() =>
        Rail.Position.ToVector2() + (ActionOffset - HALF_TILE) * Car.LogicDirection.ToVector2();

    protected override Vector3 CalculateFinalPos()
    {
        ETileDir bend = Rail.GetCornerMovementDir(DirHelper.GetIncomingDirFromLogicDirection(Car.LogicDirection));
        return Rail.GetWorldPosition() + ARailTile.CORNER_OFFSET * DirHelper.GetWorldDirectionFromDir(bend);
    }

    protected override Vector3 CalculateFinalRight() => DirHelper.LogicToWorld(Car.LogicDirection + m_NextLogicDirection).Unit();

    // The way is chosen here, so a three-way piece that is thrown under a car does not divert it.
    protected override void HandleStart()
    {
        m_NextLogicDirection = Rail.GetNewCarDirection(Car.LogicDirection);
        base.HandleStart();
    }

    protected override void UpdateCarMovement()
    {
        base.UpdateCarMovement();
        Car.View?.HandleSideRotationInAction(AnimationProgress, Car.LogicDirection, m_NextLogicDirection);
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        Car.SetLogicDirection(m_NextLogicDirection, matchTransform: false);
        Car.SetTile(Car.TargetTile);
    }
}
