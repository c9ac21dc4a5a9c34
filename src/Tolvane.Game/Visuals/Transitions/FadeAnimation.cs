namespace Tolvane.Game.Visuals;

/// <summary>What a fade needs to know of the level: its world's palette, if any, and whether a postcard follows it.</summary>
public readonly record struct FadeSetting(WorldPalette? Palette, bool IsLastOfWorld);

/// <summary>The plain fade that takes the place of the cloud wipe for players who want less motion.</summary>
public sealed class FadeAnimation(UIImage sprite, Func<FadeSetting> currentSetting) : AUIBehaviour
{
    public const float ANIM_DURATION = 1;

    private static readonly Color DEFAULT_FULL_COLOR = Color.Hex("#FFFDF7");
    private static readonly Curve FADE_CURVE = Curve.Eased((0, 0), (ANIM_DURATION, 1));

    private Color m_FullColor;
    private Color m_FadedColor;
    private Routine? m_WaitingRoutine;
    private float m_Timer;
    private bool m_IsFadingOut;
    private bool m_IsFadingIn;

    /// <summary>What lies over the view just now.</summary>
    public Color Veil => sprite.Object.IsActive ? sprite.Color : Color.Clear;

    /// <param name="currentSetting">The colours and the kind of the level being left; without it, the plain fade.</param>
    public static FadeAnimation Create(Transform? parent = null, Func<FadeSetting>? currentSetting = null)
    {
        UICanvas canvas = UICanvas.Create("FadeAnimation", CloudAnimation.SORT_ORDER, parent);
        UIRect veil = UIRect.Create("Veil", canvas.Transform);
        veil.Stretch();
        veil.Object.SetActive(false);
        return canvas.Object.Add(new FadeAnimation(veil.Object.Add(new UIImage()), currentSetting ?? (static () => default)));
    }

    public void StartFadeInAnimation()
    {
        m_WaitingRoutine?.Stop();
        TakeColors(currentSetting().Palette);
        Begin(isFadingIn: true);
    }

    public void StartFadeOutAnimation(float delay) => m_WaitingRoutine = StartRoutine(StartFadeOutRoutine(delay));

    public void StartFadeOut()
    {
        (WorldPalette? palette, bool isLastOfWorld) = currentSetting();
        TakeColors(palette);
        if (palette != null && isLastOfWorld)
            (m_FullColor, m_FadedColor) = (palette.StoryBGColor, palette.StoryBGColor.WithAlpha(0));
        Begin(isFadingIn: false);
    }

    /// <summary>Takes the veil away at once, with any fade that is waiting.</summary>
    public void Clear()
    {
        m_WaitingRoutine?.Stop();
        m_IsFadingIn = m_IsFadingOut = false;
        sprite.Object.SetActive(false);
    }

    protected override void HandleStep()
    {
        if (!m_IsFadingIn && !m_IsFadingOut)
            return;

        bool isOver = m_Timer >= ANIM_DURATION;
        m_Timer += Clock.STEP;
        float progress = FADE_CURVE.At(m_Timer);
        sprite.Color = Color.Lerp(m_FadedColor, m_FullColor, m_IsFadingIn ? 1 - progress : progress);
        if (!isOver)
            return;

        sprite.Object.SetActive(m_IsFadingOut);
        m_IsFadingIn = m_IsFadingOut = false;
    }

    private IEnumerable<Wait> StartFadeOutRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        StartFadeOut();
    }

    private void TakeColors(WorldPalette? palette) => (m_FullColor, m_FadedColor) = palette?.ReduceMotionChannels is { } colors
        ? (colors.FullColor, colors.FadedColor)
        : (DEFAULT_FULL_COLOR, DEFAULT_FULL_COLOR.WithAlpha(0));

    private void Begin(bool isFadingIn)
    {
        (m_IsFadingIn, m_IsFadingOut, m_Timer) = (isFadingIn, !isFadingIn, 0);
        sprite.Color = isFadingIn ? m_FullColor : m_FadedColor;
        sprite.Object.SetActive(true);
    }
}
