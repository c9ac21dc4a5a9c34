namespace KTTools;

/// <summary>A module that drives a state machine every frame and every physics step.</summary>
public abstract class AFSMModule : AModule
{
    /// <summary>Subscriptions to the events of this flow's own states.</summary>
    protected readonly AEventBinder m_StateBinder = new();

    /// <summary>Idle until the module is initialised; each initialisation replaces it.</summary>
    public FiniteStateMachine FSM { get; private set; } = new();

    protected void AddState(AState state) => FSM.AddState(state);

    protected override void HandleInitialization()
    {
        FSM = new FiniteStateMachine();
        m_StateBinder.Unbind();
    }

    protected override void HandleUninitialization()
    {
        FSM.Reset();
        m_StateBinder.Unbind();
    }

    protected override void HandleFrame() => FSM.UpdateFrame();

    protected override void HandleStep() => FSM.UpdateStep();
}
