using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>
/// The cells and cars of the level being designed. Everything is asked for by its world position, which a resize never
/// changes; only the array counts from the level's corner.
/// </summary>
public sealed class DesignGrid(SandboxDesignManager design)
{
    private readonly List<SandboxCar> m_CarList = [];
    private SandboxTile[,] m_LevelArray = new SandboxTile[0, 0];
    private int m_CarsPlaced;

    public GridArea Area { get; private set; }

    /// <summary>In the order of placing.</summary>
    public IReadOnlyList<SandboxCar> Cars => m_CarList;

    public static bool ValidateCoordinatesUniversal(Int2 worldPosition, Int2 min, Int2 max) =>
        GridArea.Between(min, max).Contains(worldPosition);

    /// <summary>Whether a cell lies in the level.</summary>
    public bool ValidateCoordinates(Int2 worldPosition) => ValidateCoordinatesUniversal(worldPosition, Area.MinCorner, Area.End);

    public Int2 GetLogicPosition(Int2 worldPosition) => worldPosition - Area.MinCorner;

    public Int2 GetWorldPosition(Int2 logicPosition) => logicPosition + Area.MinCorner;

    /// <summary>Null outside the level.</summary>
    public SandboxTile? GetLevelArrayElement(Int2 worldPosition) => m_LevelArray.At(GetLogicPosition(worldPosition));

    public SandboxCar? GetCar(Int2 worldPosition) => m_CarList.Find(car => car.Position == worldPosition);

    /// <summary>The car first, then the cell.</summary>
    public List<SandboxObject> GetSandboxObjectFromPosition(Int2 worldPosition) =>
        [.. new SandboxObject?[] { GetCar(worldPosition), GetLevelArrayElement(worldPosition) }.OfType<SandboxObject>()];

    public SandboxObjectUtility GetSandboxObjectUtilityFromPosition(Int2 worldPosition)
    {
        SandboxCar? car = GetCar(worldPosition);
        return new SandboxObjectUtility(GetLevelArrayElement(worldPosition)?.TileObject.Data, car?.CarObject.Data)
        {
            CarOrder = car?.Order,
        };
    }

    /// <summary>The cell itself, or for a block cell the one that keeps it free.</summary>
    public Int2 GetOwner(Int2 worldPosition) =>
        GetLevelArrayElement(worldPosition)?.PlacementBlockParent?.Position ?? worldPosition;

    /// <summary>A new list, in row order.</summary>
    public List<SandboxTile> GetAllSandboxTiles() => [.. m_LevelArray.InRowOrder()];

    /// <summary>Keeps the cells within the new area and makes the rest. Those left out must be empty, and go.</summary>
    public void SetArea(GridArea area)
    {
        foreach (SandboxTile cell in GetAllSandboxTiles().Where(cell => !area.Contains(cell.Position)))
            cell.Object.DestroyNow();

        var cells = new SandboxTile[area.Size.X, area.Size.Y];
        foreach (Int2 position in area.Cells)
        {
            (int x, int y) = position - area.MinCorner;
            cells[x, y] = GetLevelArrayElement(position) ?? CreateSandboxTile(position);
        }

        (m_LevelArray, Area) = (cells, area);
    }

    /// <param name="order">Where it comes among the cars; last if not given.</param>
    public void AddCar(CarData carData, int? order)
    {
        SandboxCar car = new SceneObject(nameof(SandboxCar), design.LevelParent)
            .Add(new SandboxCar(design) { Order = order ?? m_CarsPlaced++ });
        car.Initialize(carData);
        m_CarList.Insert(m_CarList.Count(other => other.Order < car.Order), car);
    }

    public void RemoveCar(Int2 worldPosition)
    {
        if (GetCar(worldPosition) is not { } car)
            return;

        car.OnSandboxObjectDestroy();
        car.Object.DestroyNow();
        m_CarList.Remove(car);
    }

    /// <summary>Joins each fence post to any obstacle on its right or below it, for the preview picture.</summary>
    public void EnableFencesBars()
    {
        foreach (ObstacleTile obstacle in GetObstacles())
        {
            if (IsObstacle(obstacle.Position + (0, 1)))
                obstacle.EnableFenceDownBar();
            if (IsObstacle(obstacle.Position + (1, 0)))
                obstacle.EnableFenceRightBar();
        }

        bool IsObstacle(Int2 position) => GetLevelArrayElement(position)?.TileType == ETileType.Obstacle;
    }

    public void DisableFencesBars() => GetObstacles().ForEach(obstacle => obstacle.DisableFenceBars());

    private List<ObstacleTile> GetObstacles() =>
        [.. m_LevelArray.InRowOrder().Select(cell => cell.TileObject).OfType<ObstacleTile>()];

    private SandboxTile CreateSandboxTile(Int2 position)
    {
        SandboxTile cell = new SceneObject(nameof(SandboxTile), design.LevelParent).Add(new SandboxTile(design));
        cell.Initialize(position);
        return cell;
    }
}
