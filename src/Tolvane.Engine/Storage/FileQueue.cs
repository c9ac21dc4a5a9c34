namespace Tolvane.Engine;

/// <summary>
/// Does file work away from the frame, one piece after another in the order given, since waiting for a disk can take
/// longer than a frame. Work that still waits when more work on the same file comes gives way to it, so that a slider
/// dragged over a slow disk leaves no backlog; work on other files keeps its place.
/// </summary>
/// <param name="runAside">Runs work away from the frame, in turn: the host's, which in a test runs it at once.</param>
public sealed class FileQueue(Func<Func<bool>, Task<bool>> runAside)
{
    private readonly Lock m_Lock = new();
    private Job? m_Waiting;
    private Task m_Last = Task.CompletedTask;

    /// <summary>Work done at once, where nothing runs aside.</summary>
    public static FileQueue AtOnce { get; } = new(work => Task.FromResult(work()));

    /// <param name="file">What the work is about.</param>
    /// <param name="work">A failure of it is logged.</param>
    /// <param name="done">Told away from the frame whether the work succeeded; not told if later work took its place.</param>
    public void Add(string file, Action work, Action<bool> done)
    {
        lock (m_Lock)
        {
            if (m_Waiting is { } waiting && waiting.File == file)
            {
                (waiting.Work, waiting.Done) = (work, done);
                return;
            }

            Job job = m_Waiting = new Job(file, work, done);
            m_Last = runAside(() => Run(job));
        }
    }

    /// <summary>Waits until the work given so far is done, though not for longer than the limit; false if it is not.</summary>
    public bool Finish(TimeSpan limit)
    {
        Task last;
        lock (m_Lock)
            last = m_Last;
        return last.Wait(limit);
    }

    private bool Run(Job job)
    {
        lock (m_Lock)
        {
            if (m_Waiting == job)
                m_Waiting = null;
        }

        bool succeeded = false;
        try
        {
            succeeded = FileSteps.Try(job.Work);
        }
        catch (Exception failure)
        {
            // Away from the frame nothing else would hear of it.
            Log.Error($"Storing {job.File} failed: {failure}");
        }

        job.Done(succeeded);
        return succeeded;
    }

    private sealed class Job(string file, Action work, Action<bool> done)
    {
        public string File { get; } = file;

        public Action Work { get; set; } = work;

        public Action<bool> Done { get; set; } = done;
    }
}
