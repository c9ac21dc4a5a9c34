namespace KTTools;

/// <summary>
/// A machine of states that may hold machines of their own. Transitions are synchronous and may nest: one made while a
/// state is being entered finishes first, and its target stays current.
/// </summary>
public sealed class FiniteStateMachine
{
    private readonly Dictionary<int, AState> m_States = [];

    /// <summary>Raised after a transition, with the id that is current by then.</summary>
    public AEvent<int> OnStateChanged { get; } = new();

    /// <summary>
    /// Raised with the id of each state about to be entered at any depth, and with -1 when a machine goes idle.
    /// </summary>
    public AEvent<int> OnHierarchyAboutToChange { get; } = new();

    public int CurrentStateId { get; private set; } = AState.INVALID_STATE;

    public void AddState(AState state)
    {
        state.SetParent(this);
        m_States[state.Id] = state;
        state.FSM.OnHierarchyAboutToChange.AddListener(HandleHierarchyChanged);
    }

    public void TransitionTo(AState? state) => TransitionTo(state?.Id ?? AState.INVALID_STATE);

    /// <summary>Leaves the current state, even for itself, and enters another. An unknown id leaves the machine idle.</summary>
    public void TransitionTo(int nextStateId)
    {
        AState? previous = GetCurrentState();
        AState? next = GetState(nextStateId);

        previous?.Leave(next);
        CurrentStateId = next == null ? AState.INVALID_STATE : nextStateId;
        OnHierarchyAboutToChange.Invoke(CurrentStateId);
        next?.Enter(previous);
        OnStateChanged.Invoke(CurrentStateId);
    }

    public void Reset() => TransitionTo(AState.INVALID_STATE);

    public AState? GetState(int stateId) => stateId == AState.INVALID_STATE ? null : m_States.GetValueOrDefault(stateId);

    public AState? GetCurrentState() => GetState(CurrentStateId);

    public IReadOnlyDictionary<int, AState> GetStates() => m_States;

    public bool HasStates() => m_States.Count > 0;

    public bool IsActive() => CurrentStateId != AState.INVALID_STATE;

    public void UpdateFrame() => GetCurrentState()?.UpdateFrame();

    public void UpdateStep() => GetCurrentState()?.UpdateStep();

    private void HandleHierarchyChanged(int newStateID) => OnHierarchyAboutToChange.Invoke(newStateID);
}
