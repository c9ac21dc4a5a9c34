namespace Tolvane.Game.Puzzle;

/// <summary>The actions that a level's tiles are playing, and those that will join them at the end of the tick.</summary>
public sealed class TileActionList
{
    private readonly List<AAction> m_Queue = [];
    private readonly List<AAction> m_Live = [];

    public IReadOnlyList<AAction> Live => m_Live;

    public void Queue(AAction action) => m_Queue.Add(action);

    /// <summary>Drops the live actions unfinished; the queue stays.</summary>
    public void Clear() => m_Live.Clear();

    /// <summary>Starts what is queued. Toggles of one barrier cancel out in pairs; if none remains, it wobbles.</summary>
    public void AddFromQueue()
    {
        while (m_Queue is [AAction first, ..])
        {
            AAction? survivor = TakeAllLike(first) % 2 == 1
                ? first
                : (first as BarrierToggleAnimationAction)?.BarrierTile.HandleDoubleAction();
            if (survivor != null)
                m_Live.Add(survivor);
        }
    }

    internal void Step(float speed)
    {
        foreach (AAction action in m_Live)
            action.StepUpdate(speed);
    }

    internal void Draw(float lead)
    {
        foreach (AAction action in m_Live)
            action.FrameUpdate(lead);
    }

    internal void Tick()
    {
        foreach (AAction action in m_Live)
            action.HandleTick();

        for (int i = m_Live.Count - 1; i >= 0; i--)
        {
            m_Live[i].TryFinish(force: false);
            if (m_Live[i].IsFinished)
                m_Live.RemoveAt(i);
        }

        AddFromQueue();
    }

    private static bool AreAlike(AAction a, AAction b) =>
        a == b || (a is BarrierToggleAnimationAction x && b is BarrierToggleAnimationAction y && x.BarrierTile == y.BarrierTile);

    private int TakeAllLike(AAction action)
    {
        int before = m_Queue.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            if (AreAlike(action, m_Queue[i]))
                m_Queue.RemoveAt(i);
        }

        return before - m_Queue.Count;
    }
}
