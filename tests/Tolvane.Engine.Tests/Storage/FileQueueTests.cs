/*
 * Checks the order in which FileQueue does its work and what it tells about failures. The queue is
 * given a function that only stores work in m_Aside, so nothing runs until the test calls
 * RunAside, and the result does not depend on threads. Finished work writes to m_Done, and the
 * host collects the logged errors.
 */
namespace Tolvane.Engine.Tests;

public sealed class FileQueueTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly Queue<Func<bool>> m_Aside = [];
    private readonly List<string> m_Done = [];
    private readonly FileQueue m_Queue;

    public FileQueueTests() => m_Queue = new FileQueue(work =>
    {
        m_Aside.Enqueue(work);
        return Task.FromResult(true);
    });

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Waiting_work_gives_way_to_later_work_on_its_file_and_other_files_keep_their_turn()
    {
        Add("settings", "volume 1");
        Add("settings", "volume 2");
        Add("progress", "won");
        Add("settings", "volume 3");
        RunAside();

        // Volume 2 replaces volume 1, which is still waiting. Volume 3 does not replace volume 2,
        // because "progress" was added in between and the order between files is kept.
        Assert.Equal(["settings: volume 2", "progress: won", "settings: volume 3"], m_Done);
    }

    [Fact]
    public void Work_that_has_begun_is_not_replaced()
    {
        m_Queue.Add("settings", () =>
        {
            m_Done.Add("settings: volume 1");
            // This is added while the first work is running, so it must queue up behind it.
            Add("settings", "volume 2");
        }, _ => { });
        RunAside();

        Assert.Equal(["settings: volume 1", "settings: volume 2"], m_Done);
    }

    [Fact]
    public void A_failure_is_logged_and_told()
    {
        // Null stands for "not told", which Assert.False rejects just as it does true.
        bool? succeeded = null;
        m_Queue.Add("progress", () => throw new IOException("The disk is full."), told => succeeded = told);
        RunAside();

        Assert.False(succeeded);
        Assert.Equal(["The disk is full."], m_Host.TakeErrors());
    }

    private void Add(string file, string what) => m_Queue.Add(file, () => m_Done.Add($"{file}: {what}"), _ => { });

    private void RunAside()
    {
        // The loop looks at the queue again after each piece of work, so it also runs what that
        // work has added.
        while (m_Aside.TryDequeue(out Func<bool>? work))
            work();
    }
}
