namespace Tolvane.Engine;

/// <summary>
/// A window onto a larger child, which is dragged, flicked or wheeled along one axis. The game may move the child as
/// well: the view keeps it within its ends and reports where it is.
/// </summary>
public sealed class ScrollView : AUIComponent, IDragTarget, IWheelTarget
{
    private const float UNITS_PER_NOTCH = 120;
    private const float FRICTION = 8;
    private const float RESTING_SPEED = 4;
    private const float SPEED_SMOOTHING = 0.5f;

    private float m_Speed;
    private float m_DraggedThisFrame;
    private bool m_IsDragging;
    private Vector2 m_Reported = new(float.NaN);

    /// <summary>Raised with <see cref="NormalizedPosition"/> when that has changed.</summary>
    public event Action<Vector2>? OnScrolled;

    /// <summary>The child that moves, pinned to the top of the view, or to its left in a horizontal one.</summary>
    public required UIRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>From (0, 0), when the content's bottom left is in view, to (1, 1), when its top right is.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            float share = Maths.InverseLerp(0, Range, Offset);
            return IsHorizontal ? new Vector2(share, 1) : new Vector2(0, 1 - share);
        }
        set => (Offset, m_Speed) = (Range * (IsHorizontal ? value.X : 1 - value.Y), 0);
    }

    /// <summary>How much of the content is in view, from 0 to 1.</summary>
    public float VisibleShare => Range > 0 ? UIRect.Size[Axis] / Content.Size[Axis] : 1;

    private int Axis => IsHorizontal ? 0 : 1;

    private float Sign => IsHorizontal ? -1 : 1;

    private float Range => MathF.Max(0, Content.Size[Axis] - UIRect.Size[Axis]);

    private float Offset
    {
        get => Content.AnchoredPosition[Axis] * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, Maths.Clamp(value, 0, Range) * Sign);
    }

    public void HandleDragBegin(PointerEvent pointer) => (m_IsDragging, m_Speed) = (true, 0);

    public void HandleDrag(PointerEvent pointer) => m_DraggedThisFrame += Sign * pointer.Delta[Axis] / UIRect.Scale[Axis];

    public void HandleDragEnd(PointerEvent pointer) => m_IsDragging = false;

    public void HandleWheel(Vector2 notches) => m_Speed += (notches.X - notches.Y) * UNITS_PER_NOTCH * FRICTION;

    protected override void HandleLateFrame()
    {
        Offset += m_DraggedThisFrame + (m_IsDragging ? 0 : Glide());
        if (m_IsDragging && Clock.FrameTime > 0)
            m_Speed = Maths.Lerp(m_Speed, m_DraggedThisFrame / Clock.FrameTime, SPEED_SMOOTHING);
        m_DraggedThisFrame = 0;

        if (NormalizedPosition != m_Reported)
        {
            m_Reported = NormalizedPosition;
            OnScrolled?.Invoke(m_Reported);
        }
    }

    private float Glide()
    {
        float before = m_Speed;
        m_Speed = MathF.Abs(m_Speed) < RESTING_SPEED ? 0 : m_Speed * MathF.Exp(-FRICTION * Clock.FrameTime);
        return (before - m_Speed) / FRICTION;
    }
}
