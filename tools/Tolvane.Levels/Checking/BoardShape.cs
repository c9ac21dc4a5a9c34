/*
 * Writes a board as text in eight views and keeps the text that sorts first, so that it does not
 * matter which way the board lies. Describe takes out what a view changes: places become an order,
 * and rotations become indexes into the view's headings. It also replaces group numbers with the
 * order in which they appear. CatalogueCheck uses the text as a key to find repeated levels.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>A text that two boards share exactly when one is the other turned, mirrored or recoloured.</summary>
public static class BoardShape
{
    private static readonly Int2[] AXES = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];

    public static string Of(Board board)
    {
        var layout = new Layout(board);
        IEnumerable<string> views =
            from across in AXES
            from down in AXES
            where (across.X == 0) != (down.X == 0)
            select Describe(board, layout, across, down);
        return views.Min(StringComparer.Ordinal)!;
    }

    /// <summary>Reads the board as a page whose lines run along <paramref name="across"/>.</summary>
    private static string Describe(Board board, Layout layout, Int2 across, Int2 down)
    {
        // Index 0 is along the line and 3 is down the page, whatever the board's own rotation. A
        // rotation not among the four is written as -1.
        int[] headings = [.. new[] { across, -down, -across, down }.Select(DirHelper.GetRotationFromLogicDirection)];
        List<(bool IsTunnel, int Group)> groups = [];
        IEnumerable<string> lines = board.Tiles
            .OrderBy(tile => (Along(down, tile), Along(across, tile)))
            .GroupBy(tile => Along(down, tile), (_, line) => string.Join(' ', line.Select(DescribeCell)));
        return string.Join('\n', lines);

        string DescribeCell(TileData tile)
        {
            int cell = board.CellOf(tile.Position);
            IEnumerable<int> routes = headings.Select(heading => Array.IndexOf(headings, layout.Onward(cell, heading)));
            string car = Array.Find(board.Cars, car => car.InitialPosition == tile.Position) is { } found
                ? $"{found.CarID},{found.LocomotiveID},{Array.IndexOf(headings, found.Rotation)}"
                : "";
            string values = tile.IsRail ? string.Join(',', tile.Values) : "";
            return $"{tile.Type}:{string.Join(',', routes)}:{Recolour(tile)}:{values}:{car}";
        }

        int Recolour(TileData tile)
        {
            (bool, int) group = (tile.Type == ETileType.Tunnel, tile.GroupID);
            // The pair is the key, so a tunnel and another tile with the same GroupID get
            // different numbers.
            if (!groups.Contains(group))
                groups.Add(group);
            return groups.IndexOf(group);
        }
    }

    /// <summary>
    /// With the axis (0, -1) a tile at Y 3 gives -3 and so sorts before one at Y 2.
    /// </summary>
    private static int Along(Int2 axis, TileData tile) => axis.X * tile.X + axis.Y * tile.Y;
}
