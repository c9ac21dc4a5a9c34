namespace Tolvane.Game.Puzzle;

/// <summary>The actions that a level's tiles are playing, and those that will join them at the end of the tick.</summary>
public sealed class TileActionList
{
    private readonly List<AAction> m_TileActionsQueue = [];
    private readonly List<AAction> m_TileActions = [];

    public void Queue(AAction action) => m_TileActionsQueue.Add(action);

    /// <summary>Drops the live actions unfinished; the queue stays.</summary>
    public void Clear() => m_TileActions.Clear();

    /// <summary>Starts what is queued. Toggles of one barrier cancel out in pairs; if none remains, it wobbles.</summary>
    public void AddFromQueue()
    {
        while (m_TileActionsQueue is [AAction first, ..])
        {
            AAction? survivor = TakeAllLike(first) % 2 == 1
                ? first
                : (first as BarrierToggleAnimationAction)?.BarrierTile.HandleDoubleAction();
            if (survivor != null)
                m_TileActions.Add(survivor);
        }
    }

    internal void Step(float speed)
    {
        foreach (AAction action in m_TileActions)
            action.StepUpdate(speed);
    }

    internal void Draw(float lead)
    {
        foreach (AAction action in m_TileActions)
            action.FrameUpdate(lead);
    }

    internal void HandleTileTicks()
    {
        foreach (AAction action in m_TileActions)
            action.HandleTick();

        for (int i = m_TileActions.Count - 1; i >= 0; i--)
        {
            m_TileActions[i].TryFinish(force: false);
            if (m_TileActions[i].IsFinished)
                m_TileActions.RemoveAt(i);
        }

        AddFromQueue();
    }

    private static bool AreAlike(AAction a, AAction b) =>
        a == b || (a is BarrierToggleAnimationAction x && b is BarrierToggleAnimationAction y && x.BarrierTile == y.BarrierTile);

    private int TakeAllLike(AAction action)
    {
        int before = m_TileActionsQueue.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            if (AreAlike(action, m_TileActionsQueue[i]))
                m_TileActionsQueue.RemoveAt(i);
        }

        return before - m_TileActionsQueue.Count;
    }
}
