/*
 * Generates levels of 5 by 4 cells for property tests. Any draws a shuffled list of free cells, a
 * rotation for each cell, up to three kits, a train and a number of semaphores; Build turns these
 * into a level without further chance, and IsSound discards those that break its rules. Describe
 * prints a failing level with its cars, which the board's text leaves out.
 */
using CsCheck;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels.Tests;

/// <summary>Small, crowded boards on which every kind of tile meets every other.</summary>
public static class RandomBoards
{
    private const int WIDTH = 5;
    private const int HEIGHT = 4;

    /// <summary>Tiles that come together; "@" stands for a rotation.</summary>
    private static readonly string[][] KITS =
    [
        ["T$,@,0", "T$,@,0"], ["C$,@,0", "C?,@,0"], ["C$,@,1", "C$,@,1"], ["P$,@,0", "B$,@,0,0"], ["P?,@,0", "B$,@,0,1"],
        ["P$,@,1", "R&,@,1"], ["W&,@"], ["W\\&,@"], ["S$,@,,0,1,0"], ["S$,@,,1,2,0"], ["R$,@"], ["R!?,@"], ["O,,,3"],
    ];

    /// <summary>
    /// The order of a train matters only for which free cell each car draws. The last two trains
    /// have a car for locomotive 1, which makes Build add that locomotive.
    /// </summary>
    private static readonly (int Car, int Locomotive)[][] TRAINS =
    [
        [(0, 0), (1, 0)], [(1, 0), (0, 0), (2, 0)], [(0, 0), (-1, 0)], [(-1, 0), (0, 0), (1, 0)], [(0, 0), (-1, 0), (-1, 0)],
        [(0, 0), (0, 1)], [(0, 1), (0, 0), (-1, 0)],
    ];

    /// <summary>
    /// The two excluded cells, 4 and 15, are kept for the locomotives. Of the 18 left, three kits
    /// take at most 6 and a train at most 3, so Build's queue cannot run empty; larger kits or
    /// trains must keep within that.
    /// </summary>
    public static Gen<LevelData> Any { get; } = Gen.Select(
        Gen.Shuffle(Enumerable.Range(0, WIDTH * HEIGHT).Except([WIDTH - 1, WIDTH * (HEIGHT - 1)]).ToArray()),
        Gen.Int[0, 3].Array[WIDTH * HEIGHT],
        Gen.Shuffle(KITS, 0, 3),
        Gen.Int[0, TRAINS.Length - 1].Select(index => TRAINS[index]),
        Gen.Int[0, 2],
        Build).Where(IsSound);

    public static string Describe(LevelData level) => level.Level + string.Join(", ", level.Cars
        .Select(car => $"{car.LocomotiveID}/{car.CarID} at {car.InitialPosition} r{car.Rotation}"));

    private static LevelData Build(
        int[] places, int[] rotations, string[][] kits, (int Car, int Locomotive)[] train, int semaphores)
    {
        var free = new Queue<int>(places);
        string[] cells = [.. Enumerable.Repeat("-", WIDTH * HEIGHT)];
        cells[WIDTH - 1] = "L$,,,0";
        // The second locomotive appears only when a car belongs to it; otherwise its corner stays
        // empty.
        cells[WIDTH * (HEIGHT - 1)] = train.Any(car => car.Locomotive == 1) ? "L$,2,,1" : "-";
        foreach (string tile in kits.SelectMany(kit => kit))
        {
            int cell = free.Dequeue();
            // Rotations are looked up by cell, not by order of drawing. Tiles and cars can share
            // the array because no cell is dequeued twice.
            cells[cell] = tile.Replace("@", $"{rotations[cell]}", StringComparison.Ordinal);
        }

        return new LevelData
        {
            Level = string.Concat(cells.Chunk(WIDTH).Select(row => string.Join(';', row) + ";\n")),
            SemaphoreCount = semaphores,
            Cars = [.. train.Select(car => Car(free.Dequeue(), car.Car, car.Locomotive))],
        };

        // Cells are numbered row by row, so cell 7 is at (2, 1), in step with the rows that Chunk
        // cuts for the board's text.
        CarData Car(int cell, int id, int locomotive) => new()
        {
            InitialPosition = new(cell % WIDTH, cell / WIDTH),
            Rotation = rotations[cell],
            CarID = id,
            LocomotiveID = locomotive,
        };
    }

    /// <summary>No platform may take the place of a car or a tile, and every car must be able to set off.</summary>
    private static bool IsSound(LevelData level)
    {
        TileData?[,] grid = LevelText.DeserializeTileData(level.Level)!;
        // The cell ahead of each car must lie on the grid. The cell beside each station, one
        // rotation on from its own, must hold no tile but an empty one, and no car may start
        // there.
        return level.Cars.All(car => grid.Holds(Beside(car.InitialPosition, car.Rotation))) && grid.InRowOrder()
            .Where(tile => tile.Type == ETileType.Station)
            .Select(station => Beside(station.Position, DirHelper.GetNextRotation(station.Rotation)))
            .All(platform => grid.At(platform) is null or { Type: ETileType.Empty }
                && level.Cars.All(car => car.InitialPosition != platform));

        static Int2 Beside(Int2 cell, int rotation) => cell + DirHelper.GetLogicDirectionFromRotation(rotation);
    }
}
