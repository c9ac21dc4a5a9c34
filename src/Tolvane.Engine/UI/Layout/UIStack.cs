/*
 * Sizes an element from its children and lines them up along one main axis, treating the other
 * axis on its own. LayoutPass calls Measure for an axis that Fit includes, after measuring the
 * children, and then Arrange, which divides the size that the element has by then. Only children
 * that LayoutPass.Item accepts take part.
 */
namespace Tolvane.Engine;

/// <summary>Places its active children in a row from the left, or in a column from the top.</summary>
public sealed class UIStack : AUIComponent, ILayout
{
    public bool IsVertical { get; init; }

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children go when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the children are made as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    public EFit Fit { get; set; } = EFit.Both;

    /// <summary>The least size when fitting the content.</summary>
    public Vector2 MinSize { get; set; }

    private int MainAxis => IsVertical ? 1 : 0;

    protected override void HandleCreated() => UIRect.Layout = this;

    float ILayout.Measure(int axis)
    {
        float content = axis == MainAxis ? Sum(withFlexible: true).Length : Largest(axis);
        return MathF.Max(content + Padding.Total[axis], MinSize[axis]);
    }

    void ILayout.Arrange(int axis)
    {
        float room = UIRect.Size[axis] - Padding.Total[axis];
        if (axis == MainAxis)
            ArrangeAlong(axis, room);
        else
            ArrangeAcross(axis, room);
    }

    private void ArrangeAlong(int axis, float room)
    {
        (float taken, float flex) = Sum(withFlexible: false);
        // Alignment.Y grows upwards but a column fills from the top, so it is turned round: 1
        // leaves no gap above.
        float lead = IsVertical ? 1 - Alignment.Y : Alignment.X;
        // Flexible children use up the spare room, leaving none to align. Without them, an
        // overflow makes this negative, and a centred row sticks out equally at both ends.
        float offset = flex > 0 ? 0 : (room - taken) * lead;
        for (int i = 0; i < UIRect.Children.Count; i++)
        {
            if (LayoutPass.Item(UIRect, i) is not { } child)
                continue;

            // With 300 of room, 100 taken and flex values of 1 and 3, the two flexible children
            // get 50 and 150.
            float length = child.Flex > 0 ? MathF.Max(0, room - taken) * child.Flex / flex : child.Size[axis];
            // In a column, offset counts down from the top while Place gets the lower edge: room
            // 100, offset 0 and length 30 give 70.
            child.Place(axis, Padding.Min[axis] + (IsVertical ? room - offset - length : offset), length);
            offset += length + Spacing;
        }
    }

    private void ArrangeAcross(int axis, float room)
    {
        for (int i = 0; i < UIRect.Children.Count; i++)
        {
            if (LayoutPass.Item(UIRect, i) is not { } child)
                continue;

            float length = StretchesChildren ? room : child.Size[axis];
            child.Place(axis, Padding.Min[axis] + (room - length) * Alignment[axis], length);
        }
    }

    private (float Length, float Flex) Sum(bool withFlexible)
    {
        (float length, float flex, int count) = (0, 0, 0);
        for (int i = 0; i < UIRect.Children.Count; i++)
        {
            if (LayoutPass.Item(UIRect, i) is not { } child)
                continue;

            // Leaves out flexible lengths on request, though their gaps and flex still count.
            length += withFlexible || child.Flex <= 0 ? child.Size[MainAxis] : 0;
            flex += child.Flex;
            count++;
        }

        return (length + Spacing * Math.Max(0, count - 1), flex);
    }

    private float Largest(int axis)
    {
        float largest = 0;
        for (int i = 0; i < UIRect.Children.Count; i++)
            largest = MathF.Max(largest, LayoutPass.Item(UIRect, i)?.Size[axis] ?? 0);
        return largest;
    }
}
