namespace Tolvane.Engine;

/// <summary>Places its active children in cells of one size, row by row from the top left.</summary>
public sealed class UIGrid : AUIComponent, ILayout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>The cells in a row; <see cref="int.MaxValue"/> makes one long strip.</summary>
    public required int Columns { get; set; }

    public Vector2 Spacing { get; set; }

    public Edges Padding { get; set; }

    public EFit Fit { get; set; } = EFit.Both;

    protected override void HandleCreated() => UIRect.Layout = this;

    float ILayout.Measure(int axis)
    {
        int count = 0;
        for (int i = 0; i < UIRect.Children.Count; i++)
            count += LayoutPass.Item(UIRect, i) == null ? 0 : 1;

        int cells = axis == 0 || count == 0 ? Math.Min(count, Columns) : (count - 1) / Columns + 1;
        return Padding.Total[axis] + cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
    }

    void ILayout.Arrange(int axis)
    {
        Vector2 pitch = CellSize + Spacing;
        float firstRow = UIRect.Size.Y - Padding.Top - CellSize.Y;
        for (int i = 0, cell = 0; i < UIRect.Children.Count; i++)
        {
            if (LayoutPass.Item(UIRect, i) is not { } child)
                continue;

            (int row, int column) = Math.DivRem(cell++, Columns);
            child.Place(axis, axis == 0 ? Padding.Left + column * pitch.X : firstRow - row * pitch.Y, CellSize[axis]);
        }
    }
}
