/*
 * Copies the tool's state into the panels when asked. It listens for no changes itself, so a
 * caller has to run ShowTool after the tool changes and ShowCounts after the pieces left to place
 * do.
 */
namespace Tolvane.Game.Editor;

/// <summary>Has the design stage's panels show the tool in hand and what is left to place.</summary>
public sealed class DesignPanelUpdater(SandboxUIManager ui, DesignTool tool)
{
    private SandboxUIDesignPanels Panels => ui.DesignPanels;

    private SandboxUIDesignBottomPanel Bottom => Panels.DesignBottomPanel;

    public void ShowTool()
    {
        UpdateLocomotiveIDVisuals();
        UpdateStationCarIDVisuals();
        UpdateGroupIDVisuals();
        Panels.HandleTypeButtonSelection(tool.Type);

        // The tool can hold a rail variant that does not go with its type; the buttons are then
        // deselected, or an earlier choice could stay lit.
        if (SandboxConsts.ValidateTypeVariantCompatibility(tool.Type, tool.RailVariant))
            Panels.DesignRailVariantPanel.SelectRailVariant(tool.RailVariant, tool.IsTripleLeftTurn);
        else
            Panels.DesignRailVariantPanel.DeselectRailVariantButtons();
    }

    public void ShowCounts() => Bottom.UpdateUIButtons();

    private void UpdateLocomotiveIDVisuals() => Bottom.UpdateLocomotiveID();

    private void UpdateStationCarIDVisuals() => Bottom.UpdateStationCarID();

    private void UpdateGroupIDVisuals()
    {
        Bottom.UpdateColorGroupPanel();
        Bottom.SetBarrierIcon(tool.IsBarrierOpen);
    }
}
