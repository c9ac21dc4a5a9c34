using System.Text.Json.Serialization;

namespace Tolvane.Game.Puzzle;

[JsonConverter(typeof(JsonStringEnumConverter<ETutorialKind>))]
public enum ETutorialKind
{
    /// <summary>Taps the tile.</summary>
    TilePoint,

    /// <summary>Taps the target.</summary>
    InterfacePoint,

    /// <summary>Drags from the target to the tile.</summary>
    InterfaceToWorldMove,

    /// <summary>Carries the semaphore in hand to the tile.</summary>
    CursorToTile,

    /// <summary>Drags along the tiles.</summary>
    TileMove,

    /// <summary>Removes along the tiles; name a tile twice to rest on it.</summary>
    Remove,
}

[Flags]
[JsonConverter(typeof(JsonStringEnumConverter<ETutorialDisplayState>))]
public enum ETutorialDisplayState
{
    None = 1,
    BuildRail = 2,
    BuildSemaphore = 4,

    /// <summary>After a run has failed, until the player stops it.</summary>
    RunFailed = 8,
}

[JsonConverter(typeof(JsonStringEnumConverter<EUITarget>))]
public enum EUITarget
{
    None = 0,
    Game_ExecuteButton = 100,
    Game_UndoButton = 101,
    Game_PlaceModeToggle = 102,
    Game_RemoveModeToggle = 103,
    Game_PlaceSemaphoreButton = 104,
    Game_CancelButton = 105,
}

/// <summary>
/// One of a level's animated hints: what it acts out, and the conditions under which it shows. All given must hold.
/// </summary>
public sealed class TutorialPanelData
{
    public ETutorialKind Kind { get; set; }

    public Int2[] Tiles { get; set; } = [];

    public EUITarget Target { get; set; }

    /// <summary>Whether a dotted line marks the way along the tiles.</summary>
    public bool ShowLine { get; set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>The share of the loop at which it starts.</summary>
    public float AnimationOffset { get; set; }

    public ETutorialDisplayState ShowState { get; set; } = ETutorialDisplayState.BuildRail;

    public DeviceCondition? Device { get; set; }

    /// <summary>True shows it only while placing, false only while removing.</summary>
    public bool? PlaceMode { get; set; }

    public CountCondition? RailCount { get; set; }

    public CountCondition? SemaphoreCount { get; set; }

    public PathCondition? Path { get; set; }

    public RailsCondition? Rails { get; set; }

    public TripleTurnCondition? TripleLeftTurn { get; set; }

    public VariantCondition? RailVariant { get; set; }
}
