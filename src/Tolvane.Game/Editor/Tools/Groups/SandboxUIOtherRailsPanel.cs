/*
 * Lists the tools that need no switches and, when the bottom panel asks, refreshes the tunnel
 * button, the one among them with a stock and a colour.
 */
namespace Tolvane.Game.Editor;

/// <summary>Tunnels, switches, trolleys and obstacles.</summary>
public sealed class SandboxUIOtherRailsPanel : ASandboxToolPanel
{
    public required SandboxTileTypeButton TunnelButton { get; init; }

    public required SandboxTileTypeButton SwitchRailButton { get; init; }

    public required SandboxTileTypeButton TrolleyButton { get; init; }

    public required SandboxTileTypeButton ObstacleButton { get; init; }

    public SandboxTileTypeButton[] Tools => [TunnelButton, SwitchRailButton, TrolleyButton, ObstacleButton];

    protected override AUIBehaviour[] Parts => [.. Tools];

    public void UpdateUIButtons(SandboxObjectsManager som)
    {
        // Tunnels are counted singly though their limit is set in pairs: a limit of 3 pairs would
        // show as 6.
        TunnelButton.ShowStock(som.GetAvailableTunnelCount(), 2 * SandboxObjectsManager.MAX_TUNNEL_PAIRS);
        TunnelButton.SetTunnelColor(som.GetTunnelColorForCurrentPair(Palette));
    }
}
