using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The barrier that the pressure plates of its group open and close.</summary>
public sealed class PlateBarrierTile : ABarrierTile, IButtonAttachable
{
    public bool CanBeAttached(int groupID) => groupID == Data.GroupID;

    public void HandleToggle() => ToggleBarrier();

    public override void ChangeBarrierState(int tickDelay)
    {
        Audio?.PlayBarrierSFX(open: !IsOpen);
        base.ChangeBarrierState(tickDelay);
    }

    protected override void HandleUpdatePairings(Palette_ColorChannels channels) => View?.SetGroupColors(channels);
}
