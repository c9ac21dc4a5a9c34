namespace Tolvane.Game.Puzzle;

/// <summary>The motion with which a locomotive and its cars leave a won level: an eased start, then a steady run.</summary>
public sealed class RideOff(AAction action)
{
    public const int TICKS = 40;

    private const float START_LENGTH = 0.5f;
    private const float START_TOLERANCE = 0.2f;
    private const float START_PACE = 10;
    private const float RUN_LENGTH = 10;

    private float m_RunStart;

    public bool IsStarting { get; private set; } = true;

    /// <summary>How far the train has come. When the start is over, the action counts its ticks anew for the run.</summary>
    public float Advance()
    {
        if (!IsStarting)
            return m_RunStart + RUN_LENGTH * action.AnimationProgress;

        m_RunStart = Maths.Lerp(0, START_LENGTH, CarAnimationData.StartRideCurve.At(START_PACE * action.AnimationProgress));
        if (START_LENGTH - m_RunStart < START_TOLERANCE)
        {
            IsStarting = false;
            action.RestartCount();
        }

        return m_RunStart;
    }
}
