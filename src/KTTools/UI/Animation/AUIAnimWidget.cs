namespace KTTools;

/// <summary>
/// An element that plays an animation from 0 to 1 while it is visible. It shows and hides at once, never by a fade.
/// </summary>
public abstract class AUIAnimWidget : AUIBehaviour
{
    protected float m_AnimationStartTime;

    public float AnimationDuration { get; init; } = 2;

    /// <summary>When false, the animation waits for one duration, plays once and stays at its end.</summary>
    public bool LoopAnimation { get; init; } = true;

    protected override void HandleFrame()
    {
        if (!IsVisible)
            return;

        float time = Clock.Now - m_AnimationStartTime;
        float played = LoopAnimation ? time % AnimationDuration : Math.Clamp(time - AnimationDuration, 0, AnimationDuration);
        HandleAnimation(played / AnimationDuration);
    }

    protected override void HandleShow() => m_AnimationStartTime = Clock.Now;

    protected abstract void HandleAnimation(float ratio);
}
