namespace Tolvane.Game.Puzzle;

/// <summary>Throws a switch's blade and, if asked to, flips its route when the blade has arrived.</summary>
public sealed class SwitchRailToggleAction(SwitchRailTile railTile, bool toLeft, bool swapTripleLeftTurn) : AAction
{
    public override int TicksNumber => 2;

    protected override void HandleUpdate()
    {
        float thrown = Maths.Smooth(AnimationProgress);
        railTile.View?.SetBlade(toLeft ? thrown : 1 - thrown);
    }

    protected override void HandleFinished()
    {
        railTile.SetSwitchRotation(toLeft);
        if (swapTripleLeftTurn)
            railTile.ToggleTripleLeftTurn(setInitialValue: false, animate: false);
    }
}
