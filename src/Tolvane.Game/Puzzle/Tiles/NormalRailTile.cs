using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A plain rail. As a three-way piece with a group, it is thrown by that group's plates.</summary>
public sealed class NormalRailTile : ARailTile, IButtonAttachable
{
    public bool CanBeAttached(int groupID) => RailVariant == ERailVariant.Triple && groupID >= 0 && groupID == Data.GroupID;

    public void HandleToggle()
    {
        Base?.SpawnRotateParticles();
        SetTripleLeftTurn(!TripleLeftTurn, setInitialValue: false, animate: false);
        Audio?.PlayColoredRailDirChange();
    }

    /// <summary>Colours the junction, and takes the colour off again when the piece has left its group.</summary>
    public void EDITOR_HandleUpdatePairings(WorldPalette palette)
    {
        if (Data.GroupID >= 0)
            UpdatePairings(palette);
        else if (RailVariant == ERailVariant.Triple)
            Base?.UpdateTripleMaterial(new Palette_ColorChannels(palette.RailDefaultChannels.RChannel));
    }

    protected override void HandleUpdatePairings(Palette_ColorChannels channels)
    {
        if (Data.GroupID >= 0)
            Base?.UpdateTripleMaterial(channels);
    }
}
