namespace Tolvane.Game.Puzzle;

/// <summary>Helpers for arrays indexed [x, y].</summary>
public static class Grids
{
    public static bool Holds<T>(this T[,] grid, Int2 cell) =>
        (uint)cell.X < grid.GetLength(0) && (uint)cell.Y < grid.GetLength(1);

    /// <summary>What a cell holds; null outside the grid.</summary>
    public static T? At<T>(this T?[,] grid, Int2 cell) where T : class => grid.Holds(cell) ? grid[cell.X, cell.Y] : null;

    /// <summary>The filled cells as one reads a page: rows from the top, each from the left.</summary>
    public static IEnumerable<T> InRowOrder<T>(this T?[,]? grid) where T : class
    {
        for (int y = 0; y < grid?.GetLength(1); y++)
        {
            for (int x = 0; x < grid.GetLength(0); x++)
            {
                if (grid[x, y] is { } content)
                    yield return content;
            }
        }
    }
}
