namespace Tolvane.Engine;

/// <summary>A timed sequence, written as an iterator of <see cref="Wait"/>s and started by a component.</summary>
public sealed class Routine
{
    // Frame times that add up to the delay must end it, whichever way their sum was rounded.
    private const float ROUNDING = 1e-4f;

    private readonly IEnumerator<Wait> m_Steps;
    private long m_WaitingSinceFrame;
    private float m_SecondsLeft;

    internal Routine(AComponent owner, IEnumerable<Wait> steps) => (Owner, m_Steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal AComponent Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(EWaitKind phase)
    {
        if (Owner.IsDestroyed)
            Stop();
        if (!IsRunning || m_Steps.Current.Kind != phase)
            return;

        if (phase == EWaitKind.Frame)
        {
            if (m_WaitingSinceFrame == Clock.FrameCount)
                return;
            m_SecondsLeft -= Clock.FrameTime;
            if (m_SecondsLeft > ROUNDING)
                return;
        }

        Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!m_Steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }

        if (IsRunning)
            (m_WaitingSinceFrame, m_SecondsLeft) = (Clock.FrameCount, m_Steps.Current.Delay);
    }
}
