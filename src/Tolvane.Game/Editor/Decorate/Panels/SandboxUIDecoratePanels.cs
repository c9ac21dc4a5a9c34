/*
 * Gathers the decorate stage's panels and brings them into line with the input mode through a
 * single call. ShowInputMode itself shows or hides what belongs to one mode, and passes the mode
 * on to the panels that look different in each.
 */
namespace Tolvane.Game.Editor;

/// <summary>All the controls of the decorate stage.</summary>
public sealed class SandboxUIDecoratePanels : ASandboxToolPanel
{
    public required SandboxUIDecorateTopRightPanel TopRightPanel_Decoration { get; init; }

    public required SandboxUIDecorateInstructionPanel LeftPanelDecorateInstruction { get; init; }

    public required SandboxUIDecorateSlidersPanel PanelDecoration_Sliders { get; init; }

    public required SandboxUIDecorateBottomPanel BottomPanel { get; init; }

    public required SandboxUIDecorateCounterPanel CounterPanel { get; init; }

    protected override AUIBehaviour[] Parts =>
        [TopRightPanel_Decoration, LeftPanelDecorateInstruction, PanelDecoration_Sliders, BottomPanel, CounterPanel];

    public void ShowInputMode(EDecorationInputMode mode)
    {
        // FloorEdit brings the sliders and the randomize button and takes the counter away; any
        // other mode does the reverse.
        bool editsFloor = mode == EDecorationInputMode.FloorEdit;
        PanelDecoration_Sliders.SetVisibility(editsFloor);
        BottomPanel.RandomizeFloorButton.Object.SetActive(editsFloor);
        CounterPanel.Object.SetActive(!editsFloor);
        LeftPanelDecorateInstruction.ShowInputMode(mode);
        BottomPanel.InputChoicePanel.MarkDecorationInputButton(mode);
        BottomPanel.ButtonPanel.ChangeDecorationInputMode(mode);
    }
}
