/*
 * Checks when a routine runs its parts and what ends it. Steps writes "pass" at its start and
 * after each wait, and the owning Probe writes its callbacks to the same m_Calls, so one list
 * shows the order of both. Nothing moves on until the test runs frames on m_Host.
 */
namespace Tolvane.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_resumes_after_the_phase_it_waits_for()
    {
        NewOwner().StartRoutine(Steps(Wait.Step, Wait.Frame, Wait.EndOfFrame));

        m_Host.RunFrames(2);

        // The routine asks for Wait.Frame in the step phase of frame 1, yet resumes only after the
        // frame phase of frame 2. Three waits make four passes.
        Assert.Equal(
            "A created, pass, A first, A step, pass, A frame, A late, A step, A frame, pass, A late, pass",
            string.Join(", ", m_Calls));
    }

    [Fact]
    public void A_delay_ends_in_the_frame_that_completes_it()
    {
        Routine routine = NewOwner().StartRoutine(Steps(Wait.Seconds(3)));

        // 150 frames make up the three seconds, 0.02 s each, so after 149 the routine must still
        // run.
        m_Host.RunFrames(149);
        Assert.True(routine.IsRunning);
        m_Host.RunFrames();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_ends_when_stopped_or_when_its_object_is_deactivated_or_destroyed()
    {
        Probe[] owners = [NewOwner(), NewOwner(), NewOwner()];
        // The collection expression runs the lazy Select here, so the first passes are written
        // before Clear drops them.
        Routine[] routines = [.. owners.Select(owner => owner.StartRoutine(Steps(Wait.Frame)))];
        m_Calls.Clear();

        routines[0].Stop();
        owners[1].Object.SetActive(false);
        // Switching the object back on shows that deactivating it ended the routine and did not
        // merely pause it.
        owners[1].Object.SetActive(true);
        owners[2].Object.DestroyNow();
        m_Host.RunFrames(2);

        Assert.DoesNotContain("pass", m_Calls);
    }

    private Probe NewOwner() => new SceneObject("A").Add(new Probe("A", m_Calls));

    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        m_Calls.Add("pass");
        foreach (Wait wait in waits)
        {
            yield return wait;
            m_Calls.Add("pass");
        }
    }
}
