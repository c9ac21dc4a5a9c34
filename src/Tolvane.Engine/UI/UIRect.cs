namespace Tolvane.Engine;

/// <summary>
/// The transform of a UI element: a rectangle that hangs between two anchors of its parent. Units are the canvas's, y is
/// up, and world positions are pixels on the screen.
/// </summary>
public sealed class UIRect : Transform
{
    private static readonly Vector2 MIDDLE = new(0.5f);

    /// <summary>The lower left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = MIDDLE;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = MIDDLE;

    /// <summary>The point, as a share of the size, that is placed and about which the element turns and scales.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = MIDDLE;

    /// <summary>Where the pivot is, from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Reshape(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>In a row or column, this element's share of the room that the others leave; 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Whether a row, column or grid around this element leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box of pixels around the rectangle.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Rect bounds = Bounds;
            Vector2 across = Vector2.Abs(LocalToWorld.X.AsVector2() * bounds.Width);
            Vector2 reach = (across + Vector2.Abs(LocalToWorld.Y.AsVector2() * bounds.Height)) / 2;
            Vector2 center = ToScreen(bounds.Center);
            return Rect.Between(center - reach, center + reach);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
    }

    internal UICanvas? Canvas { get; set; }

    internal UIGroup? Group { get; set; }

    internal UIMask? Mask { get; set; }

    internal AUIGraphic? Graphic { get; set; }

    internal ILayout? Layout { get; set; }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is UIRect parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is UIRect parent ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) : Vector2.Zero;

    /// <summary>Makes a scene object with a UI rectangle of no size, in the middle of its parent.</summary>
    public static UIRect Create(string name, Transform? parent = null) =>
        (UIRect)new SceneObject(name, new UIRect(), parent).Transform;

    /// <summary>Hangs the rectangle by one of its points on the same point of its parent, keeping its size.</summary>
    public void Pin(Vector2 point, Vector2 offset = default)
    {
        Vector2 size = Size;
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = (point, point, point, offset, size);
    }

    /// <summary>Makes the rectangle cover its parent, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>Lays out this element and all under it now; otherwise that happens just before each frame is drawn.</summary>
    public void RebuildLayout() => LayoutPass.Run(this);

    internal void SetLength(int axis, float length) => Size = Size.WithElement(axis, length);

    /// <summary>Puts the rectangle's lower edge on one axis at a distance from its parent's.</summary>
    internal void Place(int axis, float start, float length)
    {
        AnchorMin = AnchorMin.WithElement(axis, 0);
        AnchorMax = AnchorMax.WithElement(axis, 0);
        SizeDelta = SizeDelta.WithElement(axis, length);
        AnchoredPosition = AnchoredPosition.WithElement(axis, start + length * Pivot[axis]);
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        MarkStale();
    }
}
