namespace Tolvane.Engine;

/// <summary>The time as the game sees it, in seconds. It moves only when the host runs a frame.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float STEP = 0.02f;

    /// <summary>The most steps that one frame makes up for; time lost beyond them stays lost.</summary>
    public const int MAX_STEPS_PER_FRAME = 5;

    private const long STEP_TICKS = 20 * TimeSpan.TicksPerMillisecond;

    // Whole ticks, because sums of fractions would drift and add or drop a step now and then.
    private static long m_Ticks;
    private static long m_RealTicks;

    /// <summary>Game time: of the frame, or of the step while one runs.</summary>
    public static float Now => InStep ? StepTime : Seconds(m_Ticks);

    /// <summary>The game time that this frame covers.</summary>
    public static float FrameTime { get; private set; }

    /// <summary>The game time of the latest physics step.</summary>
    public static float StepTime => Seconds(StepCount * STEP_TICKS);

    /// <summary>Time since the start, long pauses included.</summary>
    public static float RealTime => Seconds(m_RealTicks);

    public static float RealFrameTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    /// <summary>Whether the caller runs within a physics step.</summary>
    public static bool InStep { get; internal set; }

    public static DateTime UtcNow => Runtime.Current.Host.UtcNow;

    internal static void Reset()
    {
        m_Ticks = m_RealTicks = FrameCount = StepCount = 0;
        FrameTime = RealFrameTime = 0;
        InStep = false;
    }

    internal static void BeginFrame(TimeSpan elapsed)
    {
        long ticks = Math.Min(elapsed.Ticks, MAX_STEPS_PER_FRAME * STEP_TICKS);
        m_Ticks += ticks;
        m_RealTicks += elapsed.Ticks;
        FrameTime = Seconds(ticks);
        RealFrameTime = Seconds(elapsed.Ticks);
        FrameCount++;
    }

    internal static bool TryBeginStep()
    {
        InStep = (StepCount + 1) * STEP_TICKS <= m_Ticks;
        if (InStep)
            StepCount++;
        return InStep;
    }

    private static float Seconds(long ticks) => (float)((double)ticks / TimeSpan.TicksPerSecond);
}
