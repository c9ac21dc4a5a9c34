namespace KTTools;

/// <summary>
/// Lays out cells in a grid centred on the origin, from the top left, with a gap before each cell and after the last.
/// </summary>
public static class GridTools
{
    public static Vector3 GetLocalPosition(int x, int y, Vector2 size, Vector2 cellSize, Vector2 cellOffset = default)
    {
        Vector2 fromCorner = cellSize * new Vector2(x, y) + cellOffset * new Vector2(x + 1, y + 1);
        Vector2 corner = (size - cellSize) / 2;
        return new Vector3(fromCorner.X - corner.X, corner.Y - fromCorner.Y, 0);
    }

    public static Vector3 GetLocalPosition(int x, int y, Vector2 size, float cellSize, float cellOffset = 0) =>
        GetLocalPosition(x, y, size, new Vector2(cellSize), new Vector2(cellOffset));

    public static Vector2 GetGridSize(int xCount, int yCount, Vector2 cellSize, Vector2 cellOffset) =>
        cellSize * new Vector2(xCount, yCount) + cellOffset * new Vector2(xCount + 1, yCount + 1);

    public static Vector2 GetGridSize(int xCount, int yCount, float cellSize, float cellOffset) =>
        GetGridSize(xCount, yCount, new Vector2(cellSize), new Vector2(cellOffset));
}
