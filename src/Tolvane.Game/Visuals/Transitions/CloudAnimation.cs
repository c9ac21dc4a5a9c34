namespace Tolvane.Game.Visuals;

/// <summary>The cloud that slides over the view when a level is won, and away again from the next.</summary>
public sealed class CloudAnimation : AUIBehaviour
{
    public const float ANIM_DURATION = 1;

    /// <summary>Over the world, under the panels.</summary>
    internal const int SORT_ORDER = -10;

    private static readonly Curve OUTRO_CURVE = Curve.Eased((0, 0), (1, 1));
    private static readonly Curve INTRO_CURVE = Curve.Eased((0, 1), (1, 0));

    private readonly CloudCurtain m_Cloud;
    private Vector2 m_InSide = -Vector2.UnitX;
    private Routine? m_AnimRoutine;

    private CloudAnimation(CloudCurtain cloud) => m_Cloud = cloud;

    /// <summary>Where the cloud is, from the middle of the view.</summary>
    public Vector2 CloudPosition => m_Cloud.Rect.AnchoredPosition;

    /// <summary>The place, just out of view whatever the window's shape, to which the intro takes the cloud.</summary>
    public Vector2 InPoint => m_InSide * (RectTransform.Size + new Vector2(CloudCurtain.FRINGE));

    /// <summary>The place from which the outro brings it.</summary>
    public Vector2 OutPoint => -InPoint;

    public bool IsCloudInView => m_Cloud.Rect.Object.IsActive;

    public static CloudAnimation Create(Transform? parent = null)
    {
        UICanvas canvas = UICanvas.Create("CloudAnimation", SORT_ORDER, parent);
        var cloud = new CloudCurtain(canvas.Transform);
        cloud.Rect.Object.SetActive(false);
        return canvas.Object.Add(new CloudAnimation(cloud) { Group = canvas.Object.Add(new UIGroup()) });
    }

    public void SetPalette(WorldPalette palette) => m_Cloud.SetColor(palette.CloudColor);

    public void SetInAndOutPoint(ECloudAnimationInOut inNOut) => m_InSide = inNOut switch
    {
        ECloudAnimationInOut.TopToBottom => Vector2.UnitY,
        ECloudAnimationInOut.BottomToTop => -Vector2.UnitY,
        ECloudAnimationInOut.RightToLeft => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    public Vector2 GetMidPoint() => (InPoint + OutPoint) / 2;

    public void PlayIntroAnimation() => Play(Cor_IntroAnimation());

    public void PlayOutroAnimation() => Play(Cor_OutroAnimation());

    public Routine PlayOutroAnimationDelay(float delay) => StartRoutine(PlayOutroRoutine(delay));

    public IEnumerable<Wait> PlayOutroRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayOutroAnimation();
    }

    /// <summary>Takes the cloud away at once.</summary>
    public void Clear()
    {
        m_AnimRoutine?.Stop();
        m_Cloud.Rect.Object.SetActive(false);
    }

    protected override void HandleInitialization() => SetInAndOutPoint(ECloudAnimationInOut.LeftToRight);

    private void Play(IEnumerable<Wait> wipe)
    {
        m_AnimRoutine?.Stop();
        m_AnimRoutine = StartRoutine(wipe);
    }

    private IEnumerable<Wait> Cor_IntroAnimation() => Wipe(INTRO_CURVE, () => InPoint);

    private IEnumerable<Wait> Cor_OutroAnimation() => Wipe(OUTRO_CURVE, () => OutPoint);

    private IEnumerable<Wait> Wipe(Curve cover, Func<Vector2> outside)
    {
        for (float timer = 0; timer < ANIM_DURATION; timer += Clock.FrameTime)
        {
            Place(outside(), cover.At(timer));
            yield return Wait.Frame;
        }

        Place(outside(), cover.At(ANIM_DURATION));
    }

    private void Place(Vector2 outside, float cover)
    {
        m_Cloud.Rect.AnchoredPosition = Maths.Lerp(outside, GetMidPoint(), cover);
        m_Cloud.Rect.Object.SetActive(cover > 0);
    }
}
