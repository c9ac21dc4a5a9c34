namespace Tolvane.Game.Puzzle;

/// <summary>A car rolls onto a swap tile, and changes places with one that stands ready on another of the group.</summary>
public sealed class SwapEnterAction(Car car, CarSwapTile swapTile) : CarMoveEnterAction(car, swapTile)
{
    protected override void HandleFinished()
    {
        base.HandleFinished();
        swapTile.SetCanSwap(swapTile.GroupList.Count > 0);
        if (swapTile.GroupList.Find(other => other.CanSwap) is not { CurrentCar: { } partner } partnerTile)
            return;

        (CarPose pose, Int2 heading) = (Car.Pose, Car.LogicDirection);
        TakeOver(Car, partner.Pose, partner.LogicDirection);
        TakeOver(partner, pose, heading);
        partner.SetTile(swapTile);
        Car.SetTile(partnerTile);
        swapTile.SetCanSwap(false);
        partnerTile.SetCanSwap(false);
        swapTile.View?.PlaySwap();
        partnerTile.View?.PlaySwap();
    }

    private static void TakeOver(Car car, CarPose pose, Int2 heading)
    {
        car.SetLogicDirection(heading, matchTransform: false);
        car.Place(pose);
    }
}
