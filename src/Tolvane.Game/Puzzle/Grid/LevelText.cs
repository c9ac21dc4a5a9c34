/*
 * Turns level text into a grid of TileData and back. Reading splits the text into rows, takes the
 * grid's width from the first, and passes each cell to TryReadCell; the first unreadable value
 * abandons the whole grid. Writing goes cell by cell through WriteCell. Both directions look up
 * the same KINDS and VARIANTS tables, so an entry changed there changes what is read as well as
 * what is written. No state is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// The text form of a grid: one line to a row, each cell ended by ";" and written as
/// <c>kind and attributes,rotation,group,values...</c>, for example <c>R!?,1,;</c> for a player's corner turned once.
/// In a solution, "~" leaves a cell as the level has it.
/// </summary>
public static class LevelText
{
    public const char NEW_LINE_DELIMITER = '\n';
    public const char COLUMN_DELIMITER = ';';
    public const char ITEM_DELIMITER = ',';
    public const char CHAR_NULL = '~';
    public const char CHAR_EMPTY = '-';
    public const char CHAR_LOCOMOTIVE = 'L';
    public const char CHAR_OBSTACLE = 'O';
    public const char CHAR_STATION = 'S';
    public const char CHAR_BARRIER = 'B';
    public const char CHAR_SEMAPHORE = 'E';
    public const char CHAR_RAIL = 'R';
    public const char CHAR_SWITCH = 'W';
    public const char CHAR_PRESSURE_PLATE_RAIL = 'P';
    public const char CHAR_TUNNEL = 'T';
    public const char CHAR_CAR_SWAP = 'C';

    /// <summary>Reserved; reads as an empty cell.</summary>
    public const char CHAR_COLOR_SWITCH_PLATE = 'Z';
    public const char CHAR_ATTRIBUTE_IS_REMOVABLE = '!';
    /// <summary>
    /// Read but not written: the TileData constructor folds it into IsRemovable, so a locked cell
    /// is saved simply without "!".
    /// </summary>
    public const char CHAR_ATTRIBUTE_FIXED_DIR = '#';
    public const char CHAR_ATTRIBUTE_TRIPLE_LEFT_TURN = '\\';
    public const char CHAR_ATTRIBUTE_STRAIGHT = '$';
    public const char CHAR_ATTRIBUTE_CORNER = '?';
    public const char CHAR_ATTRIBUTE_TRIPLE_CONNECTION = '&';

    /// <summary>
    /// Items 0 to 2 are the kind with its attributes, the rotation and the group.
    /// </summary>
    private const int FIRST_VALUE_ITEM = 3;

    /// <summary>
    /// Empty has no entry, so both lookups reach it through their fallbacks.
    /// </summary>
    private static readonly (char Symbol, ETileType Type)[] KINDS =
    [
        (CHAR_LOCOMOTIVE, ETileType.Locomotive), (CHAR_OBSTACLE, ETileType.Obstacle), (CHAR_STATION, ETileType.Station),
        (CHAR_BARRIER, ETileType.Barrier), (CHAR_SEMAPHORE, ETileType.Semaphore), (CHAR_RAIL, ETileType.Rail),
        (CHAR_SWITCH, ETileType.SwitchRail), (CHAR_PRESSURE_PLATE_RAIL, ETileType.PressurePlateRail),
        (CHAR_TUNNEL, ETileType.Tunnel), (CHAR_CAR_SWAP, ETileType.CarSwap),
    ];

    /// <summary>In the order of <see cref="ERailVariant"/>.</summary>
    private static readonly char[] VARIANTS = [CHAR_ATTRIBUTE_STRAIGHT, CHAR_ATTRIBUTE_CORNER, CHAR_ATTRIBUTE_TRIPLE_CONNECTION];

    public static char GetCharFromType(ETileType type) =>
        KINDS.Where(kind => kind.Type == type).Select(kind => kind.Symbol).FirstOrDefault(CHAR_EMPTY);

    /// <summary>
    /// Without a match, Array.Find returns a default pair whose Type is 0, which is Empty. So "-"
    /// and unknown symbols read as empty cells, and Empty must stay 0.
    /// </summary>
    public static ETileType GetTypeFromChar(char cell) => Array.Find(KINDS, kind => kind.Symbol == cell).Type;

    /// <summary>The grid, indexed [x, y]; null for a text without rows, or with an unreadable value, which is logged.</summary>
    public static TileData?[,]? DeserializeTileData(string? text)
    {
        TileData?[,]? grid = DeserializeTileData(text, out string? fault);
        if (fault != null)
            Log.Error(fault);
        return grid;
    }

    /// <summary>Hands the fault to the caller instead of the log.</summary>
    public static TileData?[,]? DeserializeTileData(string? text, out string? fault)
    {
        fault = null;
        // Null, empty text and bare line breaks end here with no fault, so a null grid alone does
        // not mean an error.
        if (SplitRows(text) is not [string firstRow, ..] rows)
            return null;

        var grid = new TileData?[CountCells(firstRow), rows.Length];
        for (int y = 0; y < rows.Length; y++)
        {
            string[] cells = rows[y].Split(COLUMN_DELIMITER);
            // The piece after a row's last ";" falls outside the width. Surplus cells are dropped,
            // and cells a short row lacks stay null.
            for (int x = 0; x < Math.Min(cells.Length, grid.GetLength(0)); x++)
            {
                if (!TryReadCell(cells[x], x, y, out grid[x, y]))
                {
                    fault = $"Level text has an unreadable value in cell {new Int2(x, y)}";
                    return null;
                }
            }
        }

        return grid;
    }

    /// <summary>Whether the text has rows, all with the same number of cells.</summary>
    public static bool IsRectangular(string? text) =>
        SplitRows(text) is [string firstRow, ..] rows && rows.All(row => CountCells(row) == CountCells(firstRow));

    public static string SerializeTiles(TileData?[,] tiles)
    {
        var text = new StringBuilder();
        for (int y = 0; y < tiles.GetLength(1); y++)
        {
            for (int x = 0; x < tiles.GetLength(0); x++)
                text.Append(WriteCell(tiles[x, y]));
            text.Append(NEW_LINE_DELIMITER);
        }

        return text.ToString();
    }

    public static string WriteCell(TileData? tile)
    {
        // An empty cell keeps only its kind; its rotation, group and values are not written.
        if (tile == null || tile.Type == ETileType.Empty)
            return $"{(tile == null ? CHAR_NULL : CHAR_EMPTY)}{COLUMN_DELIMITER}";

        string[] items =
        [
            WriteKind(tile),
            tile.Rotation == 0 ? "" : WriteNumber(tile.Rotation),
            tile.GroupID == TileData.NO_GROUP ? "" : WriteNumber(tile.GroupID),
            .. tile.Values.Select(WriteNumber),
        ];
        // A fixed straight plate with rotation 0, group 0 and values 4 and 2 gives "P$,,0,4,2;".
        return string.Join(ITEM_DELIMITER, items) + COLUMN_DELIMITER;
    }

    private static string WriteKind(TileData tile)
    {
        StringBuilder kind = new StringBuilder().Append(GetCharFromType(tile.Type));
        if (tile.IsRemovable)
            kind.Append(CHAR_ATTRIBUTE_IS_REMOVABLE);
        if (tile.TripleLeftTurn)
            kind.Append(CHAR_ATTRIBUTE_TRIPLE_LEFT_TURN);
        // An obstacle gets no shape symbol and so reads back as Straight.
        if (tile.Type != ETileType.Obstacle)
            kind.Append(VARIANTS[(int)tile.RailVariant]);
        return kind.ToString();
    }

    /// <summary>
    /// False means an unreadable value only; a blank or "~" cell succeeds with a null tile.
    /// </summary>
    private static bool TryReadCell(string cell, int x, int y, out TileData? tile)
    {
        tile = null;
        string[] items = cell.Split(ITEM_DELIMITER);
        // Must come before the kind is read, since indexing an empty first item would throw.
        if (items[0] is "" or [CHAR_NULL, ..])
            return true;

        // A blank item counts as unreadable too: "R$,1,;" has no values, but "R$,1,,;" has one
        // blank value and fails.
        int?[] values = [.. items.Skip(FIRST_VALUE_ITEM).Select(ReadNumber)];
        if (values.Contains(null))
            return false;

        ETileType type = GetTypeFromChar(items[0][0]);
        ReadOnlySpan<char> attributes = items[0].AsSpan(1);
        // The last shape symbol wins, so "R$?" is a corner.
        int variantAt = attributes.LastIndexOfAny(VARIANTS);
        // The constructor still corrects these: a tunnel, for example, becomes straight, fixed and
        // part of group 0 if it has none. A rotation item of any length but one, such as "-1",
        // reads as 0, and an unreadable group as none.
        tile = new TileData(
            x, y, type,
            isRotationLocked: attributes.Contains(CHAR_ATTRIBUTE_FIXED_DIR),
            isRemovable: type == ETileType.Empty || attributes.Contains(CHAR_ATTRIBUTE_IS_REMOVABLE),
            tripleLeftTurn: attributes.Contains(CHAR_ATTRIBUTE_TRIPLE_LEFT_TURN),
            rotation: items is [_, { Length: 1 } digit, ..] ? ReadNumber(digit) ?? 0 : 0,
            groupID: ReadNumber(items.ElementAtOrDefault(2)) ?? TileData.NO_GROUP,
            values: [.. values.OfType<int>()],
            railVariant: variantAt < 0 ? ERailVariant.Straight : (ERailVariant)VARIANTS.IndexOf(attributes[variantAt]));
        return true;
    }

    /// <summary>
    /// Dropping empty entries keeps the line break that ends each written row from adding a row.
    /// </summary>
    private static string[] SplitRows(string? text) =>
        text?.Split(NEW_LINE_DELIMITER, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Blank pieces don't count: "-;-;" splits into three but has two cells.
    /// </summary>
    private static int CountCells(string row) => row.Split(COLUMN_DELIMITER).Count(cell => !string.IsNullOrWhiteSpace(cell));

    /// <summary>
    /// Null for a missing, malformed or overflowing item, which lets callers choose between a
    /// default and a failure.
    /// </summary>
    private static int? ReadNumber(string? item) =>
        int.TryParse(item, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>
    /// Invariant like ReadNumber, so the text doesn't depend on the player's regional settings.
    /// </summary>
    private static string WriteNumber(int number) => number.ToString(CultureInfo.InvariantCulture);
}
