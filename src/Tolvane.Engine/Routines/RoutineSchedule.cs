/*
 * Holds started routines in one list; stopping only marks them and the sweep that ends Resume
 * removes them, so a routine can start or stop others during the walk.
 */
namespace Tolvane.Engine;

/// <summary>The routines that are under way, resumed in the order in which they were started.</summary>
internal sealed class RoutineSchedule
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(AComponent owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so that a StopAll called from those steps reaches it
        // too.
        m_Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(AComponent owner) => StopWhere(owner, static (routine, owner) => routine.Owner == owner);

    public void StopAll(SceneObject owner) => StopWhere(owner, static (routine, owner) => routine.Owner.Object == owner);

    public void Resume(EWaitKind phase)
    {
        // The count is taken first: with 3 listed, a fourth started by one of them waits for a
        // later call.
        for (int i = 0, count = m_Routines.Count; i < count; i++)
            m_Routines[i].ResumeIfDue(phase);
        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void StopWhere<T>(T owner, Func<Routine, T, bool> belongs)
    {
        foreach (Routine routine in m_Routines)
        {
            if (belongs(routine, owner))
                routine.Stop();
        }
    }
}
