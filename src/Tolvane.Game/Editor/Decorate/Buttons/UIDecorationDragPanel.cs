namespace Tolvane.Game.Editor;

/// <summary>A strip of buttons that is dragged or wheeled sideways in its parent, and springs back at its ends.</summary>
public sealed class UIDecorationDragPanel(UIGrid grid, StripScrollBar bar) : AUIPanel, IDragTarget, IWheelTarget
{
    private const float MAX_DELTA = 60;
    private const float UNITS_PER_NOTCH = 70;
    private const float SPRING_SHARE = 0.1f;

    private float m_LastPointerX;
    private float m_MaxBoundary;
    private bool m_Initialized;
    private bool m_IsDragged;

    /// <summary>How much of the strip its window shows, from 0 to 1.</summary>
    public float VisibleShare => Window.Size.X / (Window.Size.X + 2 * m_MaxBoundary);

    /// <summary>From 0, with the first button in view, to 1, with the last.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(m_MaxBoundary, -m_MaxBoundary, X);
        set => X = Maths.Lerp(m_MaxBoundary, -m_MaxBoundary, value);
    }

    private static bool IsOnePointer => Devices.Touches.Count <= 1;

    private UIRect Window => (UIRect)Transform.Parent!;

    private float X
    {
        get => RectTransform.AnchoredPosition.X;
        set => RectTransform.AnchoredPosition =
            new Vector2(Maths.Clamp(value, -m_MaxBoundary - MAX_DELTA, m_MaxBoundary + MAX_DELTA), 0);
    }

    /// <summary>Measures the strip, once its buttons exist, and shows its first ones.</summary>
    public void Initialize()
    {
        if (Transform.Children.Count < 2)
            return;

        float panelWidth = (grid.CellSize.X + grid.Spacing.X) * Transform.Children.Count;
        m_MaxBoundary = MathF.Max(panelWidth - Window.Size.X, 0) / 2;
        (X, m_Initialized) = (m_MaxBoundary, true);
    }

    public void HandleDragBegin(PointerEvent pointer) => (m_LastPointerX, m_IsDragged) = (InUnits(pointer.PressPosition), true);

    public void HandleDrag(PointerEvent pointer)
    {
        if (m_Initialized && IsOnePointer)
            X += InUnits(pointer.Position) - m_LastPointerX;
        m_LastPointerX = InUnits(pointer.Position);
    }

    public void HandleDragEnd(PointerEvent pointer) => m_IsDragged = false;

    public void HandleWheel(Vector2 notches)
    {
        if (m_Initialized)
            X += UNITS_PER_NOTCH * Maths.Clamp(notches.Y - notches.X, -1, 1);
    }

    protected override void HandleFrame()
    {
        if (m_Initialized && !m_IsDragged)
            X = Maths.Lerp(X, Maths.Clamp(X, -m_MaxBoundary, m_MaxBoundary), SPRING_SHARE);
        bar.Strip = this;
    }

    protected override void HandleDisabled() => m_IsDragged = false;

    private float InUnits(Vector2 pixel) => Window.FromScreen(pixel).X;
}
