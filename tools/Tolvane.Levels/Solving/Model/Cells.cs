namespace Tolvane.Levels;

/// <summary>A set of a board's cells is one bit a cell, in reading order.</summary>
public static class Cells
{
    public const int NONE = -1;
    public const int LIMIT = 64;

    public static ulong Only(int cell) => 1UL << cell;

    public static bool Has(this ulong cells, int cell) => (cells >> cell & 1) != 0;

    public static int First(this ulong cells) => BitOperations.TrailingZeroCount(cells);

    public static ulong WithoutFirst(this ulong cells) => cells & (cells - 1);

    public static int Count(this ulong cells) => BitOperations.PopCount(cells);
}
