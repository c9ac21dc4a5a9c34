/*
 * Links kinds of tile to tools, and tools to the shapes of track they take.
 * SandboxTile.UpdateRailVariant goes through both steps: it turns its tile's kind into a tool,
 * then asks whether that tool takes the shape, and leaves the record alone if not. Stations of
 * both trains come back as StationDefault, which is enough here because both station tools take
 * the same shapes. The first case of GetCompatibleVariants is a range over the enum's numbers, 1
 * to 6, so a tool renumbered into or out of it changes its shapes.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>The editor's fixed names and limits, and the shapes of track that each tool can take.</summary>
public static class SandboxConsts
{
    public static string DecorationTag => "DecorationPrefab";
    public static string DecorationPlacementLockTag => "DecorationPlacementLock";
    public static string DesignResizeHandleLayer => "SandboxResizeHandle";
    public static float DecorationFloorScaleFactor => 1.375f;
    public static int MaxDecorationCount => 500;
    public const int LEVEL_NAME_CHARACTER_LIMIT = 48;
    public const int LEVEL_DESCRIPTION_CHARACTER_LIMIT = 1024;

    /// <summary>The first is the one that the tool takes when the chosen shape does not suit it.</summary>
    public static List<ERailVariant> GetCompatibleVariants(ESandboxTileType type) => type switch
    {
        >= ESandboxTileType.LocomotiveDefault and <= ESandboxTileType.StationBlue => [ERailVariant.Straight],
        ESandboxTileType.Tunnel or ESandboxTileType.Trolley => [ERailVariant.Straight],
        ESandboxTileType.PressurePlate or ESandboxTileType.Normal or ESandboxTileType.Solution =>
            [ERailVariant.Straight, ERailVariant.Corner, ERailVariant.Triple],
        ESandboxTileType.Barrier or ESandboxTileType.Semaphore => [ERailVariant.Straight, ERailVariant.Corner],
        ESandboxTileType.TripleColor or ESandboxTileType.SwitchRail => [ERailVariant.Triple],
        _ => [],
    };

    /// <summary>
    /// Searches a list built anew for each call. A barrier takes Straight or Corner, so Triple
    /// gives false; Empty and Obstacle have an empty list and refuse every shape.
    /// </summary>
    public static bool ValidateTypeVariantCompatibility(ESandboxTileType tileType, ERailVariant railVariant) =>
        GetCompatibleVariants(tileType).Contains(railVariant);

    /// <summary>The plainest tool that places a kind of tile.</summary>
    public static ESandboxTileType GetSandboxTileType(ETileType type) => type switch
    {
        ETileType.Locomotive => ESandboxTileType.LocomotiveDefault,
        ETileType.Obstacle => ESandboxTileType.Obstacle,
        ETileType.Station => ESandboxTileType.StationDefault,
        ETileType.Barrier => ESandboxTileType.Barrier,
        ETileType.Semaphore => ESandboxTileType.Semaphore,
        ETileType.Rail => ESandboxTileType.Normal,
        ETileType.SwitchRail => ESandboxTileType.SwitchRail,
        ETileType.PressurePlateRail => ESandboxTileType.PressurePlate,
        ETileType.Tunnel => ESandboxTileType.Tunnel,
        _ => ESandboxTileType.Empty,
    };
}
