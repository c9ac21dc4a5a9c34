namespace Tolvane.Game.Editor;

/// <summary>The card that tells what the mouse does in the present input mode.</summary>
public sealed class SandboxUIDecorateInstructionPanel(AComponent placementLines, AComponent floorLines) : AUIPanel
{
    public void ShowInputMode(EDecorationInputMode mode)
    {
        placementLines.Object.SetActive(mode == EDecorationInputMode.DecorationPlacement);
        floorLines.Object.SetActive(mode == EDecorationInputMode.FloorEdit);
    }
}
