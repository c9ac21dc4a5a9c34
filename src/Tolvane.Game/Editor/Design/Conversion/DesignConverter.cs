using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Turns the design into a level's record, and a record back into a design.</summary>
public sealed class DesignConverter(SandboxDesignManager design)
{
    public const int INFINITE_RAIL_COUNT = 999;
    public const int SEMAPHORE_COUNT = 3;

    private DesignGrid Grid => design.Grid;

    /// <summary>Whether a tile belongs to the level, and is not one that its player would lay.</summary>
    public static bool IsSaved(TileData tile) =>
        tile is not ({ Type: ETileType.Empty } or { IsRemovable: true, Type: ETileType.Rail or ETileType.Semaphore });

    /// <param name="infiniteRailCount">Whether the record is for a test run, in which nothing runs short.</param>
    public LevelData CreateLevelInstance(bool infiniteRailCount)
    {
        SandboxManager sandbox = design.Sandbox;
        DesignSolution? solution = design.Solution?.FittedTo(Grid);

        // Nobody has won a level that has no solution, so nobody knows what it needs: it is played as a test run is.
        bool isUnlimited = infiniteRailCount || string.IsNullOrEmpty(solution?.Text);
        var level = new LevelData
        {
            Level = WriteGrid(),
            LevelSolution = solution?.Text,
            RailCount = isUnlimited ? INFINITE_RAIL_COUNT : solution!.RailCount,
            SemaphoreCount = isUnlimited ? SEMAPHORE_COUNT : solution!.SemaphoreCount,
            Cars = [.. Grid.Cars.Select(WriteCar)],
            IsUGCLevel = true,
            LevelDecorationData = sandbox.SandboxDecorationManager.GetLevelDecorationData(),
            LevelName = sandbox.LevelName,
            LevelDescription = sandbox.LevelDescription,
            LevelMinCorner = Grid.Area.MinCorner,
            WorkshopFileId = sandbox.WorkshopFileID,
            HashName = sandbox.HashName,
        };

        Log.Info("Application version " + AppVersion.Text);
        if (!infiniteRailCount)
            level.SetApplicationVersionOnSave();
        return level;
    }

    /// <summary>Fills the empty grid from a record. One without a readable grid is logged and leaves it empty.</summary>
    public void LoadLevel(LevelData levelData)
    {
        if (LevelText.DeserializeTileData(levelData.Level) is not { Length: > 0 } tiles)
            return;

        design.Resizer.HandleLevelResize(
            new GridArea(levelData.LevelMinCorner, (tiles.GetLength(0), tiles.GetLength(1))), saveUndo: false);
        foreach (TileData tile in tiles.InRowOrder())
            Restore(tile.Position, new SandboxObjectUtility(tile));
        foreach (CarData car in levelData.Cars)
            Restore(car.InitialPosition, new SandboxObjectUtility(null, car));

        design.Solution =
            new DesignSolution(levelData.LevelSolution, Grid.Area.MinCorner, levelData.MaxRailCount, levelData.SemaphoreCount);
    }

    private void Restore(Int2 logicPosition, SandboxObjectUtility content)
    {
        if (Grid.GetLevelArrayElement(Grid.GetWorldPosition(logicPosition)) is { IsPlacementBlock: false } cell)
            design.Placement.UndoRedoPlaceObject(cell.Position, content);
    }

    private string WriteGrid()
    {
        var tiles = new TileData?[Grid.Area.Size.X, Grid.Area.Size.Y];
        foreach (SandboxTile cell in Grid.GetAllSandboxTiles())
        {
            (int x, int y) = Grid.GetLogicPosition(cell.Position);
            tiles[x, y] = IsSaved(cell.TileObject.Data) ? cell.TileObject.Data : new TileData();
        }

        return LevelText.SerializeTiles(tiles);
    }

    private CarData WriteCar(SandboxCar car) => new(car.CarObject.Data) { InitialPosition = Grid.GetLogicPosition(car.Position) };
}
