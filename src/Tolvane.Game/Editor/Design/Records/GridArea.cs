namespace Tolvane.Game.Editor;

/// <summary>A rectangle of cells on the editor's floor, given by its top-left cell and its columns and rows.</summary>
public readonly record struct GridArea(Int2 MinCorner, Int2 Size)
{
    public const int MAX_LEVEL_SIZE = 12;

    /// <summary>Where a new level lies.</summary>
    public static GridArea Start => new((0, 0), (5, 5));

    /// <summary>The square around the start that a level may use.</summary>
    public static GridArea Allowed => new((-3, -4), (MAX_LEVEL_SIZE, MAX_LEVEL_SIZE));

    /// <summary>The first column and row beyond the area.</summary>
    public Int2 End => MinCorner + Size;

    public Vector3 Center => new(MinCorner.X + (Size.X - 1) / 2f, 0, -MinCorner.Y - (Size.Y - 1) / 2f);

    public Box Bounds => new(Center, new Vector3(Size.X, 1, Size.Y) / 2);

    /// <summary>Rows from the top, each from the left.</summary>
    public IEnumerable<Int2> Cells
    {
        get
        {
            for (int y = 0; y < Size.Y; y++)
            {
                for (int x = 0; x < Size.X; x++)
                    yield return MinCorner + (x, y);
            }
        }
    }

    public static GridArea Between(Int2 min, Int2 end) => new(min, end - min);

    /// <summary>The cell in which a point on the ground lies.</summary>
    public static Int2 CellAt(Vector3 point) => new((int)MathF.Floor(point.X + 0.5f), (int)MathF.Floor(0.5f - point.Z));

    public bool Contains(Int2 cell) => cell.X >= MinCorner.X && cell.Y >= MinCorner.Y && cell.X < End.X && cell.Y < End.Y;

    public bool Contains(GridArea other) => Contains(other.MinCorner) && Contains(other.End - (1, 1));
}
