using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>A copy of what a cell holds, or of what the tool would place: a tile, a car on its rail, or nothing.</summary>
public sealed class SandboxObjectUtility
{
    /// <summary>Longer than any level is wide.</summary>
    private const int LANE_LENGTH = 50;

    private static readonly Int2[][] LANES = ByRotation(rotation =>
        [.. Enumerable.Range(1, LANE_LENGTH).Select(distance => DirHelper.GetLogicDirectionFromRotation(rotation) * distance)]);

    private static readonly Int2[][] PLATFORMS = ByRotation(rotation =>
        [DirHelper.GetLogicDirectionFromRotation(DirHelper.GetNextRotation(rotation))]);

    public SandboxObjectUtility(TileData? tileData = null, CarData? carData = null)
    {
        SetTileData(tileData);
        SetCarData(carData);
    }

    public SandboxObjectUtility(SandboxObjectUtility source)
        : this(source.TileData, source.CarData) => CarOrder = source.CarOrder;

    public TileData? TileData { get; private set; }

    public CarData? CarData { get; private set; }

    /// <summary>Where the car comes among the cars of the level, which is the order in which they move.</summary>
    public int? CarOrder { get; init; }

    public bool IsCar => CarData != null;

    public bool IsTile => TileData != null && CarData == null;

    public bool IsEmpty => TileData == null && CarData == null;

    /// <summary>The cells that this content keeps free, from its own.</summary>
    public ReadOnlySpan<Int2> BlockedPositions => IsTile ? GetBlockedPositions(TileData!.Rotation, TileData.Type) : [];

    /// <summary>The lane ahead of a locomotive or the platform beside a station, as steps from its cell.</summary>
    public static Int2[] GetBlockedPositions(int rotation, ETileType tileType) => tileType switch
    {
        ETileType.Locomotive => LANES[rotation % DirHelper.ROTATION_COUNT],
        ETileType.Station => PLATFORMS[rotation % DirHelper.ROTATION_COUNT],
        _ => [],
    };

    /// <summary>A rotation turned by some quarters, counter-clockwise when positive.</summary>
    public static int Turned(int rotation, int quarters) => (int)Maths.Wrap(rotation + quarters, DirHelper.ROTATION_COUNT);

    public void SetTileData(TileData? tileData) => TileData = tileData == null ? null : new TileData(tileData);

    public void SetCarData(CarData? carData) => CarData = carData == null ? null : new CarData(carData);

    public Int2 GetPosition() => TileData?.Position ?? CarData?.InitialPosition ?? Int2.Zero;

    public void SetRotation(int rotationValue)
    {
        TileData?.Rotation = rotationValue;
        CarData?.Rotation = rotationValue;
    }

    /// <summary>Stricter than the tiles' own test, to which a tunnel or a station turned about is the same piece.</summary>
    public bool Equals(SandboxObjectUtility? s) => s != null
        && (TileData?.Equals(s.TileData) ?? s.TileData == null) && TileData?.Rotation == s.TileData?.Rotation
        && (CarData?.Equals(s.CarData) ?? s.CarData == null);

    /// <summary>Whether both are cars, or both are tiles of one kind.</summary>
    public bool TypeEquals(SandboxObjectUtility? s) =>
        s != null && IsCar == s.IsCar && (IsCar || (TileData != null && TileData.Type == s.TileData?.Type));

    private static Int2[][] ByRotation(Func<int, Int2[]> offsets) =>
        [.. Enumerable.Range(0, DirHelper.ROTATION_COUNT).Select(offsets)];
}
