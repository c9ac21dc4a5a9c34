using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>What never changes during a search: a level's tiles and cars, as tables over numbered cells.</summary>
public sealed class Board
{
    private readonly int[] m_Neighbours;

    /// <exception cref="NotSupportedException">The level is more than the model can hold.</exception>
    public Board(LevelData level)
    {
        TileData?[,] grid = LevelText.DeserializeTileData(level.Level, out string? fault)
            ?? throw new NotSupportedException(fault ?? "No board.");
        (Width, Height, Cars) = (grid.GetLength(0), grid.GetLength(1), [.. level.Cars]);
        Require(Size <= Cells.LIMIT, $"more than {Cells.LIMIT} cells");
        Require(Cars.Length <= RunState.CAR_LIMIT, $"more than {RunState.CAR_LIMIT} cars");

        m_Neighbours =
            [.. Enumerable.Range(0, Size * Pieces.HEADINGS).Select(i => Step(i / Pieces.HEADINGS, i % Pieces.HEADINGS))];
        Tiles = [.. Enumerable.Range(0, Size).Select(cell => grid.At(PositionOf(cell)) ?? Pieces.ToTile(0, PositionOf(cell)))];
        AddWhatIsUnsaid();

        Kinds = [.. Tiles.Select(tile => tile.Type)];
        Linked = [.. Tiles.Select(FindLinked)];
        Buildable = Where(tile => tile is { IsRemovable: true, Type: ETileType.Empty or ETileType.Rail });
        LooseRails = (Buildable & Where(tile => tile.IsRail)).Count();
        Barriers = Where(tile => tile.Type == ETileType.Barrier);
        Stations = [.. Enumerable.Range(0, Size).Where(cell => Kinds[cell] == ETileType.Station)];
        Require(Stations.Length <= RunState.STATION_LIMIT, $"more than {RunState.STATION_LIMIT} stations");
        Require(!Kinds.Contains(ETileType.Semaphore), "a semaphore of its own");
        Require(Tiles.All(tile => tile.Type != ETileType.Tunnel || Linked[CellOf(tile.Position)].Count() == 1), "an odd tunnel");
    }

    public int Width { get; }

    public int Height { get; }

    public int Size => Width * Height;

    public CarData[] Cars { get; }

    public TileData[] Tiles { get; }

    public ETileType[] Kinds { get; }

    /// <summary>For a plate, what it works; for a tunnel or a swap tile, its partners.</summary>
    public ulong[] Linked { get; }

    /// <summary>The cells that are the player's to fill, including those with a loose rail in them.</summary>
    public ulong Buildable { get; }

    /// <summary>The rails that the level lays but the player may take up and use elsewhere.</summary>
    public int LooseRails { get; }

    public ulong Barriers { get; }

    public int[] Stations { get; }

    public int CellOf(Int2 position) => position.Y * Width + position.X;

    public Int2 PositionOf(int cell) => new(cell % Width, cell / Width);

    /// <summary>The next cell along a heading, or <see cref="Cells.NONE"/> beyond the edge.</summary>
    public int Next(int cell, int heading) => m_Neighbours[cell * Pieces.HEADINGS + heading];

    public int ValueAt(int cell, int index) => index < Tiles[cell].Values.Length ? Tiles[cell].Values[index] : 0;

    public bool Serves(int station, CarData car) => ValueAt(station, 0) == car.CarID && ValueAt(station, 2) == car.LocomotiveID;

    public ulong Where(Func<TileData, bool> test) =>
        Tiles.Where(test).Aggregate(0UL, (cells, tile) => cells | Cells.Only(CellOf(tile.Position)));

    private static void Require(bool condition, string feature)
    {
        if (!condition)
            throw new NotSupportedException($"The solver cannot model a level with {feature}.");
    }

    private int Step(int cell, int heading)
    {
        Int2 next = PositionOf(cell) + DirHelper.GetLogicDirectionFromRotation(heading);
        return (uint)next.X < Width && (uint)next.Y < Height ? CellOf(next) : Cells.NONE;
    }

    /// <summary>As the level builder does: rails under cars, platforms beside stations, lanes for trains.</summary>
    private void AddWhatIsUnsaid()
    {
        foreach (CarData car in Cars)
        {
            Tiles[CellOf(car.InitialPosition)] =
                new(car.InitialX, car.InitialY, ETileType.Rail, false) { Rotation = car.Rotation };
        }

        foreach (TileData station in Array.FindAll(Tiles, tile => tile.Type == ETileType.Station))
            Block(Next(CellOf(station.Position), DirHelper.GetNextRotation(station.Rotation)));
        foreach (TileData locomotive in Array.FindAll(Tiles, tile => tile.Type == ETileType.Locomotive))
        {
            for (int cell = CellOf(locomotive.Position); cell != Cells.NONE;)
                Block(cell = Next(cell, locomotive.Rotation));
        }
    }

    private void Block(int cell)
    {
        if (cell != Cells.NONE)
            Tiles[cell] = new TileData(Tiles[cell].X, Tiles[cell].Y, ETileType.Obstacle, isRemovable: false);
    }

    private ulong FindLinked(TileData tile) => tile.Type switch
    {
        ETileType.PressurePlateRail => Where(other => other.GroupID == tile.GroupID
            && other is { Type: ETileType.Barrier } or { Type: ETileType.Rail, RailVariant: ERailVariant.Triple, GroupID: >= 0 }),
        ETileType.Tunnel or ETileType.CarSwap =>
            Where(other => other != tile && other.Type == tile.Type && other.GroupID == tile.GroupID),
        _ => 0,
    };
}
