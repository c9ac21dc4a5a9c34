namespace Tolvane.Game.Editor;

/// <summary>Has the design stage's panels show the tool in hand and what is left to place.</summary>
public sealed class DesignPanelUpdater(SandboxUIManager ui, DesignTool tool)
{
    private SandboxUIDesignPanels Panels => ui.DesignPanels;

    public void ShowTool()
    {
        SandboxUIDesignBottomPanel bottom = Panels.DesignBottomPanel;
        bottom.UpdateLocomotiveID();
        bottom.UpdateStationCarID();
        bottom.UpdateColorGroupPanel();
        bottom.SetBarrierIcon(tool.IsBarrierOpen);
        Panels.HandleTypeButtonSelection(tool.Type);

        if (SandboxConsts.ValidateTypeVariantCompatibility(tool.Type, tool.RailVariant))
            Panels.DesignRailVariantPanel.SelectRailVariant(tool.RailVariant, tool.IsTripleLeftTurn);
        else
            Panels.DesignRailVariantPanel.DeselectRailVariantButtons();
    }

    public void ShowCounts() => Panels.DesignBottomPanel.UpdateUIButtons();
}
