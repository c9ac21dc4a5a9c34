namespace KTTools;

/// <summary>A state of a <see cref="FiniteStateMachine"/>. Its child states and its subscriptions end when it is left.</summary>
public abstract class AState(int id)
{
    public const int INVALID_STATE = -1;

    protected readonly AEventBinder m_Binder = new();

    public AEvent OnStateEntered { get; } = new();

    public AEvent OnStateLeft { get; } = new();

    public int Id { get; } = id;

    /// <summary>The machine that this state is registered in.</summary>
    public FiniteStateMachine? ParentFSM { get; private set; }

    /// <summary>The machine of this state's children.</summary>
    public FiniteStateMachine FSM { get; } = new();

    public void SetParent(FiniteStateMachine parent) => ParentFSM = parent;

    public override string ToString() => GetType().Name;

    protected abstract void HandleEnter(AState? prevState);

    protected virtual void HandleUpdate() { }

    protected virtual void HandleFixedUpdate() { }

    protected abstract void HandleLeave(AState? nextState);

    internal void Enter(AState? prevState)
    {
        HandleEnter(prevState);
        OnStateEntered.Invoke();
    }

    internal void Leave(AState? nextState)
    {
        HandleLeave(nextState);
        if (FSM.IsActive())
            FSM.Reset();
        m_Binder.Unbind();
        OnStateLeft.Invoke();
    }

    internal void UpdateFrame()
    {
        HandleUpdate();
        FSM.UpdateFrame();
    }

    internal void UpdateStep()
    {
        HandleFixedUpdate();
        FSM.UpdateStep();
    }
}
