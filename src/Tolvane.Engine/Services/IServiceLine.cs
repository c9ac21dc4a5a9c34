namespace Tolvane.Engine;

public enum EServiceRequest
{
    SignIn,
    Unlock,
    List,
    Open,
    Read,
    Commit,
    SetAside,
}

/// <summary>Carries requests to the game services in order, away from the frame, and brings their answers back.</summary>
public interface IServiceLine
{
    /// <summary>Has some work done, which fails by throwing. The answer learns whether it succeeded.</summary>
    void Send(EServiceRequest request, Action work, Action<bool> answer);

    /// <summary>Calls the answers that have come in; the runtime does so at the start and at the end of each frame.</summary>
    void DeliverAnswers();

    /// <summary>Waits for every answer, also to requests that answers make, but no longer than the limit.</summary>
    void Finish(TimeSpan limit);
}
