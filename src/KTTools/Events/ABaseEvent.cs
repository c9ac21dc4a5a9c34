namespace KTTools;

/// <summary>
/// A set of listeners, called in the order of their places. A new listener takes the place freed last, or else the next
/// one; an emptied set starts again at the front.
/// </summary>
public abstract class ABaseEvent
{
    private readonly List<Delegate?> m_Actions = [];
    private readonly Stack<int> m_FreedPlaces = [];
    private Delegate[]? m_Snapshot = [];

    public int ListenerCount => m_Actions.Count - m_FreedPlaces.Count;

    /// <summary>
    /// The listeners as they are now. It is never changed, only replaced, so a raise can walk it without copying.
    /// </summary>
    protected Delegate[] Snapshot => m_Snapshot ??= [.. m_Actions.OfType<Delegate>()];

    public void AddListener(Delegate action)
    {
        if (m_Actions.Contains(action))
            return;

        if (m_FreedPlaces.TryPop(out int place))
            m_Actions[place] = action;
        else
            m_Actions.Add(action);
        m_Snapshot = null;
    }

    public void RemoveListener(Delegate action)
    {
        int place = m_Actions.IndexOf(action);
        if (place < 0)
            return;

        m_Actions[place] = null;
        m_FreedPlaces.Push(place);
        m_Snapshot = null;
        if (ListenerCount == 0)
            ClearListeners();
    }

    public void ClearListeners()
    {
        m_Actions.Clear();
        m_FreedPlaces.Clear();
        m_Snapshot = [];
    }
}
