/*
 * Passes each press on to the attachable objects of the tile's own group. UpdateConnections fills
 * the list from the level at initialization, after a load and when rail data is forced, so
 * ToggleObjects only has to walk it. A press comes in through HandleSpecialActions and ends with
 * the vibration and the view's press.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A rail that toggles the barriers and three-way pieces of its group whenever a car has rolled onto it.</summary>
public sealed class PressurePlateTile : ARailTile
{
    private readonly List<IButtonAttachable> m_AttachedObjects = [];

    public IPlateView? View { get; set; }

    public void UpdateConnections()
    {
        m_AttachedObjects.Clear();
        foreach (IButtonAttachable candidate in Level?.GetButtonAttachables() ?? [])
        {
            if (candidate.CanBeAttached(Data.GroupID))
                AddIButtonAttable(candidate);
        }
    }

    public void AddIButtonAttable(IButtonAttachable attachable)
    {
        // A second entry would call HandleToggle twice per press, so an open barrier with nothing
        // holding it would close and reopen at once.
        if (!m_AttachedObjects.Contains(attachable))
            m_AttachedObjects.Add(attachable);
    }

    public void UpdatePlateTransform() => View?.UpdatePlateTransform(RailVariant);

    public void ToggleObjects()
    {
        foreach (IButtonAttachable attached in m_AttachedObjects)
        {
            // The list is not pruned when a tile is destroyed, so such a tile is skipped here; an
            // attachable that is no ATile is still toggled.
            if (attached is not ATile { IsDestroyed: true })
                attached.HandleToggle();
        }

        Vibrations?.PressurePlateVibration();
        View?.PlayPress();
    }

    public override void HandleSpecialActions() => ToggleObjects();

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        base.HandleInitialization(palette, playerTile: false);
        UpdateConnections();
        UpdatePlateTransform();
    }

    protected override void HandleInitializeAfterLoad() => UpdateConnections();

    protected override void HandleRailDataForced() => UpdateConnections();

    protected override void HandleUninitialization(bool playerTile)
    {
        m_AttachedObjects.Clear();
        MarkConnectedRailsDirty();
    }

    protected override void HandleUpdatePairings(Palette_ColorChannels channels) => View?.SetGroupColors(channels);
}
