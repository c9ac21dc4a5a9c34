/*
 * Shows the tools of the train in hand and what is left of its pieces. The bottom panel drives it:
 * one call picks the train's buttons, another refreshes the counts and the swatch, a third writes
 * the station's car number. The current ids are read from the design manager at each call, so the
 * panel must be told when they change.
 */
using System.Globalization;

namespace Tolvane.Game.Editor;

/// <summary>The locomotive, car and station of one train at a time, with switches for the train and the station's car.</summary>
public sealed class SandboxUILocomotiveIDPanel : ASandboxToolPanel
{
    public required SandboxTileTypeButton LocomotiveButtonDefault { get; init; }

    public required SandboxTileTypeButton LocomotiveButtonBlue { get; init; }

    public required SandboxTileTypeButton CarButtonDefault { get; init; }

    public required SandboxTileTypeButton CarButtonBlue { get; init; }

    public required SandboxTileTypeButton StationButtonDefault { get; init; }

    public required SandboxTileTypeButton StationButtonBlue { get; init; }

    public required UIButton SwitchLocomotiveVariantButton { get; init; }

    public required UIButton SwitchStationCarID { get; init; }

    public required UILabel StationCarIDText { get; init; }

    /// <summary>On the train switch, in the colour of the train that is offered.</summary>
    public required UIImage TrainColorImage { get; init; }

    /// <summary>The two trains' buttons by turns.</summary>
    public SandboxTileTypeButton[] Tools =>
        [LocomotiveButtonDefault, LocomotiveButtonBlue, CarButtonDefault, CarButtonBlue, StationButtonDefault, StationButtonBlue];

    protected override AUIBehaviour[] Parts => [.. Tools];

    public void UpdateLocomotivePanel(bool defaultActive)
    {
        // Relies on Tools alternating between the trains, with the default one at even places.
        // When defaultActive is false, place 0 gives true == false and is hidden, while place 1
        // gives false == false and is shown.
        foreach ((int index, SandboxTileTypeButton button) in Tools.Index())
            button.Object.SetActive(index % 2 == 0 == defaultActive);
    }

    /// <summary>
    /// Car ids count from 0 but the player's numbers from 1, so id 0 reads "1".
    /// </summary>
    public void UpdateStationCarID() =>
        StationCarIDText.Text = (DesignMgr.CurrentStationCarID + 1).ToString(CultureInfo.InvariantCulture);

    public void UpdateUIButtons(SandboxObjectsManager som)
    {
        // The hidden train's buttons are refreshed too, so their counts are already current when
        // the trains are switched. With its one locomotive placed, a train's button reads "0/1"
        // and pales.
        LocomotiveButtonDefault.ShowStock(som.GetAvailableLocomotiveCount(0), 1);
        LocomotiveButtonBlue.ShowStock(som.GetAvailableLocomotiveCount(1), 1);
        CarButtonDefault.ShowStock(som.GetAvailableCarCount(0), SandboxObjectsManager.MAX_CARS);
        CarButtonBlue.ShowStock(som.GetAvailableCarCount(1), SandboxObjectsManager.MAX_CARS);
        TrainColorImage.Color = (DesignMgr.CurrentLocomotiveID == 0 ? Palette.CarChannels : Palette.CarChannels2).RChannel;
    }
}
