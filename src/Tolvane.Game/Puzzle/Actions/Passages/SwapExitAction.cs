namespace Tolvane.Game.Puzzle;

/// <summary>A car leaves a swap tile, and can no longer be swapped from the moment it starts to.</summary>
public sealed class SwapExitAction(Car car, CarSwapTile swapTile) : CarMoveExitAction(car, swapTile)
{
    protected override void HandleStart()
    {
        base.HandleStart();
        swapTile.SetCanSwap(false);
    }
}
