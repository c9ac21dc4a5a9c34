/*
 * Starts and stops the panels of the design stage together, and carries the choice of a tool to
 * the two that must show it.
 */
namespace Tolvane.Game.Editor;

/// <summary>All the controls of the design stage.</summary>
public sealed class SandboxUIDesignPanels : ASandboxToolPanel
{
    public required SandboxUIDesignTopRightPanel TopRightPanel_Design { get; init; }

    public required SandboxUIDesignInstructionPanel LeftPanelDesign_Instruction { get; init; }

    public required SandboxUIRailVariantPanel DesignRailVariantPanel { get; init; }

    public required SandboxUIDesignBottomPanel DesignBottomPanel { get; init; }

    protected override AUIBehaviour[] Parts =>
        [TopRightPanel_Design, LeftPanelDesign_Instruction, DesignRailVariantPanel, DesignBottomPanel];

    /// <summary>
    /// Call it after initialisation, since the palette lists its buttons only then. Marking a tool
    /// button does not raise its click event, so this can be called in answer to a click.
    /// </summary>
    public void HandleTypeButtonSelection(ESandboxTileType sandboxTileType)
    {
        DesignBottomPanel.SelectTileButton(sandboxTileType);
        DesignRailVariantPanel.SetRailVariantsInteractable(SandboxConsts.GetCompatibleVariants(sandboxTileType));
    }
}

/// <summary>The card that says what the mouse and the keys do.</summary>
public sealed class SandboxUIDesignInstructionPanel : AUIPanel;
