/*
 * Raises and blinks the half of a lamp head that faces a waiting car, or both halves in
 * alternation once cars wait on both sides. TurnLight picks the half and TurnLightsRed raises it,
 * while HandleStep does the blinking from the shared timer. The state lasts until DeactivateLamp
 * clears it.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>
/// A semaphore's head. Each of its two halves looks one way along the track and blinks red at a car that waits there.
/// </summary>
public sealed class SemaphoreLamp : CachedBehaviour, ISemaphoreLampView
{
    private const float LAMP_BLINK_LENGTH = 0.45f;
    private const float DARK_LENGTH = 0.1f;
    private const float FACING_LIMIT = 0.501f;
    private const int NONE = -1;

    private SemaphoreLampHalf[] m_Halves = [];
    private int m_ActiveHalfIndex = NONE;
    private float m_Timer;
    private bool m_LampState;
    private bool m_BothSidesLit;

    private bool IsCarWaiting => m_ActiveHalfIndex != NONE;

    private SemaphoreLampHalf ActiveHalf => m_Halves[m_ActiveHalfIndex];

    /// <summary>
    /// Relies on there being exactly two halves, and on a car waiting, since NONE would give index
    /// 2.
    /// </summary>
    private SemaphoreLampHalf InactiveHalf => m_Halves[1 - m_ActiveHalfIndex];

    public void TurnLight(Vector3 dirToCar, bool greenLight)
    {
        if (greenLight)
        {
            DeactivateLamp();
            return;
        }

        // Half 1 is chosen only within just under 60 degrees of its forward direction; any other
        // direction falls to half 0.
        int facing = Vector3.Dot(dirToCar.Unit(), m_Halves[1].Forward) >= FACING_LIMIT ? 1 : 0;
        if (IsCarWaiting && facing != m_ActiveHalfIndex)
            m_BothSidesLit = true;
        else
            m_ActiveHalfIndex = facing;
        TurnLightsRed();
    }

    public void TurnLightsRed()
    {
        if (!IsCarWaiting)
            return;

        ActiveHalf.SetRaised(true);
        InactiveHalf.SetRaised(m_BothSidesLit);
        // A full timer makes the next step light up at once; when the second side joins, the
        // running rhythm is kept.
        if (!m_BothSidesLit)
            m_Timer = LAMP_BLINK_LENGTH;
    }

    /// <summary>
    /// Leaves the waiting state alone, so HandleStep keeps blinking if a car is still recorded.
    /// </summary>
    public void TurnLightsGray()
    {
        foreach (SemaphoreLampHalf half in m_Halves)
        {
            half.SetRaised(false);
            half.Darken();
        }
    }

    public void DeactivateLamp()
    {
        (m_ActiveHalfIndex, m_Timer, m_LampState, m_BothSidesLit) = (NONE, 0, false, false);
        TurnLightsGray();
    }

    protected override void HandleCreated() => m_Halves = [new(Transform, yaw: -90), new(Transform, yaw: 90)];

    protected override void HandleStep()
    {
        if (!IsCarWaiting)
            return;

        // Darkening comes before lighting because both blocks run in the step that ends a blink.
        if (m_Timer >= LAMP_BLINK_LENGTH - DARK_LENGTH)
        {
            ActiveHalf.Darken();
            InactiveHalf.Darken();
        }

        if (m_Timer >= LAMP_BLINK_LENGTH)
        {
            int light = m_LampState ? 0 : 1;
            ActiveHalf.Light(light);
            if (m_BothSidesLit)
                InactiveHalf.Light(1 - light);
            (m_Timer, m_LampState) = (0, !m_LampState);
        }

        m_Timer += Clock.STEP;
    }
}
