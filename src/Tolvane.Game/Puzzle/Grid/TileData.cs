using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tolvane.Game.Puzzle;

/// <summary>The record of one cell: what stands there, how it is turned, and whether the player may change it.</summary>
public sealed class TileData
{
    public const int NO_GROUP = -1;

    public TileData()
        : this(0, 0, ETileType.Empty, false, [0])
    {
    }

    public TileData(int x, int y, ETileType type, bool isRemovable, int[]? values = null)
    {
        Position = new Int2(x, y);
        Type = type;
        IsRemovable = isRemovable;
        Values = values ?? [];
    }

    /// <summary>The full record, corrected to what its kind allows.</summary>
    public TileData(
        int x, int y, ETileType type, bool isRotationLocked, bool isRemovable, bool tripleLeftTurn,
        int rotation, int groupID, int[]? values, ERailVariant railVariant)
        : this(x, y, type, isRemovable && !isRotationLocked && !IsAlwaysFixed(type), values)
    {
        TripleLeftTurn = tripleLeftTurn;
        Rotation = rotation;
        GroupID = groupID;
        RailVariant = type switch
        {
            ETileType.Tunnel => ERailVariant.Straight,
            ETileType.SwitchRail => ERailVariant.Triple,
            _ => railVariant,
        };
        UpdateGroupID();
    }

    /// <summary>A copy that shares the source's values.</summary>
    public TileData(TileData source)
        : this(source.X, source.Y, source.Type, source.IsRemovable, source.Values)
    {
        TripleLeftTurn = source.TripleLeftTurn;
        Rotation = source.Rotation;
        GroupID = source.GroupID;
        RailVariant = source.RailVariant;
    }

    public Int2 Position { get; set; }

    public int X => Position.X;

    public int Y => Position.Y;

    public ETileType Type { get; set; }

    public bool IsRemovable { get; set; }

    public bool TripleLeftTurn { get; set; }

    /// <summary>Quarter turns counter-clockwise from facing right.</summary>
    public int Rotation { get; set; }

    /// <summary>Pairs tunnels, swap tiles, and plates with what they work.</summary>
    public int GroupID { get; set; } = NO_GROUP;

    /// <summary>Numbers whose meaning depends on the kind; see the tile's class.</summary>
    public int[] Values { get; set; }

    public ERailVariant RailVariant { get; set; }

    public bool IsRail => Type is not (ETileType.Empty or ETileType.Obstacle);

    /// <summary>A straight piece turned by half a turn is the same piece.</summary>
    public static bool RotationEquals(TileData a, TileData b) =>
        a.RailVariant == ERailVariant.Straight && b.RailVariant == ERailVariant.Straight
            ? (a.Rotation - b.Rotation) % 2 == 0
            : a.Rotation == b.Rotation;

    /// <summary>Puts the kinds that only work in groups into group 0 when they have none.</summary>
    public void UpdateGroupID()
    {
        bool needsGroup = Type is ETileType.Barrier or ETileType.PressurePlateRail or ETileType.Tunnel or ETileType.CarSwap;
        if (needsGroup && GroupID == NO_GROUP)
            GroupID = 0;
    }

    /// <summary>Turns a removable record, or any record by force, and tells whether it did.</summary>
    public bool SetRotation(int rotationIndex, bool force)
    {
        if (!IsRemovable && !force)
            return false;

        Rotation = rotationIndex;
        return true;
    }

    public void IncrementRotation() => Rotation = DirHelper.GetNextRotation(Rotation);

    /// <summary>Whether both records describe the same piece in the same place.</summary>
    public bool Equals(TileData? t) =>
        HasPlaceAndKindOf(t) && HasShapeOf(t) && RotationEquals(this, t) && Values.SequenceEqual(t.Values);

    /// <summary>Whether an actual piece does the job of this one; a three-way piece may do a corner's.</summary>
    public bool HintEquals(TileData? t)
    {
        if (!HasPlaceAndKindOf(t))
            return false;
        if (HasShapeOf(t))
            return RotationEquals(this, t);

        return RailVariant == ERailVariant.Corner && t.RailVariant == ERailVariant.Triple
            && t.Rotation == (t.TripleLeftTurn ? DirHelper.GetNextRotation(Rotation) : Rotation);
    }

    /// <summary>This cell as level text.</summary>
    public string SerializeTileData() => LevelText.WriteCell(this);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Type}:{X},{Y}");

    private static bool IsAlwaysFixed(ETileType type) =>
        type is ETileType.Locomotive or ETileType.Barrier or ETileType.SwitchRail or ETileType.Tunnel or ETileType.Station;

    private bool HasPlaceAndKindOf([NotNullWhen(true)] TileData? t) =>
        t != null && Position == t.Position && Type == t.Type && IsRemovable == t.IsRemovable && GroupID == t.GroupID;

    private bool HasShapeOf(TileData t) =>
        RailVariant == t.RailVariant && (RailVariant != ERailVariant.Triple || TripleLeftTurn == t.TripleLeftTurn);
}
