using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>Makes the objects of a level. Without views they are bare rules, which is all that a headless run needs.</summary>
public sealed class TileList(IPieceViews? views = null)
{
    /// <summary>Flat, so that the pointer picks the cell whose ground it is over.</summary>
    private static readonly Vector3 PICK_SIZE = new(1, 0.002f, 1);

    public TileTypeDictionary TileDictionary { get; set; } = new()
    {
        [ETileType.Empty] = () => new EmptyTile(),
        [ETileType.Locomotive] = () => new LocomotiveTile(),
        [ETileType.Obstacle] = () => new ObstacleTile(),
        [ETileType.Station] = () => new StationTile(),
        [ETileType.Barrier] = () => new PlateBarrierTile(),
        [ETileType.Semaphore] = () => new SemaphoreTile(),
        [ETileType.SemaphoreGizmo] = () => new SemaphoreTile(),
        [ETileType.Rail] = () => new NormalRailTile(),
        [ETileType.SwitchRail] = () => new SwitchRailTile(),
        [ETileType.PressurePlateRail] = () => new PressurePlateTile(),
        [ETileType.Tunnel] = () => new TunnelTile(),
        [ETileType.CarSwap] = () => new CarSwapTile(),
    };

    public Func<Car> CarTemplate { get; } = () => new Car();

    public IPieceViews? Views { get; } = views;

    /// <summary>Tints the materials of everything that is made from now on.</summary>
    public void CopyMaterials(WorldPalette palette) => Views?.CopyMaterials(palette);

    /// <summary>A tile that is still without a record.</summary>
    public ATile CreateTile(ETileType type, Transform? parent)
    {
        ATile tile = new SceneObject(nameof(ATile), parent).Add(TileDictionary[type]());
        if (type != ETileType.SemaphoreGizmo)
            tile.Object.Add(new BoxCollider(PICK_SIZE));
        Views?.Dress(tile, type);
        return tile;
    }

    /// <summary>A car that is still without a record.</summary>
    public Car CreateCar(Transform? parent)
    {
        Car car = new SceneObject(nameof(Car), parent).Add(CarTemplate());
        Views?.Dress(car);
        return car;
    }

    public HintTile CreateHint(TileData piece, Transform? parent)
    {
        HintTile hint = new SceneObject($"Hint {piece}", parent).Add(new HintTile(piece));
        Views?.Dress(hint);
        return hint;
    }
}
