namespace Tolvane.Game.Puzzle;

/// <summary>A live level: its tiles, its cars, and what the player still has to build with.</summary>
public sealed class Level
{
    public Level(LevelData data, Int2 size, Transform? currentDir)
    {
        (Data, CurrentDir) = (data, currentDir);
        (RailCount, SemaphoreCount) = (data.MaxRailCount, data.SemaphoreCount);
        (Tiles, InitialTileData) = (new ATile?[size.X, size.Y], new TileData?[size.X, size.Y]);
        Simulation = new Simulation(this);
        Log.Info(FormattableString.Invariant($"LEVEL: {data.Name} HAS APP VERSION {data.AppVersionOnSave}"));
    }

    public AEvent OnBuildCountUpdated { get; } = new();

    public AEvent<int> OnRailCountUpdated { get; } = new();

    public AEvent<int> OnSemaphoreCountUpdated { get; } = new();

    /// <summary>A player's rail has been bent to fit its neighbours.</summary>
    public AEvent<ATile> OnRailShaped { get; } = new();

    public LevelData Data { get; }

    /// <summary>The parent of every tile and car.</summary>
    public Transform? CurrentDir { get; }

    /// <summary>The cells as the level's text has them, indexed [x, y].</summary>
    public TileData?[,] InitialTileData { get; private set; }

    public ATile?[,] Tiles { get; }

    public List<Car> Cars { get; } = [];

    public TileActionList TileActions { get; } = new();

    public Simulation Simulation { get; }

    public LevelServices? Services { get; set; }

    public int RailCount { get; private set; }

    public int SemaphoreCount { get; private set; }

    public int XSize => Tiles.GetLength(0);

    public int YSize => Tiles.GetLength(1);

    public void SetTile(ATile tile, int x, int y)
    {
        Tiles[x, y] = tile;
        tile.Transform.SetParent(CurrentDir);
    }

    public void SetInitialTileData(TileData?[,] data) => InitialTileData = data;

    public void ClearTile(int x, int y) => Tiles[x, y] = null;

    public void AddCar(Car car)
    {
        Cars.Add(car);
        car.Transform.SetParent(CurrentDir);
    }

    public bool ValidateCoords(int x, int y) => Tiles.Holds((x, y));

    public ATile? GetTile(int x, int y) => Tiles.At((x, y));

    public ATile? GetTile(Int2 pos) => Tiles.At(pos);

    public TileData? GetInitialTileData(int x, int y) => InitialTileData.At((x, y));

    public TileData? GetInitialTileData(Int2 pos) => InitialTileData.At(pos);

    /// <summary>A new list, in row order.</summary>
    public List<T> GetTilesOfType<T>() => [.. Tiles.InRowOrder().OfType<T>()];

    public List<IButtonAttachable> GetButtonAttachables() => GetTilesOfType<IButtonAttachable>();

    /// <summary>The tiles along the line between two tiles, ends included, each sharing a side with the one before.</summary>
    public List<ATile> GetTilePath(ATile? from, ATile? to)
    {
        if (from == null || to == null)
            return (from ?? to) is { } only ? [only] : [];

        Int2 step = (to.Position - from.Position).NormalizeValues();
        (int columns, int rows) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        List<ATile> path = [from];
        for (int i = 0, j = 0; i < columns || j < rows;)
        {
            (i, j) = (i + 0.5f) / columns < (j + 0.5f) / rows ? (i + 1, j) : (i, j + 1);
            path.Add(GetTile(from.X + i * step.X, from.Y + j * step.Y)!);
        }

        return path;
    }

    public void SetRailCount(int count)
    {
        RailCount = count;
        OnRailCountUpdated.Invoke(count);
        OnBuildCountUpdated.Invoke();
    }

    public void SetSemaphoreCount(int count)
    {
        SemaphoreCount = count;
        OnSemaphoreCountUpdated.Invoke(count);
        OnBuildCountUpdated.Invoke();
    }

    public void IncrementRailCount() => SetRailCount(RailCount + 1);

    public void DecrementRailCount() => SetRailCount(RailCount - 1);

    public void IncrementSemaphoreCount() => SetSemaphoreCount(SemaphoreCount + 1);

    public void DecrementSemaphoreCount() => SetSemaphoreCount(SemaphoreCount - 1);

    public void IncrementBuildTypeCount(ETileType type) => MoveBudget(type, 1);

    public void DecrementBuildTypeCount(ETileType type) => MoveBudget(type, -1);

    /// <summary>Moves the budgets for a cell that has changed kind. A semaphore on an empty cell also costs its rail.</summary>
    public void UpdateBuildCount(ETileType prevType, ETileType newType)
    {
        if (prevType != ETileType.Semaphore && prevType != newType)
            DecrementBuildTypeCount(newType);
        if (prevType == ETileType.Semaphore || newType == ETileType.Empty)
            IncrementBuildTypeCount(prevType);
        if (prevType == ETileType.Empty && newType == ETileType.Semaphore)
            DecrementRailCount();
        if (prevType == ETileType.Semaphore && newType == ETileType.Empty)
            IncrementRailCount();
    }

    /// <summary>What the player has changed, as a solution text.</summary>
    public string SaveUserInput()
    {
        var changes = new TileData?[XSize, YSize];
        foreach (ATile tile in Tiles.InRowOrder())
        {
            bool isLevelsOwn = tile is ObstacleTile || Cars.Exists(car => car.Data.InitialPosition == tile.Position);
            if (!isLevelsOwn && !tile.Data.Equals(GetInitialTileData(tile.Position)))
                changes[tile.X, tile.Y] = tile.Data;
        }

        return LevelText.SerializeTiles(changes);
    }

    /// <summary>Rebuilds the connections of the rails that have changed, or of all.</summary>
    public void UpdateDirtyNeighbourLists(bool force)
    {
        for (int y = 0; y < YSize; y++)
        {
            for (int x = 0; x < XSize; x++)
            {
                if (Tiles[x, y] is ARailTile rail && (force || rail.IsConnectionListDirty))
                    rail.UpdateConnectionList();
            }
        }
    }

    public void ResetCars()
    {
        // All leave the track first, or a semaphore would open for a car that is only standing where the run left it.
        Cars.ForEach(car => car.SetTile(null));
        Cars.ForEach(car => car.ResetCar());
    }

    /// <summary>Puts the cars and everything that they have changed back as before the run.</summary>
    public void ResetPlayExecution()
    {
        ResetCars();
        foreach (ARailTile rail in Tiles.OfType<ARailTile>())
        {
            rail.NullTargetCar(rail.TargetCar);
            rail.SetInitialState();
        }
    }

    /// <summary>Destroys the cars and the tiles at the end of the frame, or the tiles at once.</summary>
    public void Destroy(bool atOnce)
    {
        Cars.ForEach(car => car.Uninitialize());
        foreach (ATile tile in Tiles.InRowOrder())
        {
            tile.Uninitialize(avoidUndo: false, playerTile: false);
            if (atOnce)
                tile.Object.DestroyNow();
            else
                tile.Object.Destroy();
        }
    }

    private void MoveBudget(ETileType type, int by)
    {
        if (type == ETileType.Semaphore)
            SetSemaphoreCount(SemaphoreCount + by);
        else if (type == ETileType.Rail)
            SetRailCount(RailCount + by);
    }
}
