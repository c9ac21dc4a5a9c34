/*
 * Shows the colour group and the barrier state that are in use. The bottom panel forwards its
 * calls here: one recolours the swatch from the palette, the other swaps the two barrier buttons.
 * Both barrier buttons are started and stopped with the rest, whichever is shown.
 */
namespace Tolvane.Game.Editor;

/// <summary>The pieces that work together by colour, with the switches for that colour and for how a barrier starts.</summary>
public sealed class SandboxUIGroupIDPanel : ASandboxToolPanel
{
    public required SandboxTileTypeButton PressurePlateButton { get; init; }

    public required SandboxTileTypeButton BarrierButton { get; init; }

    public required SandboxTileTypeButton BarrierOpenButton { get; init; }

    public required SandboxTileTypeButton TripleColorButton { get; init; }

    public required UIButton SwitchGroupIDButton { get; init; }

    public required UIButton ChangeBarrierStatusButton { get; init; }

    /// <summary>On the colour switch.</summary>
    public required UIImage GroupColorImage { get; init; }

    public SandboxTileTypeButton[] Tools => [PressurePlateButton, BarrierButton, BarrierOpenButton, TripleColorButton];

    protected override AUIBehaviour[] Parts => [.. Tools, SwitchGroupIDButton, ChangeBarrierStatusButton];

    public void SetBarrierIcon(bool isOpen)
    {
        BarrierButton.Object.SetActive(!isOpen);
        BarrierOpenButton.Object.SetActive(isOpen);
    }

    public void UpdateColorGroupPanel()
    {
        // The id is an index into the palette's channels: with 3 channels, 2 is the last that
        // fits. At 3 the error is logged and the swatch keeps its former colour.
        if (DesignMgr.CurrentGroupID >= Palette.ConnectableChannels.Count)
        {
            Log.Error("GroupID bigger than Connectable Channels count in palette!");
            return;
        }

        GroupColorImage.Color = Palette.ConnectableChannels[DesignMgr.CurrentGroupID].RChannel;
    }
}
