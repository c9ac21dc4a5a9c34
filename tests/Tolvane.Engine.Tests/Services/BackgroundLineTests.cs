/*
 * Checks BackgroundLine, which does the work of a request away from the calling thread and hands
 * over answers while Finish runs. One test sends real saved-game requests through
 * FolderGameServices and compares thread ids; the other sends work that never ends by itself. Both
 * depend on Finish, which waits for work up to a time limit.
 */
namespace Tolvane.Engine.Tests;

public sealed class BackgroundLineTests
{
    [Fact]
    public void Work_is_done_on_another_thread_and_finishing_waits_for_requests_that_answers_make()
    {
        using var host = new HeadlessHost();
        var services = new FolderGameServices(host.Files, new BackgroundLine());
        (int coverThread, int answerThread) = (0, 0);
        var game = new SavedGame([1, 2], "now", () => [(byte)(coverThread = Environment.CurrentManagedThreadId)]);

        // The commit is sent only from the answer to the sign-in, so Finish must also wait for
        // requests that come up while it is waiting.
        services.SignIn(_ => services.CommitSavedGame("Game", game, _ => answerThread = Environment.CurrentManagedThreadId));
        services.Line.Finish(TimeSpan.FromMinutes(1));

        // Answers run on the thread that calls Finish, while the cover is made on the line's own.
        Assert.Equal(Environment.CurrentManagedThreadId, answerThread);
        Assert.NotEqual(answerThread, coverThread);
        Assert.Equal(["cover.png", "data.bin", "description.txt"],
            host.Files.List("Services/SavedGames/Game").Select(file => file.Name));
    }

    [Fact]
    public void Finishing_gives_up_on_work_that_hangs()
    {
        var line = new BackgroundLine();
        var hang = new TaskCompletionSource();
        line.Send(EServiceRequest.Commit, hang.Task.Wait, _ => Assert.Fail("There is no answer yet."));

        line.Finish(TimeSpan.FromMilliseconds(20));

        // Completing the task releases the blocked work, so that it does not hold its thread after
        // the test.
        Assert.True(hang.TrySetResult());
    }
}
