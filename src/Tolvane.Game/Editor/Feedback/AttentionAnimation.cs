/*
 * Plays a half-second shake on a field while its label fades to the attention colour and back.
 * Position and colour are read once, on creation, and each frame is computed from them rather than
 * from the current values. An interrupted or repeated shake therefore cannot drift.
 */
namespace Tolvane.Game.Editor;

/// <summary>Draws the eye to a field: shakes it sideways and tints its label.</summary>
public sealed class AttentionAnimation : AComponent
{
    private const float ANIMATION_LENGTH = 0.5f;
    private const float AMPLITUDE = 16;

    /// <summary>
    /// Values are shares of AMPLITUDE: the swing of -0.8 at 0.34 comes 0.17 seconds in and puts the
    /// field 12.8 units to the left.
    /// </summary>
    private static readonly Curve ANIMATION_CURVE =
        Curve.Eased((0, 0), (0.12f, 1), (0.34f, -0.8f), (0.56f, 0.5f), (0.78f, -0.25f), (1, 0));
    private static readonly Curve COLOR_ANIMATION_CURVE = Curve.Eased((0, 0), (0.15f, 1), (0.75f, 1), (1, 0));

    private Vector2 m_StartPos;
    private Color m_LabelStartColor;

    public required UILabel Label { get; init; }

    public required Color AttentionColor { get; init; }

    private UIRect RectTransform => (UIRect)Transform;

    public void StartAnimation()
    {
        // Two shakes at once would both write the position and the colour.
        StopAllRoutines();
        StartRoutine(StepAnimation.Run(ANIMATION_LENGTH, Shake, Rest));
    }

    protected override void HandleCreated() => (m_StartPos, m_LabelStartColor) = (RectTransform.AnchoredPosition, Label.Color);

    // A window that closes in mid-shake must not open askew.
    protected override void HandleDisabled() => Rest();

    private void Shake(float time) => Show(ANIMATION_CURVE.At(time), COLOR_ANIMATION_CURVE.At(time));

    private void Rest() => Show(0, 0);

    private void Show(float offset, float tint)
    {
        RectTransform.AnchoredPosition = m_StartPos + new Vector2(offset * AMPLITUDE, 0);
        Label.Color = Color.Lerp(m_LabelStartColor, AttentionColor, Maths.Clamp01(tint));
    }
}
