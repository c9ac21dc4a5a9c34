using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Tells a level that the editor could have made from one that only looks like it.</summary>
internal static class UserLevelCheck
{
    private const int GROUPS = 3;
    private const int MOST_BUDGET = 999;

    /// <summary>No grid of the largest size comes near it, so a longer text need not be read to be refused.</summary>
    private const int LONGEST_TEXT = 16_000;

    /// <summary>Sets the level's marks for being corrupted and for having no usable solution.</summary>
    public static void Mark(LevelData level)
    {
        TileData?[,]? grid = Read(level.Level);
        level.SetIsCorrupted(grid == null || !CanBeHeld(level, grid));
        level.SetHasInvalidSolution(!IsLayable(grid, level.LevelSolution));

        // The editor makes neither, and has no way to show or mend them.
        level.TutorialPanels = [];
        level.CameraData = new CameraData();
    }

    /// <summary>Whether a solution text could have been laid on the level: as long as its grid, and of sound pieces.</summary>
    public static bool IsLayable(LevelData level, string? text) => IsLayable(Read(level.Level), text);

    private static bool IsLayable(TileData?[,]? grid, string? text) =>
        grid != null && Read(text) is { } pieces && SizeOf(pieces) == SizeOf(grid) && pieces.InRowOrder().All(HasSoundValues);

    private static TileData?[,]? Read(string? text) =>
        text is { Length: <= LONGEST_TEXT } && LevelText.IsRectangular(text)
        && LevelText.DeserializeTileData(text, out _) is { Length: > 0 } grid
            ? grid
            : null;

    private static Int2 SizeOf(TileData?[,] grid) => (grid.GetLength(0), grid.GetLength(1));

    private static bool CanBeHeld(LevelData level, TileData?[,] grid)
    {
        TileData[] tiles = [.. grid.InRowOrder()];
        return GridArea.Allowed.Contains(new GridArea(level.LevelMinCorner, SizeOf(grid)))
            && level is { RailCount: >= 0 and <= MOST_BUDGET, SemaphoreCount: >= 0 and <= MOST_BUDGET }
            && level.MaxRailCount <= MOST_BUDGET && float.IsFinite(level.AppVersionOnSave)
            && level.LevelDecorationData is { RiverPoints: [] } scenery
            && scenery.DecorationObjects.Count <= SandboxConsts.MaxDecorationCount
            && tiles.All(tile => HasSoundValues(tile) && HasRoom(tile, grid))
            && AtMost(1, tiles.Where(tile => tile.Type == ETileType.Locomotive).Select(tile => tile.Values[0]))
            && AtMost(2, tiles.Where(tile => tile.Type == ETileType.Tunnel).Select(tile => tile.GroupID))
            && level.Cars.All(car => IsSound(car, grid))
            && AtMost(1, level.Cars.Select(car => car.InitialPosition))
            && AtMost(1, level.Cars.Where(car => car.CarID >= 0).Select(car => (car.LocomotiveID, car.CarID)));
    }

    private static bool HasSoundValues(TileData tile) =>
        tile is { Rotation: >= 0 and <= 3, GroupID: >= TileData.NO_GROUP and < GROUPS } && tile.Type switch
        {
            ETileType.Locomotive or ETileType.Barrier => tile.Values is [0 or 1],
            ETileType.Station => tile.Values is [>= 0 and < SandboxObjectsManager.MAX_CARS, 1, 0 or 1],
            _ => tile.Type != ETileType.CarSwap,
        };

    /// <summary>Whether nothing stands on the cells that a locomotive or a station keeps free.</summary>
    private static bool HasRoom(TileData tile, TileData?[,] grid) =>
        SandboxObjectUtility.GetBlockedPositions(tile.Rotation, tile.Type)
            .All(offset => grid.At(tile.Position + offset)?.Type is null or ETileType.Empty);

    private static bool IsSound(CarData car, TileData?[,] grid) =>
        car is { Rotation: >= 0 and <= 3, LocomotiveID: 0 or 1, CarID: >= -1 and < SandboxObjectsManager.MAX_CARS }
        && grid.At(car.InitialPosition) is { Type: ETileType.Rail, RailVariant: ERailVariant.Straight };

    private static bool AtMost<T>(int times, IEnumerable<T> values) where T : notnull =>
        values.CountBy(value => value).All(count => count.Value <= times);
}
