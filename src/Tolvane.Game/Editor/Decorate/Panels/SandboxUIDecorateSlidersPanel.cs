namespace Tolvane.Game.Editor;

/// <summary>The floor's four sliders. Values that are shown to it do not come back as changes.</summary>
public sealed class SandboxUIDecorateSlidersPanel : AUIPanel
{
    public required SandboxUISlider FloorRotationSlider { get; init; }

    /// <summary>Holds the island's size in doublings, so that to the right is larger and equal steps look equal.</summary>
    public required SandboxUISlider FloorScaleSlider { get; init; }

    public required SandboxUISlider FloorPositionXSlider { get; init; }

    public required SandboxUISlider FloorPositionYSlider { get; init; }

    public AEvent<float> OnScaleSliderChange { get; } = new();

    public AEvent<float> OnRotationSliderChange { get; } = new();

    public AEvent<Vector2> OnPositionSliderChange { get; } = new();

    public SandboxUISlider[] Sliders => [FloorRotationSlider, FloorScaleSlider, FloorPositionXSlider, FloorPositionYSlider];

    public void UpdateRotationSlider(float rotation) => FloorRotationSlider.SetValueSilently(rotation);

    public void UpdateScaleSlider(float scale) => FloorScaleSlider.SetValueSilently(ToDoublings(scale));

    public void UpdatePositionSliders(Vector2 position)
    {
        FloorPositionXSlider.SetValueSilently(position.X);
        FloorPositionYSlider.SetValueSilently(position.Y);
    }

    protected override void HandleInitialization()
    {
        // A whole turn is no turn, and would throw the knob back to the start.
        FloorRotationSlider.MaxValue = SandboxFloor.FULL_TURN - 1;
        FloorRotationSlider.OnValueChanged += OnRotationSliderChange.Invoke;

        FloorScaleSlider.MinValue = ToDoublings(SandboxFloor.LARGEST_SCALE);
        FloorScaleSlider.MaxValue = ToDoublings(SandboxFloor.SMALLEST_SCALE);
        FloorScaleSlider.OnValueChanged += doublings => OnScaleSliderChange.Invoke(MathF.Pow(2, -doublings));

        foreach (SandboxUISlider slider in new[] { FloorPositionXSlider, FloorPositionYSlider })
        {
            (slider.MinValue, slider.MaxValue) = (-SandboxFloor.FLOOR_TRANSLATE_RANGE, SandboxFloor.FLOOR_TRANSLATE_RANGE);
            slider.OnValueChanged += HandlePositionSliderChanged;
        }
    }

    // A stored floor may have any scale, even one without a logarithm.
    private static float ToDoublings(float scale) => -MathF.Log2(MathF.Max(scale, SandboxFloor.SMALLEST_SCALE));

    private void HandlePositionSliderChanged(float _) =>
        OnPositionSliderChange.Invoke(new Vector2(FloorPositionXSlider.Value, FloorPositionYSlider.Value));
}
