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

    public int LocomotiveID { get; private set; }

    public int StationCarID { get; private set; }

    public int GroupID { get; private set; }

    public ERailVariant RailVariant { get; private set; }

    public bool IsTripleLeftTurn { get; private set; }

    public bool IsBarrierOpen { get; private set; }

    /// <summary>Takes a tool, with the chosen shape of track if it has that shape and otherwise with its first.</summary>
    public void ChooseTileType(ESandboxTileType type)
    {
        Type = type;
        if (SandboxConsts.GetCompatibleVariants(type) is [ERailVariant first, ..] variants)
            (RailVariant, IsTripleLeftTurn) = (variants.Contains(RailVariant) ? RailVariant : first, false);
        Rebuild();
    }

    public void SetRailVariant(ERailVariant railVariant, bool tripleLeftTurn)
    {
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
        Type = Type == ESandboxTileType.Trolley ? ESandboxTileType.CarDefault : Type;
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

    private void Rebuild()
    {
        Content.SetTileData(MakeTile());
        Content.SetCarData(MakeCar());
        Content.SetRotation(Rotation);
        OnChanged.Invoke();
    }

    private TileData MakeTile() => Type switch
    {
        ESandboxTileType.LocomotiveDefault or ESandboxTileType.LocomotiveBlue => Track(ETileType.Locomotive, [LocomotiveID]),
        ESandboxTileType.StationDefault or ESandboxTileType.StationBlue =>
            Track(ETileType.Station, [StationCarID, STATION_PASSENGERS, LocomotiveID]),
        ESandboxTileType.CarDefault or ESandboxTileType.CarBlue or ESandboxTileType.Trolley => Track(ETileType.Rail),
        ESandboxTileType.PressurePlate => Track(ETileType.PressurePlateRail, group: GroupID),
        ESandboxTileType.Barrier => Track(ETileType.Barrier, [IsBarrierOpen ? 1 : 0], GroupID),
        ESandboxTileType.TripleColor => Track(ETileType.Rail, group: GroupID),
        ESandboxTileType.Tunnel => Track(ETileType.Tunnel),
        ESandboxTileType.SwitchRail => Track(ETileType.SwitchRail),
        ESandboxTileType.Semaphore => Track(ETileType.Semaphore),
        ESandboxTileType.Normal => Track(ETileType.Rail),
        ESandboxTileType.Solution => Track(ETileType.Rail, isRemovable: true),
        ESandboxTileType.Obstacle => new TileData(0, 0, ETileType.Obstacle, isRemovable: false),
        _ => new TileData(),
    };

    private CarData? MakeCar() => Type switch
    {
        ESandboxTileType.CarDefault or ESandboxTileType.CarBlue => new CarData { LocomotiveID = LocomotiveID },
        ESandboxTileType.Trolley => new CarData { CarID = TROLLEY_ID },
        _ => null,
    };

    private TileData Track(ETileType type, int[]? values = null, int group = TileData.NO_GROUP, bool isRemovable = false) =>
        new(0, 0, type, isRemovable, values) { GroupID = group, RailVariant = RailVariant, TripleLeftTurn = IsTripleLeftTurn };
}
