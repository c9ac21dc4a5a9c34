namespace Tolvane.Engine;

/// <summary>Does the services' work when its answer is due and a frame delivers answers. A test can make it slow, failing or silent.</summary>
public sealed class HeadlessLine : IServiceLine
{
    private readonly Queue<(EServiceRequest Request, Action Work, Action<bool> Answer, float DueAt)> m_Waiting = [];

    /// <summary>The seconds that each answer takes.</summary>
    public float Delay { get; set; }

    public Func<EServiceRequest, bool> Fails { get; set; } = _ => false;

    public Func<EServiceRequest, bool> NeverAnswers { get; set; } = _ => false;

    public void Send(EServiceRequest request, Action work, Action<bool> answer)
    {
        if (!NeverAnswers(request))
            m_Waiting.Enqueue((request, work, answer, Clock.RealTime + Delay));
    }

    public void DeliverAnswers()
    {
        for (int due = m_Waiting.Count; due > 0 && m_Waiting.Peek().DueAt <= Clock.RealTime; due--)
            DeliverNext();
    }

    public void Finish(TimeSpan limit)
    {
        for (float waited = Delay; m_Waiting.Count > 0 && waited <= limit.TotalSeconds; waited += Delay)
            DeliverNext();
    }

    private void DeliverNext()
    {
        (EServiceRequest request, Action work, Action<bool> answer, _) = m_Waiting.Dequeue();
        answer(!Fails(request) && FileSteps.Try(work));
    }
}
