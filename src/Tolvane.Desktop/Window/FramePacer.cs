using System.Diagnostics;

namespace Tolvane.Desktop;

/// <summary>Sleeps between frames. It keeps to a timetable, so that sleeping a little too long does not lower the rate.</summary>
internal sealed class FramePacer
{
    private const double NANOSECONDS_PER_SECOND = 1e9;

    private long m_Due = Stopwatch.GetTimestamp();

    public void SleepUntilNextFrame(float framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        m_Due = Math.Max(m_Due + (long)(Stopwatch.Frequency / framesPerSecond), now);
        if (m_Due > now)
            SDL.SDL3.SDL_DelayNS((ulong)((m_Due - now) * NANOSECONDS_PER_SECOND / Stopwatch.Frequency));
    }
}
