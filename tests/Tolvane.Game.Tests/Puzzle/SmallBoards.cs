using CsCheck;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Boards for tests of the rules.</summary>
public static class SmallBoards
{
    private const int RANDOM_SIZE = 5;

    /// <summary>Mostly three-way pieces, so that a random board has ways that lead somewhere.</summary>
    private static readonly Gen<string> RANDOM_CELL = Gen.Select(
        AnyOf("R&", "R&", @"R\&", @"R\&", "R&", "R?", "W", @"W\", "P&", "P&", "B&", "E&", "C&", "C&", "T", "-"),
        Gen.Int[0, 3], Gen.Int[0, 1], Gen.Int[0, 1],
        (kind, rotation, group, value) => $"{kind},{rotation},{group},{value};");

    /// <summary>Four cars that drive in from the four sides of a random board with a locomotive in one corner.</summary>
    public static Gen<LevelData> RandomBoard { get; } = Gen.Select(
        RANDOM_CELL.Array[RANDOM_SIZE * RANDOM_SIZE - 1], Gen.Shuffle(new[] { 0, 1, 2, -1 }),
        (cells, ids) => Of(
            string.Join('|', cells.Append("L;").Chunk(RANDOM_SIZE).Select(row => string.Concat(row))),
            Car(ids[0], 0, 3), Car(ids[1], 1, 0, 3), Car(ids[2], 4, 1, 2), Car(ids[3], 2, 4, 1)));

    /// <summary>A level from text in which "|" ends a row.</summary>
    public static LevelData Of(string text, params CarData[] cars) =>
        new() { Name = "test", Level = Rows(text), Cars = [.. cars] };

    public static Gen<T> AnyOf<T>(params T[] choices) => Gen.Int[0, choices.Length - 1].Select(index => choices[index]);

    public static string Rows(string text) => text.Replace('|', '\n') + "\n";

    public static CarData Car(int id, int x, int y, int rotation = 0, int locomotive = 0) =>
        new() { CarID = id, InitialPosition = (x, y), Rotation = rotation, LocomotiveID = locomotive };

    /// <summary>All that happened in a run, for comparing it with another.</summary>
    public static string Describe(this RunReport run) =>
        $"{run.Outcome} {run.Ticks} "
        + string.Join(" | ", run.Cars.Select(car => $"{string.Concat(car.Cells)} {car.Docked}/{car.Crashed}"));
}
