/*
 * Slides the hint button between its resting place at zero and a hidden place above it. Initialize
 * must come first, as it measures the hidden place. Show and Hide both go through Go, which stops
 * a running slide before it moves the button.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The hint button, which slides down into view whenever a hint is on offer.</summary>
public sealed class UIHintToaster : UIButton, IHintButton
{
    private const float CLEARANCE = 100;

    private static readonly Curve SLIDE = Curve.Eased((0, 0), (0.4f, 1));

    private Routine? m_CurrentRoutine;
    /// <summary>
    /// The button's height plus the clearance, so 212 for a button 112 high.
    /// </summary>
    private float m_HideCord;
    private bool m_Hidden;

    public void Initialize()
    {
        Initialize(true);
        SetStartData();
        m_Hidden = true;
    }

    public void SetStartData()
    {
        m_HideCord = RectTransform.Size.Y + CLEARANCE;
        MoveTo(m_HideCord);
    }

    /// <summary>
    /// Ignored while the button is out, so repeated offers don't replay the slide.
    /// </summary>
    public void Show(bool force)
    {
        if (m_Hidden)
            Go(show: true, force);
    }

    /// <summary>
    /// When already hidden, the button is put in its place at once, since a slide would start from
    /// the shown position.
    /// </summary>
    public void Hide(bool force) => Go(show: false, force || m_Hidden);

    public IEnumerable<Wait> ButtonSlide(bool show)
    {
        (float start, float end) = show ? (m_HideCord, 0f) : (0f, m_HideCord);
        for (float time = 0; time <= SLIDE.EndTime; time += Clock.STEP)
        {
            MoveTo(Maths.Lerp(start, end, SLIDE.At(time)));
            yield return Wait.Step;
        }

        // The steps may pass the curve's end without landing on it, so the last move sets the
        // exact place.
        MoveTo(end);
    }

    private void Go(bool show, bool atOnce)
    {
        m_Hidden = !show;
        m_CurrentRoutine?.Stop();
        // Without a running component the slide is skipped and the button placed directly.
        if (atOnce || !IsRunning)
            MoveTo(show ? 0 : m_HideCord);
        else
            m_CurrentRoutine = StartRoutine(ButtonSlide(show));
    }

    private void MoveTo(float y) => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = y };
}
