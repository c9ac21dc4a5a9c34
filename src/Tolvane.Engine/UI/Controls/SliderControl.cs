namespace Tolvane.Engine;

/// <summary>A number chosen by pressing or dragging along a horizontal track.</summary>
public class SliderControl : AControl, IDragTarget
{
    private float m_Value;

    public event Action<float>? OnValueChanged;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The stretch along which the knob's middle runs; without one, the whole control.</summary>
    public UIRect? Track { get; set; }

    /// <summary>A child of the track that reaches from its start to the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>A child of the track that sits at the value.</summary>
    public UIRect? Knob { get; set; }

    public float Value
    {
        get => m_Value;
        set
        {
            float before = m_Value;
            SetValueSilently(value);
            if (m_Value != before)
                OnValueChanged?.Invoke(m_Value);
        }
    }

    public void SetValueSilently(float value) =>
        m_Value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);

    public override void HandlePointerPress(PointerEvent pointer)
    {
        base.HandlePointerPress(pointer);
        HandleDrag(pointer);
    }

    public void HandleDragBegin(PointerEvent pointer) { }

    public virtual void HandleDrag(PointerEvent pointer)
    {
        if (!CanAct)
            return;

        UIRect track = Track ?? UIRect;
        float share = Maths.InverseLerp(track.Bounds.X, track.Bounds.Max.X, track.FromScreen(pointer.Position).X);
        Value = Maths.Lerp(MinValue, MaxValue, share);
    }

    public void HandleDragEnd(PointerEvent pointer) { }

    protected override void HandleLateFrame()
    {
        float share = Maths.InverseLerp(MinValue, MaxValue, m_Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        if (Knob != null)
            Knob.AnchorMin = Knob.AnchorMax = new Vector2(share, 0.5f);
    }
}
