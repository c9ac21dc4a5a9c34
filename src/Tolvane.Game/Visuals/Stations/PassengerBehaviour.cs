/*
 * Counts clock steps and flips the eyes between full size and a quarter of their height, with a
 * separate duration for each state.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Makes a waiting passenger blink.</summary>
public sealed class PassengerBehaviour(Transform eyes, float openedEyesTimer, float closedEyesTimer) : AComponent
{
    private static readonly Vector3 SHUT = new(1.1f, 0.25f, 1);

    private bool m_OpenedEyes = true;
    private float m_Timer;

    protected override void HandleStep()
    {
        eyes.LocalScale = m_OpenedEyes ? Vector3.One : SHUT;
        m_Timer += Clock.STEP;
        if (m_OpenedEyes && m_Timer >= openedEyesTimer)
            (m_Timer, m_OpenedEyes) = (0, false);
        // The timer was just reset if the eyes shut above, so a positive closedEyesTimer keeps
        // them shut beyond this step.
        if (!m_OpenedEyes && m_Timer >= closedEyesTimer)
            (m_Timer, m_OpenedEyes) = (0, true);
    }
}
