using Tolvane.Game.App;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// Something that takes a fixed number of ticks. The rules see it only start, count ticks and finish; between the
/// ticks it draws itself from the time that has passed.
/// </summary>
public abstract class AAction
{
    private const float HALF_TILE = 0.5f;

    private AEvent? m_OnStarted;
    private AEvent? m_OnFinished;

    /// <summary>Physics steps since the start, each weighted by the speed at which it ran.</summary>
    private float m_FrameCount;

    /// <summary>How far, in weighted steps, the frame being drawn lies beyond the last step.</summary>
    private float m_Lead;

    public AEvent OnStarted => m_OnStarted ??= new();

    public AEvent OnFinished => m_OnFinished ??= new();

    public bool IsStarted { get; private set; }

    public bool IsFinished { get; private set; }

    public int TickCount { get; set; }

    /// <summary>The ticks still to pass before the action starts.</summary>
    public int TickDelay { get; set; }

    public virtual int TicksNumber => 1;

    /// <summary>How far, in cells, one tick carries a car.</summary>
    public virtual float TickWidth => TicksNumber > 0 ? HALF_TILE / TicksNumber : 0;

    public float ActionOffset => TickWidth * TickCount;

    /// <summary>The duration in seconds at normal speed.</summary>
    public float ActionLength => TimeManager.TickLength * TicksNumber;

    /// <summary>From 0 to 1, as the rules count it.</summary>
    public float Progress => Maths.Clamp01((float)TickCount / TicksNumber);

    /// <summary>From 0 to 1, as the eye sees it.</summary>
    public float AnimationProgress =>
        IsFinished ? 1 : Maths.Clamp01((m_FrameCount + m_Lead) / (TimeManager.FRAMES_PER_TICK * TicksNumber));

    public void SetTickDelay(int ticks) => TickDelay = ticks;

    /// <summary>Shows the end at once; the action still counts its ticks.</summary>
    public void RequestFinish() => m_FrameCount = TimeManager.FRAMES_PER_TICK * TicksNumber;

    public void HandleTick()
    {
        if (TickDelay > 0)
        {
            TickDelay--;
            return;
        }

        TickCount++;
        HandleTickCounted();
    }

    public void Begin()
    {
        if (IsStarted)
            return;

        HandleStart();
        IsStarted = true;
        m_OnStarted?.Invoke();
    }

    public void TryFinish(bool force)
    {
        if (force || TickCount >= TicksNumber)
            Finish();
    }

    public void Finish()
    {
        if (IsFinished)
            return;

        IsFinished = true;
        HandleFinished();
        m_OnFinished?.Invoke();
    }

    /// <summary>One physics step at the given speed.</summary>
    public void StepUpdate(float speed)
    {
        if (IsFinished || TickDelay > 0)
            return;

        TryFinish(force: false);
        Begin();
        (m_FrameCount, m_Lead) = (m_FrameCount + speed, 0);
    }

    /// <summary>Draws a frame that lies <paramref name="lead"/> weighted steps beyond the last step.</summary>
    public void FrameUpdate(float lead)
    {
        if (IsFinished || TickDelay > 0)
            return;

        Begin();
        m_Lead = lead;
        HandleUpdate();
    }

    /// <summary>Counts the action's ticks and time anew, from this frame.</summary>
    internal void RestartCount() => (TickCount, m_FrameCount) = (0, -m_Lead);

    /// <summary>Runs in the first step or frame after the tick that made the action, so always before the next tick.</summary>
    protected virtual void HandleStart() { }

    protected virtual void HandleTickCounted() { }

    /// <summary>Draws; it may run any number of times between two ticks, or never.</summary>
    protected virtual void HandleUpdate() { }

    protected virtual void HandleFinished() { }
}
