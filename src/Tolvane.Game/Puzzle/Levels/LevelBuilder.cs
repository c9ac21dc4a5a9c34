/*
 * Turns a level record into a live board in two passes: first a tile for each cell and a car for
 * each car record, then a pass that adds the rails, invisible obstacles and neighbour-dependent
 * state that the text does not carry. That second pass swaps cells through the same Replace step
 * as later changes in play, so the board must be filled before it starts. Replace tears the old
 * tile down before PlaceTile makes its successor. The builder keeps no hold on the level; callers
 * pass it in each time.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>Builds a live level from its record, and replaces single tiles of it.</summary>
public sealed class LevelBuilder(TileList tileList, WorldPalette? palette)
{
    /// <summary>How many cells ahead of a locomotive are kept free for its train.</summary>
    private const int LANE_LENGTH = 16;

    /// <summary>A record whose text cannot be read gives a level without cells or cars, and an error in the log.</summary>
    public Level GenerateLevel(LevelData levelData, Transform? currentLevelDir)
    {
        // Has to precede the first tile and car, because tinting reaches only objects made after
        // it.
        if (palette != null)
            tileList.CopyMaterials(palette);

        TileData?[,] cells = ReadGrid(levelData);
        var level = new Level(levelData, (cells.GetLength(0), cells.GetLength(1)), currentLevelDir);
        level.SetInitialTileData(cells);
        // Each tile gets its own copy of the record, so that what play does to it stays out of the
        // grid just handed over as initial data.
        foreach (TileData cell in cells.InRowOrder())
            PlaceTile(new TileData(cell), level);
        foreach (CarData record in level.Tiles.Length > 0 ? levelData.Cars : [])
        {
            Car car = tileList.CreateCar(currentLevelDir);
            car.Initialize(record, palette);
            level.AddCar(car);
        }

        InitializeAfterLoad(level);
        return level;
    }

    /// <summary>Changes a cell's kind. It stays as removable as it was and, unless emptied, turned as it was.</summary>
    public ATile? TrySwapTile(Int2 cell, ETileType tileType, Level level, bool avoidUndo = false, bool playerTile = false) =>
        level.GetTile(cell) is { } old ? Replace(Successor(old.Data, tileType), level, avoidUndo, playerTile) : null;

    /// <summary>Puts a tile made from this very record on the record's cell.</summary>
    public ATile? TrySwapTile(TileData tileData, Level level, bool avoidUndo = false) =>
        level.Tiles.Holds(tileData.Position) ? Replace(tileData, level, avoidUndo, playerTile: false) : null;

    private static TileData?[,] ReadGrid(LevelData levelData)
    {
        if (LevelText.DeserializeTileData(levelData.Level, out string? fault) is not { } grid)
        {
            Log.Error($"{fault ?? "Level text is empty"}: {levelData.Name}");
            return new TileData?[0, 0];
        }

        // Cells that the text leaves null become removable empty tiles with their own coordinates,
        // so the loading loop has a record for every cell.
        for (int y = 0; y < grid.GetLength(1); y++)
        {
            for (int x = 0; x < grid.GetLength(0); x++)
                grid[x, y] ??= new TileData(x, y, ETileType.Empty, isRemovable: true);
        }

        return grid;
    }

    /// <summary>
    /// The old record's values and group are not carried over; a successor has only the values
    /// passed in.
    /// </summary>
    private static TileData Successor(TileData old, ETileType type, int[]? values = null)
    {
        var record = new TileData(old.X, old.Y, type, old.IsRemovable, values);
        if (type != ETileType.Empty)
            (record.Rotation, record.TripleLeftTurn) = (old.Rotation, old.TripleLeftTurn);
        return record;
    }

    private ATile Replace(TileData tileData, Level level, bool avoidUndo, bool playerTile)
    {
        if (level.GetTile(tileData.Position) is { } old)
        {
            // The old tile withdraws while its successor does not exist yet, and its object goes
            // at once, so the two never share the cell.
            old.Uninitialize(avoidUndo, playerTile);
            old.Object.DestroyNow();
        }

        return PlaceTile(tileData, level, avoidUndo, playerTile);
    }

    private ATile PlaceTile(TileData tileData, Level level, bool avoidUndo = false, bool playerTile = false)
    {
        ATile tile = tileList.CreateTile(tileData.Type, level.CurrentDir);
        // The level learns of the tile only after this call, so a tile cannot count on finding
        // itself in its cell while it initializes.
        tile.Initialize(tileData, level, palette, avoidUndo, playerTile);
        level.SetTile(tile, tileData.X, tileData.Y);
        return tile;
    }

    /// <summary>Adds what a level's text leaves unsaid.</summary>
    private void InitializeAfterLoad(Level level)
    {
        // Order matters: the first three steps replace tiles, so the fence search also covers the
        // obstacles they add, and the last step reaches the tiles that finally stand.
        level.Cars.ForEach(car => LayRailUnder(car, level));
        level.GetTilesOfType<StationTile>().ForEach(station => BlockPlatform(station, level));
        level.GetTilesOfType<LocomotiveTile>().ForEach(locomotive => BlockLane(locomotive, level));
        level.GetTilesOfType<ObstacleTile>().ForEach(obstacle => obstacle.LookForNeighbourFence(level));
        level.GetTilesOfType<SemaphoreTile>().ForEach(semaphore => semaphore.SetLampState(level));
        level.GetTilesOfType<ATile>().ForEach(tile => tile.InitializeAfterLoad());
    }

    /// <summary>
    /// Overwrites whatever the text put in the car's starting cell with a fixed rail turned like
    /// the car. Outside the grid no rail is laid and the car receives null.
    /// </summary>
    private void LayRailUnder(Car car, Level level)
    {
        var rail = new TileData(car.Data.InitialX, car.Data.InitialY, ETileType.Rail, isRemovable: false)
        {
            Rotation = car.Data.Rotation,
            GroupID = 0,
        };
        car.InitializeAfterLoad(level, TrySwapTile(rail, level));
    }

    private void BlockPlatform(StationTile station, Level level)
    {
        int rotation = DirHelper.GetNextRotation(station.Rotation);
        Int2 cell = station.Position + DirHelper.GetLogicDirectionFromRotation(rotation);
        Block(cell, level, [ObstacleTile.INVISIBLE, station.ID])?.SetRotation(rotation, force: false);
    }

    private void BlockLane(LocomotiveTile locomotive, Level level)
    {
        // Starts at 1 to spare the locomotive's own cell. At x = 3, facing rising x on a board 10
        // wide, cells 4 to 9 are blocked and the other ten steps find no tile.
        for (int distance = 1; distance <= LANE_LENGTH; distance++)
            Block(locomotive.Position + locomotive.GetLogicDirection() * distance, level, [ObstacleTile.INVISIBLE]);
    }

    private ATile? Block(Int2 cell, Level level, int[] values) =>
        level.GetTile(cell) is { } old ? TrySwapTile(Successor(old.Data, ETileType.Obstacle, values), level) : null;
}
