/*
 * Keeps the chosen tool with its rotation, train, station car, group, track shape and barrier
 * setting, and turns them into the piece to place. An accepted change stores the setting and then
 * calls Rebuild, which picks the factory method for the current type and copies its result into
 * the one Content object. OnChanged is raised last, so listeners read a finished piece. Settings
 * outlast a change of tool, except that the track shape is made to suit the new one.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>The tool in hand and its settings, which together give the piece that a click places.</summary>
public sealed class DesignTool
{
    public const int GROUP_COUNT = 3;

    private const int TROLLEY_ID = -1;
    private const int STATION_PASSENGERS = 1;

    /// <summary>The tools that belong to a train, by the number of its locomotive.</summary>
    private static readonly ESandboxTileType[][] TRAIN_TOOLS =
    [
        [ESandboxTileType.LocomotiveDefault, ESandboxTileType.LocomotiveBlue],
        [ESandboxTileType.CarDefault, ESandboxTileType.CarBlue],
        [ESandboxTileType.StationDefault, ESandboxTileType.StationBlue],
    ];

    /// <summary>The tool or one of its settings has changed.</summary>
    public AEvent OnChanged { get; } = new();

    /// <summary>What a click places.</summary>
    public SandboxObjectUtility Content { get; } = new();

    public ESandboxTileType Type { get; private set; }

    public bool IsHandEmpty => Type == ESandboxTileType.Empty;

    public int Rotation { get; private set; }

    /// <summary>
    /// Either 0 or 1, since it also picks the column in TRAIN_TOOLS.
    /// </summary>
    public int LocomotiveID { get; private set; }

    public int StationCarID { get; private set; }

    /// <summary>
    /// Runs from 0 to GROUP_COUNT - 1. Pressure plates, barriers and triple-colour track take it;
    /// other track gets NO_GROUP.
    /// </summary>
    public int GroupID { get; private set; }

    public ERailVariant RailVariant { get; private set; }

    public bool IsTripleLeftTurn { get; private set; }

    public bool IsBarrierOpen { get; private set; }

    /// <summary>Takes a tool, with the chosen shape of track if it has that shape and otherwise with its first.</summary>
    public void ChooseTileType(ESandboxTileType type)
    {
        Type = type;
        ForceCompatibleRailVariant(type);
        Rebuild();
    }

    public void SetRailVariant(ERailVariant railVariant, bool tripleLeftTurn)
    {
        // A refused shape leaves the settings and Content as they were, and OnChanged is not
        // raised.
        if (!SandboxConsts.ValidateTypeVariantCompatibility(Type, railVariant))
        {
            Log.Info("Rail variant incompatible with selected tile type!");
            return;
        }

        (RailVariant, IsTripleLeftTurn) = (railVariant, tripleLeftTurn);
        Rebuild();
    }

    /// <summary>Turns by some quarters, counter-clockwise when positive.</summary>
    public void ChangeRotation(int value)
    {
        Rotation = SandboxObjectUtility.Turned(Rotation, value);
        Rebuild();
    }

    /// <summary>Changes to the other train. A trolley in hand becomes a car of that train.</summary>
    public void SwapLocomotiveID()
    {
        LocomotiveID = 1 - LocomotiveID;
        // The trolley is in no row of TRAIN_TOOLS, so it must become a car before the lookup. With
        // train 0 and a trolley in hand, the train becomes 1, the type CarDefault, and the lookup
        // then gives CarBlue.
        Type = Type == ESandboxTileType.Trolley ? ESandboxTileType.CarDefault : Type;
        // A tool outside the table, such as the tunnel, finds no row and stays in hand; only the
        // train number changes.
        Type = Array.Find(TRAIN_TOOLS, tools => tools.Contains(Type))?[LocomotiveID] ?? Type;
        Rebuild();
    }

    public void SwapStationCarID()
    {
        StationCarID = (StationCarID + 1) % SandboxObjectsManager.MAX_CARS;
        Rebuild();
    }

    public void ChangeGroupID()
    {
        GroupID = (GroupID + 1) % GROUP_COUNT;
        Rebuild();
    }

    public void SwapBarrierOpenState()
    {
        IsBarrierOpen = !IsBarrierOpen;
        Rebuild();
    }

    private void ForceCompatibleRailVariant(ESandboxTileType type)
    {
        // A tool without shapes of its own fails the pattern and leaves the shape alone, so it is
        // still there for the next track tool. Otherwise the left turn is reset, even if the
        // variant is kept.
        if (SandboxConsts.GetCompatibleVariants(type) is [ERailVariant first, ..] variants)
            (RailVariant, IsTripleLeftTurn) = (variants.Contains(RailVariant) ? RailVariant : first, false);
    }

    /// <summary>What another tool would place with these settings, in its first shape and unturned.</summary>
    public SandboxObjectUtility SampleOf(ESandboxTileType type)
    {
        // A separate tool has its own Content and OnChanged, so sampling neither disturbs the
        // piece in hand nor notifies its listeners.
        var sample = new DesignTool
        {
            LocomotiveID = LocomotiveID,
            StationCarID = StationCarID,
            GroupID = GroupID,
            IsBarrierOpen = IsBarrierOpen,
        };
        sample.ChooseTileType(type);
        return sample.Content;
    }

    private void Rebuild() => OnButtonClick(Type switch
    {
        ESandboxTileType.LocomotiveDefault or ESandboxTileType.LocomotiveBlue => ChooseTile_Locomotive(),
        ESandboxTileType.CarDefault or ESandboxTileType.CarBlue => ChooseCar(),
        ESandboxTileType.StationDefault or ESandboxTileType.StationBlue => ChooseTile_Station(),
        ESandboxTileType.PressurePlate => ChooseTile_PressurePlate(),
        ESandboxTileType.Barrier => ChooseTile_Barrier(),
        ESandboxTileType.TripleColor => ChooseTile_TripleColor(),
        ESandboxTileType.Tunnel => ChooseTile_Tunnel(),
        ESandboxTileType.SwitchRail => ChooseTile_Switch(),
        ESandboxTileType.Trolley => ChooseCar_Trolley(),
        ESandboxTileType.Obstacle => ChooseTile_Obstacle(),
        ESandboxTileType.Semaphore => ChooseTile_Semaphore(),
        ESandboxTileType.Normal => ChooseTile_RailUndestroyable(),
        ESandboxTileType.Solution => ChooseTile_RailDestroyable(),
        _ => ChooseSelectionTool(),
    });

    private void OnButtonClick(SandboxObjectUtility chosen)
    {
        Content.SetTileData(chosen.TileData);
        Content.SetCarData(chosen.CarData);
        // The factory methods build their pieces unturned, so the rotation is applied after both
        // tile and car are set.
        Content.SetRotation(Rotation);
        OnChanged.Invoke();
    }

    private static SandboxObjectUtility ChooseSelectionTool() => new(new TileData());

    private static SandboxObjectUtility ChooseTile_Obstacle() => new(new TileData(0, 0, ETileType.Obstacle, isRemovable: false));

    private SandboxObjectUtility ChooseCar() => new(Track(ETileType.Rail), new CarData { LocomotiveID = LocomotiveID });

    private SandboxObjectUtility ChooseCar_Trolley() => new(Track(ETileType.Rail), new CarData { CarID = TROLLEY_ID });

    private SandboxObjectUtility ChooseTile_Locomotive() => new(Track(ETileType.Locomotive, [LocomotiveID]));

    /// <summary>
    /// The order of the values matters: car, passengers, train. Car 0 of train 1 gives [0, 1, 1].
    /// </summary>
    private SandboxObjectUtility ChooseTile_Station() =>
        new(Track(ETileType.Station, [StationCarID, STATION_PASSENGERS, LocomotiveID]));

    private SandboxObjectUtility ChooseTile_PressurePlate() => new(Track(ETileType.PressurePlateRail, group: GroupID));

    private SandboxObjectUtility ChooseTile_Barrier() => new(Track(ETileType.Barrier, [IsBarrierOpen ? 1 : 0], GroupID));

    /// <summary>
    /// An ordinary rail that differs from the fixed one only in having a group.
    /// </summary>
    private SandboxObjectUtility ChooseTile_TripleColor() => new(Track(ETileType.Rail, group: GroupID));

    private SandboxObjectUtility ChooseTile_Tunnel() => new(Track(ETileType.Tunnel));

    private SandboxObjectUtility ChooseTile_Switch() => new(Track(ETileType.SwitchRail));

    private SandboxObjectUtility ChooseTile_Semaphore() => new(Track(ETileType.Semaphore));

    private SandboxObjectUtility ChooseTile_RailUndestroyable() => new(Track(ETileType.Rail));

    /// <summary>
    /// The only piece made removable here. DesignConverter.IsSaved therefore leaves it out of the
    /// level's record, as track that the player would lay.
    /// </summary>
    private SandboxObjectUtility ChooseTile_RailDestroyable() => new(Track(ETileType.Rail, isRemovable: true));

    /// <summary>
    /// The position 0, 0 is replaced when DesignPlacement swaps the tile into a cell.
    /// </summary>
    private TileData Track(ETileType type, int[]? values = null, int group = TileData.NO_GROUP, bool isRemovable = false) =>
        new(0, 0, type, isRemovable, values) { GroupID = group, RailVariant = RailVariant, TripleLeftTurn = IsTripleLeftTurn };
}
