/*
 * Joins the tool groups into one palette and passes changes in the design on to the group
 * concerned. On initialisation the groups start first, then their buttons are gathered into one
 * list, and then counts, colours and the car number are filled in from the design manager, so
 * App.Sandbox must exist by then. Nothing here watches for later changes; the Update methods have
 * to be called after them.
 */
namespace Tolvane.Game.Editor;

/// <summary>The palette of tools, in four groups.</summary>
public sealed class SandboxUIDesignBottomPanel : ASandboxToolPanel
{
    public required SandboxUIBasicRailPanel BasicRailPanel { get; init; }

    public required SandboxUILocomotiveIDPanel LocomotiveIDPanel { get; init; }

    public required SandboxUIGroupIDPanel GroupIDPanel { get; init; }

    public required SandboxUIOtherRailsPanel OtherRailsPanel { get; init; }

    /// <summary>Every tool button, shown or not, while the panel is initialised.</summary>
    public List<SandboxTileTypeButton> TileTypeButtons { get; } = [];

    protected override AUIBehaviour[] Parts => [BasicRailPanel, LocomotiveIDPanel, GroupIDPanel, OtherRailsPanel];

    /// <summary>
    /// Goes by tile type, so Barrier marks both barrier buttons and Empty marks the selection tool.
    /// Before initialisation the list is empty and nothing is marked.
    /// </summary>
    public void SelectTileButton(ESandboxTileType sandboxTileType) =>
        TileTypeButtons.ForEach(button => button.SetSelection(button.TileType == sandboxTileType));

    public void UpdateLocomotiveID()
    {
        LocomotiveIDPanel.UpdateLocomotivePanel(defaultActive: DesignMgr.CurrentLocomotiveID == 0);
        // Needed after a change of train as well, because this is what recolours the swatch on the
        // train switch.
        UpdateUIButtons();
    }

    public void UpdateUIButtons()
    {
        LocomotiveIDPanel.UpdateUIButtons(DesignMgr.SandboxObjectsManager);
        OtherRailsPanel.UpdateUIButtons(DesignMgr.SandboxObjectsManager);
    }

    public void UpdateStationCarID() => LocomotiveIDPanel.UpdateStationCarID();

    /// <summary>Also called for a new palette, which may have other colours for the trains and the tunnels too.</summary>
    public void UpdateColorGroupPanel()
    {
        GroupIDPanel.UpdateColorGroupPanel();
        UpdateUIButtons();
    }

    public void SetBarrierIcon(bool isOpen) => GroupIDPanel.SetBarrierIcon(isOpen);

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        TileTypeButtons.AddRange(
            [.. BasicRailPanel.Tools, .. LocomotiveIDPanel.Tools, .. GroupIDPanel.Tools, .. OtherRailsPanel.Tools]);
        UpdateLocomotiveID();
        UpdateStationCarID();
        UpdateColorGroupPanel();
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        // Initialisation adds to the list, so without this a second one would leave each button in
        // it twice.
        TileTypeButtons.Clear();
    }
}
