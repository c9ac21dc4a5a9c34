using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>The stage in which the author dresses the level. It returns to the input mode that was used last.</summary>
public sealed class SandboxDecorationState : ASandboxEditingStage
{
    private readonly SandboxDecorationPrefabState m_PrefabState = new();
    private readonly SandboxDecorationFloorAndPaletteState m_FloorAndPaletteState = new();
    private EDecorationInputMode m_LastState = EDecorationInputMode.DecorationPlacement;

    public SandboxDecorationState()
        : base(EStateID.SandboxDecorate)
    {
        FSM.AddState(m_PrefabState);
        FSM.AddState(m_FloorAndPaletteState);
    }

    public AEvent OnDesignRequested { get; } = new();

    public AEvent OnTestStateRequested { get; } = new();

    public AEvent OnPublishStateRequested { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        UI.DecoratePanels.Show();
        UI.TopPanel.SelectStageButton(ESandboxStage.Decorate);
        Sandbox.SetDecorationObjectsActive(true);
        Sandbox.SetDesignStageElementsActive(false);
        DecorateMgr.RemoveOutOfBoundsDecorations();
        DecorateMgr.UpdateFloorBase();
        DecorateMgr.RecenterCamera();
        DecorateMgr.ShowShadows();
        EnterWorkingState();
    }

    protected override void HandleLeave(AState? nextState)
    {
        UI.DecoratePanels.Hide();
        DecorateMgr.HideShadows();
    }

    protected override void EnterWorkingState() => EnterInputMode(m_LastState);

    private void EnterInputMode(EDecorationInputMode mode)
    {
        m_LastState = mode;
        ADecorationInputState state = mode == EDecorationInputMode.FloorEdit ? m_FloorAndPaletteState : m_PrefabState;
        m_Binder.Unbind();
        m_Binder.Bind(state.OnInputModeRequested, EnterInputMode);
        m_Binder.Bind(state.OnMenuRequested, () => HandleMenuRequested(force: false));
        m_Binder.Bind(state.OnSaveRequested, RequestSave);
        m_Binder.Bind(state.OnDesignRequested, OnDesignRequested.Invoke);
        m_Binder.Bind(state.OnTestRequested, OnTestStateRequested.Invoke);
        m_Binder.Bind(state.OnPublishRequested, OnPublishStateRequested.Invoke);
        FSM.TransitionTo(state);
    }
}
