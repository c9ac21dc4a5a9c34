using System.Diagnostics;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>
/// Sleeps between frames. It keeps to a timetable, so that sleeping a little too long does not lower the rate. Below
/// the full rate, input cuts the sleep short: its frame comes as soon as it would have at the full rate.
/// </summary>
internal sealed unsafe class FramePacer
{
    private const double NANOSECONDS_PER_SECOND = 1e9;
    private const double MILLISECONDS_PER_SECOND = 1e3;

    private long m_Due = Stopwatch.GetTimestamp();

    public void SleepUntilNextFrame(float framesPerSecond, float fullRate)
    {
        long started = m_Due;
        long now = Stopwatch.GetTimestamp();
        m_Due = Math.Max(m_Due + PeriodOf(framesPerSecond), now);
        if (framesPerSecond < fullRate)
            WaitForInput(Math.Max(started + PeriodOf(fullRate), now));

        now = Stopwatch.GetTimestamp();
        if (m_Due > now)
            SDL_DelayNS((ulong)((m_Due - now) * NANOSECONDS_PER_SECOND / Stopwatch.Frequency));
    }

    private static long PeriodOf(float framesPerSecond) => (long)(Stopwatch.Frequency / framesPerSecond);

    /// <summary>Waits for an event until the frame is due, and on one brings the frame forward to the soonest time.</summary>
    private void WaitForInput(long soonest)
    {
        for (long now = Stopwatch.GetTimestamp(); now < m_Due; now = Stopwatch.GetTimestamp())
        {
            int milliseconds = (int)Math.Ceiling((m_Due - now) * MILLISECONDS_PER_SECOND / Stopwatch.Frequency);
            if (SDL_WaitEventTimeout(null, milliseconds))
            {
                m_Due = Math.Min(m_Due, Math.Max(soonest, Stopwatch.GetTimestamp()));
                return;
            }
        }
    }
}
