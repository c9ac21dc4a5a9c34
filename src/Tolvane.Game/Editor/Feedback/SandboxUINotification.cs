using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>A badge that slides out from behind an edge, by moving its pivot.</summary>
public sealed class SandboxUINotification : AComponent
{
    private const float SHOW_ANIMATION_TIME = 0.5f;
    private const float HIDE_ANIMATION_TIME = 0.5f;
    private const float SLOT_WIDTH = 520;
    private const float SLOT_HEIGHT = 104;

    /// <summary>The room for a second line, which a label that wraps is given.</summary>
    private const float SECOND_LINE = 36;

    private static readonly Curve ANIMATION_CURVE = Curve.Eased((0, 0), (0.6f, 1.06f), (1, 1));

    public required UIRect RectTransform { get; init; }

    public Vector2 HiddenPivot { get; init; }

    public Vector2 VisiblePivot { get; init; } = new(1, 0);

    /// <summary>How long a slide out and back stays out: long enough to read it.</summary>
    public float VisibleTime { get; set; } = 2;

    /// <summary>Changes as a slide begins.</summary>
    public bool NotificationVisible { get; private set; }

    /// <summary>A masked slot, into which the badge drops from the top, against the given side.</summary>
    public static SandboxUINotification Create(string name, Drawing icon, UILabel label, Vector2 side, bool isBadNews = false)
    {
        UIStack pill = Row(Icon(icon, 36).Tinted(Theme.CREAM), label.Bold().Tinted(Theme.CREAM).AtMost(400)).Spaced(12)
            .Padded(new Edges(24, 10));
        UIImage back = pill.As(new UIImage { Sprite = Skins.Rounded, Color = Theme.DANGER });
        if (!isBadNews)
            back.Accented();

        UIStack badge = Row(pill).Named("Badge").Padded(new Edges(0, 12)).At(side);
        float height = SLOT_HEIGHT + (label.Wraps ? SECOND_LINE : 0);
        return Area(name, badge).Sized(SLOT_WIDTH, height).Masked().As(
            new SandboxUINotification { RectTransform = badge.UIRect, HiddenPivot = side with { Y = 0 }, VisiblePivot = side });
    }

    public void ShowAnimation()
    {
        if (!NotificationVisible)
            Play(SlideIn());
    }

    public void HideAnimation()
    {
        if (NotificationVisible)
            Play(SlideOut());
    }

    public void ShowAndHideAnimation() => Play(ShowAndHide());

    public void ForceShowNotification()
    {
        StopAllRoutines();
        SetVisible();
    }

    public void ForceHideNotification()
    {
        StopAllRoutines();
        SetHidden();
    }

    public void SetVisible()
    {
        NotificationVisible = true;
        SetAnimationPos(1);
    }

    public void SetHidden()
    {
        NotificationVisible = false;
        SetAnimationPos(0);
    }

    /// <summary>0 is hidden and 1 shown; the curve overshoots.</summary>
    public void SetAnimationPos(float pos)
    {
        RectTransform.Object.SetActive(pos != 0);
        RectTransform.Pivot = HiddenPivot + (VisiblePivot - HiddenPivot) * pos;
        RectTransform.AnchoredPosition = Vector2.Zero;
    }

    protected override void HandleCreated() => SetHidden();

    // A slide that was left running would fight this one over the badge, and might have the last word.
    private void Play(IEnumerable<Wait> slide)
    {
        StopAllRoutines();
        StartRoutine(slide);
    }

    private IEnumerable<Wait> SlideIn()
    {
        NotificationVisible = true;
        return StepAnimation.Run(SHOW_ANIMATION_TIME, time => SetAnimationPos(ANIMATION_CURVE.At(time)), SetVisible);
    }

    private IEnumerable<Wait> SlideOut()
    {
        NotificationVisible = false;
        return StepAnimation.Run(HIDE_ANIMATION_TIME, time => SetAnimationPos(1 - ANIMATION_CURVE.At(time)), SetHidden);
    }

    private IEnumerable<Wait> ShowAndHide()
    {
        foreach (Wait step in SlideIn())
            yield return step;
        yield return Wait.Seconds(VisibleTime);
        foreach (Wait step in SlideOut())
            yield return step;
    }
}
