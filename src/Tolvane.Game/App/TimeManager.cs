namespace Tolvane.Game.App;

/// <summary>The run's clock. Speed changes how many physics steps make a tick, never the length of a step.</summary>
public sealed class TimeManager : AModule
{
    public const int FRAMES_PER_TICK = 4;
    public const int FIXED_TIMESCALE_BASE_LEVEL = 2;
    public static readonly float[] FIXED_TIMESCALE_LEVELS = [0.25f, 0.5f, 1, 2];

    private static float m_TargetFixedTimeScale = 1;
    private static float m_TargetTimeScale = 1;

    private (float Older, float Newer) m_LastFixedTimes;

    public static int CurrentFixedTimescaleLevel { get; private set; } = FIXED_TIMESCALE_BASE_LEVEL;

    public static float FixedTimeScale { get; set; } = 1;

    public static float TimeScale { get; set; } = 1;

    /// <summary>How far this frame lies past the last physics step, in steps.</summary>
    public static float InterpolationFactor { get; set; }

    /// <summary>The seconds of a tick at normal speed.</summary>
    public static float TickLength => Clock.STEP * FRAMES_PER_TICK;

    public static float CurrentFramesPerTick => FRAMES_PER_TICK / FixedTimeScale;

    public static float FixedDeltaTime => Clock.STEP * FixedTimeScale;

    public static float DeltaTime => Clock.FrameTime * TimeScale;

    /// <summary>Selects a speed. Unless forced it holds from the end of the next step, so that no step sees two.</summary>
    public static void SetFixedTimeScale(int level, bool force)
    {
        CurrentFixedTimescaleLevel = Math.Clamp(level, 0, FIXED_TIMESCALE_LEVELS.Length - 1);
        m_TargetFixedTimeScale = FIXED_TIMESCALE_LEVELS[CurrentFixedTimescaleLevel];
        if (force)
            FixedTimeScale = m_TargetFixedTimeScale;
    }

    public static void ResetFixedTimeScale() => SetFixedTimeScale(FIXED_TIMESCALE_BASE_LEVEL, force: false);

    public static void SetTimeScale(float value, bool force)
    {
        m_TargetTimeScale = value;
        if (force)
            TimeScale = value;
    }

    public static void ResetTimeScale() => SetTimeScale(1, force: false);

    protected override void HandleInitialization()
    {
        SetFixedTimeScale(FIXED_TIMESCALE_BASE_LEVEL, force: true);
        SetTimeScale(1, force: true);
        StartRoutine(AfterEvery(Wait.Step, () => FixedTimeScale = m_TargetFixedTimeScale));
        StartRoutine(AfterEvery(Wait.EndOfFrame, () => TimeScale = m_TargetTimeScale));
    }

    protected override void HandleUninitialization() { }

    protected override void HandleStep() => m_LastFixedTimes = (m_LastFixedTimes.Newer, Clock.StepTime);

    protected override void HandleFrame()
    {
        (float older, float newer) = m_LastFixedTimes;
        InterpolationFactor = newer == older ? 1 : (Clock.Now - newer) / (newer - older);
    }

    private static IEnumerable<Wait> AfterEvery(Wait wait, Action action)
    {
        while (true)
        {
            yield return wait;
            action();
        }
    }
}
