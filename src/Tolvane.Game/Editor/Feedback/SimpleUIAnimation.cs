/*
 * Slides an image between two positions over one second while fading it, and tilts it on the way
 * out. Initialize must run first, because the other methods use the image that it looks up. Each
 * fade ends in ForceShow or ForceHide, which set the exact final place and alpha.
 */
namespace Tolvane.Game.Editor;

/// <summary>Fades the image beside it while moving it between the place where it hides and the one where it shows.</summary>
public sealed class SimpleUIAnimation : AComponent
{
    private const float ANIMATION_LENGTH = 1;
    private const float DEGREES_PER_STEP = -0.25f;

    private static readonly Curve ANIMATION_CURVE = Curve.Eased((0, 0), (1, 1));

    private UIImage m_Image = null!;

    public required Vector2 StartPosition { get; init; }

    public required Vector2 EndPosition { get; init; }

    public void Initialize()
    {
        m_Image = Object.Get<UIImage>()!;
        m_Image.UIRect.AnchoredPosition = EndPosition;
    }

    public void StartFadeIn() => Start(FadeIn, ForceShow);

    public void StartFadeOut() => Start(FadeOut, ForceHide);

    public void ForceShow()
    {
        StopAllRoutines();
        Place(1, 1);
    }

    public void ForceHide()
    {
        StopAllRoutines();
        Place(0, 0);
    }

    private void Start(Action<float> show, Action finish)
    {
        // Undoes the tilt that an earlier fade out has left.
        Transform.LocalRotation = Quaternion.Identity;
        StartRoutine(StepAnimation.Run(ANIMATION_LENGTH, show, finish));
    }

    /// <summary>
    /// Alpha runs at twice the share and is clamped in Place, so the image is opaque by the time it
    /// is halfway.
    /// </summary>
    private void FadeIn(float time) => Place(ANIMATION_CURVE.At(time), 2 * ANIMATION_CURVE.At(time));

    private void FadeOut(float time)
    {
        float left = 1 - ANIMATION_CURVE.At(time);
        Place(left, left);
        // The turn adds up with every step, so the final tilt depends on how many steps the fade
        // takes.
        Transform.LocalRotation *= Rotations.FromEuler(0, 0, DEGREES_PER_STEP);
    }

    private void Place(float share, float alpha)
    {
        m_Image.UIRect.AnchoredPosition = Vector2.Lerp(StartPosition, EndPosition, share);
        m_Image.Color = m_Image.Color.WithAlpha(Maths.Clamp01(alpha));
    }
}
