/*
 * Turns pointer drags into a fractional position and shifts the strip by that many element widths.
 * A drag moves the position directly; its release picks a whole target, and late frames then close
 * the gap to it. Adding or removing an element only marks the layout dirty, and the next late
 * frame or ForcePosition places the elements.
 */
namespace KTTools;

/// <summary>A strip of elements that is dragged sideways and comes to rest on a whole one. Positions count elements.</summary>
public class UICarousel : AUIBehaviour, IDragTarget
{
    /// <summary>
    /// Marks a width that no element has supplied yet.
    /// </summary>
    private const float DEFAULT_WIDTH = -1;
    private const float DRAG_ACCEL_THRESHOLD = 0.12f;
    private const float SCREEN_WRAP_DISTANCE = 0.5f;
    private const float SETTLING_SHARE = 0.4f;
    private const float NUDGE = 0.0001f;

    private readonly List<AUICarouselElement> m_Elements = [];
    private float m_ElementWidth = DEFAULT_WIDTH;
    private float m_DragStartPosition;
    private float m_DragBuffer;

    public AEvent<float> OnDragPositionUpdated { get; } = new();

    public AEvent OnDragFinished { get; } = new();

    /// <summary>The strip that holds the elements.</summary>
    public required Transform CarouselDir { get; init; }

    /// <summary>How much of a drag is left, by how far beyond an end it reaches.</summary>
    public Curve WrapCurve { get; init; } = Curve.Straight((0, 1), (1, 0));

    public float Position { get; private set; }

    public float TargetPosition { get; private set; }

    public bool IsDirty { get; private set; }

    public bool IsDragging { get; private set; }

    private int LastIndex => m_Elements.Count - 1;

    public void AddElement(AUICarouselElement? element)
    {
        if (!element.IsAlive())
            return;

        m_Elements.Add(element);
        element.Transform.SetParent(CarouselDir);
        if (element.Transform is UIRect rect)
        {
            (rect.LocalPosition, rect.SizeDelta, rect.LocalScale) = (Vector3.Zero, Vector2.Zero, Vector3.One);
            if (m_ElementWidth == DEFAULT_WIDTH)
                m_ElementWidth = rect.Size.X;
        }

        IsDirty = true;
    }

    public void RemoveElement(AUICarouselElement element)
    {
        if (!m_Elements.Remove(element))
            return;

        element.Transform.SetParent(null);
        IsDirty = true;
    }

    public void SetTargetPosition(float target) => TargetPosition = Clamp(target, 0, LastIndex);

    public void SetPosition(float pos)
    {
        if (pos == Position)
            return;

        Position = Clamp(pos, -SCREEN_WRAP_DISTANCE, LastIndex + SCREEN_WRAP_DISTANCE);
        CarouselDir.LocalPosition = CarouselDir.LocalPosition with { X = m_ElementWidth * -pos };
    }

    public void ForcePosition(float pos)
    {
        LayOutIfDirty();
        // With target and position both set to a place within the strip, the late frame finds no
        // gap left to ease over.
        SetTargetPosition(pos);
        SetPosition(pos);
    }

    public void OnBeginDrag(PointerEvent data) => (IsDragging, m_DragBuffer, m_DragStartPosition) = (true, 0, Position);

    public void OnDrag(PointerEvent data)
    {
        float amount = data.Delta.X / m_ElementWidth;
        float prospect = m_DragStartPosition + m_DragBuffer - amount;
        // With three elements, a drag from 2 towards 2.25 reaches 0.25 beyond the end; the default
        // curve leaves 0.75 of the movement, so the position becomes 2.1875.
        if (prospect < 0 || prospect > LastIndex)
            amount *= WrapCurve.At(prospect < 0 ? -prospect : prospect - LastIndex);

        m_DragBuffer -= amount;
        SetPosition(m_DragStartPosition + m_DragBuffer);
        OnDragPositionUpdated.Invoke(m_DragStartPosition + m_DragBuffer);
    }

    public void OnEndDrag(PointerEvent data)
    {
        float speed = MathF.Abs(data.Delta.X / m_ElementWidth / Clock.FrameTime);
        // The speed is in elements per second. A frame time of zero makes it infinite or not a
        // number, and the release then counts as slow.
        bool isFlick = speed > DRAG_ACCEL_THRESHOLD && float.IsFinite(speed);
        // Moving the pointer right lowers the position, so a flick right rounds down and one left
        // rounds up: from 1.3, a flick left gives 2 and a slow release 1. Round takes a half to
        // the even neighbour, so 0.5 gives 0 and 1.5 gives 2.
        float target = !isFlick ? MathF.Round(Position) : data.Delta.X > 0 ? MathF.Floor(Position) : MathF.Ceiling(Position);
        SetTargetPosition(target);
        OnDragPositionUpdated.Invoke(target);
        (m_DragStartPosition, m_DragBuffer, IsDragging) = (target, 0, false);
        OnDragFinished.Invoke();
    }

    void IDragTarget.HandleDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragTarget.HandleDrag(PointerEvent pointer) => OnDrag(pointer);

    void IDragTarget.HandleDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected override void HandleInitialization() => ForcePosition(0);

    protected override void HandleLateFrame()
    {
        base.HandleLateFrame();
        // Runs before the layout, because a changed width marks it dirty and the elements are then
        // spaced anew in the same frame.
        FollowElementWidth();
        LayOutIfDirty();
        if (!IsDragging)
            UpdatePosition();
    }

    // An empty carousel has its limits crossed; a value below the lower one takes that, any other the upper.
    private static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    /// <summary>
    /// The step shrinks with the gap: from 0 towards 2, the position goes to 0.8, 1.28 and 1.568.
    /// It goes by frames, not by time.
    /// </summary>
    private void UpdatePosition() => SetPosition(Position + (TargetPosition - Position) * SETTLING_SHARE);

    private void FollowElementWidth()
    {
        // The first element sets the unit; when there is none, or it is destroyed or not a
        // rectangle, the last width stays.
        if (m_Elements is not [{ IsDestroyed: false, Transform: UIRect first }, ..] || first.Size.X == m_ElementWidth)
            return;

        (m_ElementWidth, IsDirty) = (first.Size.X, true);
        // SetPosition ignores an unchanged value, so a tiny shift makes it place the strip again
        // by the new width.
        SetPosition(Position - NUDGE);
    }

    private void LayOutIfDirty()
    {
        for (int i = 0; IsDirty && i < m_Elements.Count; i++)
            m_Elements[i].Transform.LocalPosition = new Vector3(m_ElementWidth * i, 0, 0);
        IsDirty = false;
    }
}
