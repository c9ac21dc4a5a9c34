namespace Tolvane.Engine;

/// <summary>Lays out a tree: widths first, since the height of wrapped text depends on the width that it was given.</summary>
internal static class LayoutPass
{
    public static void Run(UIRect root)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            Arrange(root, axis);
        }
    }

    /// <summary>The child at an index, if it is one that its parent's layout places.</summary>
    public static UIRect? Item(UIRect parent, int index) =>
        parent.Children[index] is UIRect { IgnoresLayout: false, Object.IsActive: true } child ? child : null;

    private static void Measure(UIRect rect, int axis)
    {
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UIRect { Object.IsActive: true } child)
                Measure(child, axis);
        }

        if (rect.Layout is { } layout && (layout.Fit & (axis == 0 ? EFit.Width : EFit.Height)) != 0)
            rect.SetLength(axis, layout.Measure(axis));
    }

    private static void Arrange(UIRect rect, int axis)
    {
        rect.Layout?.Arrange(axis);
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UIRect { Object.IsActive: true } child)
                Arrange(child, axis);
        }
    }
}
