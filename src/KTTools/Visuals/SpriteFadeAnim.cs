namespace KTTools;

/// <summary>Pulses the opacity of a sprite in the world.</summary>
public class SpriteFadeAnim : CachedBehaviour
{
    private float m_AnimationStartTime;
    private Color m_SpriteColor = Color.White;

    public float AnimationDuration { get; init; } = 2;

    public Curve AlphaCurve { get; init; } = Curve.Constant(1);

    /// <summary>When none is given, the sprite on the same object.</summary>
    public WorldSprite? SpriteRenderer { get; set; }

    protected override void HandleCreated()
    {
        m_AnimationStartTime = Clock.Now;
        SpriteRenderer ??= Object.Get<WorldSprite>();
        m_SpriteColor = SpriteRenderer?.Color ?? m_SpriteColor;
    }

    protected override void HandleFrame()
    {
        float ratio = (Clock.Now - m_AnimationStartTime) % AnimationDuration / AnimationDuration;
        SpriteRenderer.IfAlive()?.Color = m_SpriteColor.WithAlpha(AlphaCurve.At(ratio));
    }
}
