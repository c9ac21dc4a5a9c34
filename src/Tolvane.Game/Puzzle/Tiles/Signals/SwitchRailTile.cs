using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A three-way piece that flips two ticks after each car has rolled onto it.</summary>
public sealed class SwitchRailTile : ARailTile
{
    public ISwitchView? View { get; set; }

    public void SetSwitchRotation(bool tripleLeftTurn) => View?.SetBlade(tripleLeftTurn ? 1 : 0);

    /// <summary>Never changes the record: a switch starts every run as the level has it.</summary>
    public override void SetTripleLeftTurn(bool set, bool setInitialValue, bool animate)
    {
        base.SetTripleLeftTurn(set, setInitialValue: false, animate: false);
        if (animate)
            Level?.TileActions.Queue(new SwitchRailToggleAction(this, toLeft: set, swapTripleLeftTurn: false));
        else
            SetSwitchRotation(set);
    }

    public override void HandleSpecialActions()
    {
        Audio?.PlaySwitchRailPassSFX();
        Level?.TileActions.Queue(new SwitchRailToggleAction(this, toLeft: !TripleLeftTurn, swapTripleLeftTurn: true));
        Vibrations?.SwitchRailVibration();
    }

    public override void UpdatePairings(WorldPalette? palette)
    {
        if (palette != null)
            View?.SetColor(palette.SwitchRailColor);
    }

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile) =>
        base.HandleInitialization(palette, playerTile: false);
}
