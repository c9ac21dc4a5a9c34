using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The live content of one cell.</summary>
public abstract class ATile : CachedBehaviour
{
    public TileData Data { get; private set; } = null!;

    /// <summary>Null for a tile that stands in the editor.</summary>
    public Level? Level { get; private set; }

    /// <summary>Kept for the caller's undo bookkeeping; the tile itself does not mind it.</summary>
    public bool AvoidUndo { get; private set; }

    public Int2 Position => Data.Position;

    public int X => Data.X;

    public int Y => Data.Y;

    public ETileType Type => Data.Type;

    public int Rotation => Data.Rotation;

    /// <param name="playerTile">Whether the player has built the tile, rather than the level.</param>
    public void Initialize(TileData data, Level level, WorldPalette? palette, bool avoidUndo, bool playerTile)
    {
        Setup(data);
        Transform.LocalPosition = GetWorldPosition();
        Level = level;
        AvoidUndo = avoidUndo;
        HandleInitialization(palette, playerTile);
    }

    /// <summary>Binds a record to a tile that belongs to no level.</summary>
    public void EditorInitialize(TileData data) => Setup(data);

    /// <summary>Called once every tile of the level exists.</summary>
    public void InitializeAfterLoad() => HandleInitializeAfterLoad();

    public void Uninitialize(bool avoidUndo, bool playerTile)
    {
        AvoidUndo = avoidUndo;
        HandleUninitialization(playerTile);
    }

    public void SetAvoidUndoFlag(bool avoidUndo) => AvoidUndo = avoidUndo;

    /// <summary>Turns the object only, not the record.</summary>
    public void Rotate(int rotationIndex) => Transform.Rotation = DirHelper.GetWorldRotation(rotationIndex);

    /// <summary>Turns a removable tile, or any tile by force.</summary>
    public void SetRotation(int index, bool force)
    {
        if (!Data.SetRotation(index, force))
            return;

        Rotate(index);
        HandleRotationSet();
    }

    public void SetRotation(ETileDir dir, bool force) => SetRotation(DirHelper.GetRotationFromDir(dir), force);

    public void SetValues(int[] values)
    {
        Data.Values = values;
        HandleValuesSet();
    }

    public Vector3 GetWorldPosition() => DirHelper.LogicToWorld(Position);

    public Int2 GetLogicDirection() => DirHelper.GetLogicDirectionFromRotation(Rotation);

    public Vector3 GetWorldDirection() => DirHelper.GetWorldDirectionFromRotation(Rotation);

    protected virtual void HandleInitialization(WorldPalette? palette, bool playerTile) { }

    protected virtual void HandleInitializeAfterLoad() { }

    protected virtual void HandleUninitialization(bool playerTile) { }

    protected virtual void HandleValuesSet() { }

    protected virtual void HandleRotationSet() { }

    private void Setup(TileData data)
    {
        Data = data;
        Rotate(data.Rotation);
        Object.Name = data.ToString();
    }
}
