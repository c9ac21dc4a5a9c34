namespace Tolvane.Game.Visuals;

/// <summary>The two ends of the fade that replaces the cloud wipe when motion is reduced.</summary>
public sealed class Palette_ReduceMotionAccessibility
{
    public Color FullColor { get; set; } = Color.White;
    public Color FadedColor { get; set; } = Color.White;
}
