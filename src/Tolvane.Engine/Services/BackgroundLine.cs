/*
 * Chains each piece of work onto the task before it, so work runs one piece at a time in the order
 * sent. The outcome goes into a concurrent queue, and the answer itself runs only on the thread
 * that calls DeliverAnswers or Finish. Exceptions from work and answers are caught and logged, so
 * one failure stops neither the chain nor the delivery.
 */
using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>Does the services' work on another thread.</summary>
public sealed class BackgroundLine : IServiceLine
{
    private readonly ConcurrentQueue<(Action<bool> Answer, Exception? Failure)> m_Answers = [];
    private Task m_LastWork = Task.CompletedTask;

    public void Send(EServiceRequest request, Action work, Action<bool> answer) =>
        m_LastWork = m_LastWork.ContinueWith(_ => m_Answers.Enqueue((answer, FailureOf(work))), TaskScheduler.Default);

    public void DeliverAnswers()
    {
        while (m_Answers.TryDequeue(out (Action<bool> Answer, Exception? Failure) next))
        {
            if (next.Failure != null)
                Log.Warning(next.Failure.Message);
            if (FailureOf(next.Answer, next.Failure == null) is { } failure)
                Log.Error(failure);
        }
    }

    /// <summary>
    /// An answer may send more work, which replaces m_LastWork, so the loop waits again until a
    /// round of delivery leaves that task unchanged. Work still running at the deadline is not
    /// cancelled.
    /// </summary>
    public void Finish(TimeSpan limit)
    {
        var deadline = Task.Delay(limit);
        for (Task? awaited = null; awaited != m_LastWork && !deadline.IsCompleted; DeliverAnswers())
        {
            awaited = m_LastWork;
            Task.WaitAny(awaited, deadline);
        }
    }

    private static Exception? FailureOf(Action<bool> answer, bool succeeded) => FailureOf(() => answer(succeeded));

    private static Exception? FailureOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
