/*
 * Holds a group whose buttons show no stock or colour, so it only lists them, for the base class
 * to start and stop and for the bottom panel to collect.
 */
namespace Tolvane.Game.Editor;

/// <summary>The selection tool and plain fixed track.</summary>
public sealed class SandboxUIBasicRailPanel : ASandboxToolPanel
{
    public required SandboxTileTypeButton SelectionModeButton { get; init; }

    public required SandboxTileTypeButton UndestroyableRailButton { get; init; }

    public SandboxTileTypeButton[] Tools => [SelectionModeButton, UndestroyableRailButton];

    protected override AUIBehaviour[] Parts => [.. Tools];
}
