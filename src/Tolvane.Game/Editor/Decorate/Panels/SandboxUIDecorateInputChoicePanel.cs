/*
 * Marks whichever of its two buttons matches the input mode it is handed; the mode itself is kept
 * elsewhere, and this panel does not handle the clicks that would change it.
 */
namespace Tolvane.Game.Editor;

/// <summary>The two buttons that switch between placing decorations and editing the floor.</summary>
public sealed class SandboxUIDecorateInputChoicePanel : ASandboxToolPanel
{
    public required SandboxTileButton FloorEditButton { get; init; }

    public required SandboxTileButton DecorationPlacementButton { get; init; }

    protected override AUIBehaviour[] Parts => [FloorEditButton, DecorationPlacementButton];

    public void MarkDecorationInputButton(EDecorationInputMode decorationInputMode)
    {
        FloorEditButton.SetSelection(decorationInputMode == EDecorationInputMode.FloorEdit);
        DecorationPlacementButton.SetSelection(decorationInputMode == EDecorationInputMode.DecorationPlacement);
    }
}
