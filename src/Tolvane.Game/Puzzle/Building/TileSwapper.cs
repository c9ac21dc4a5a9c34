namespace Tolvane.Game.Puzzle;

/// <summary>Changes the cells of a level on the player's behalf, and keeps the budgets right.</summary>
public sealed class TileSwapper(Level level, LevelBuilder builder)
{
    public bool CanPlaceTile(ETileType from, ETileType to) => (from, to) switch
    {
        (ETileType.Empty, ETileType.Rail) => level.RailCount > 0,
        (ETileType.Empty or ETileType.Rail, ETileType.Semaphore) => level.SemaphoreCount > 0,
        (ETileType.Rail or ETileType.Semaphore, ETileType.Empty) or (ETileType.Semaphore, ETileType.Rail) => true,
        _ => false,
    };

    /// <summary>The new tile, or null when the change is neither allowed nor forced.</summary>
    public ATile? TileSwap(ATile target, ETileType newType, bool forceSwap, bool playerTile)
    {
        ETileType oldType = target.Type;
        if (!forceSwap && !CanPlaceTile(oldType, newType))
            return null;

        ATile? tile = builder.TrySwapTile(target.Position, newType, level, playerTile: playerTile);
        if (tile != null)
            level.UpdateBuildCount(oldType, newType);
        return tile;
    }

    /// <summary>Gives a cell back an earlier record's kind and shape.</summary>
    public void Restore(TileData record)
    {
        ATile? tile = level.GetTile(record.Position);
        if (tile != null && tile.Type != record.Type)
            tile = TileSwap(tile, record.Type, forceSwap: true, playerTile: false);
        (tile as ARailTile)?.ForceRailData(record);
    }

    /// <summary>Puts a cell back as the level's text has it, and tells whether that changed anything.</summary>
    public bool ResetTileToInitialState(Int2 cell)
    {
        ATile? tile = level.GetTile(cell);
        if (tile is null or ObstacleTile or ARailTile { CurrentCar: not null })
            return false;

        (TileData current, TileData initial) = (tile.Data, level.GetInitialTileData(cell)!);
        if (LooksAlike(current, initial))
            return false;

        if ((current.IsRemovable || current.Type == ETileType.Semaphore) && current.Type != initial.Type)
            level.UpdateBuildCount(current.Type, initial.Type);
        if (builder.TrySwapTile(cell, initial.Type, level) is ARailTile rail)
        {
            rail.ForceRailData(initial);
            rail.UpdateConnectionList();
        }

        return true;
    }

    private static bool LooksAlike(TileData a, TileData b) =>
        a.Type == b.Type && a.Rotation == b.Rotation && a.RailVariant == b.RailVariant && a.TripleLeftTurn == b.TripleLeftTurn;
}
