/*
 * Runs the design stage as a small state machine with two children, one for selecting and placing
 * and one for resizing. Entering sets up the panels, camera and decorations and then starts the
 * select state. A press on a handle switches to the resize state, and its OnFinished switches
 * back. Requests for other stages are passed on through this state's own events. The binder holds
 * the listeners for the active child only, so each switch unbinds before it binds.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>The stage in which the puzzle is laid out. It sets the scene for that, and its children do the work.</summary>
public sealed class SandboxDesignState : ASandboxEditingStage
{
    private readonly SandboxDesignSelectState m_SelectState;
    private readonly SandboxDesignResizeState m_ResizeState;

    public SandboxDesignState(AppManager app)
        : base(EStateID.SandboxDesign, app)
    {
        (m_SelectState, m_ResizeState) = (new(app), new(app));
        FSM.AddState(m_SelectState);
        FSM.AddState(m_ResizeState);
    }

    public AEvent OnDecorationStateRequested { get; } = new();

    public AEvent OnTestStateRequested { get; } = new();

    public AEvent OnPublishStateRequested { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        UI.DesignPanels.Show();
        UI.TopPanel.SelectStageButton(ESandboxStage.Design);
        Sandbox.SetDesignStageElementsActive(true);
        Sandbox.SetDecorationObjectsActive(false);
        Sandbox.CameraManager.SetGradingActive(false);
        DesignMgr.SetStageObjectsActive(true);
        DesignMgr.RecenterCamera();
        DecorateMgr.SetDesignModeDecorationColor();
        DecorateMgr.ShadowManager.ClearShadows();
        DecorateMgr.SetActiveShadowCapture(false);
        // Comes last, so that the select state starts in a scene that is already set up.
        EnterWorkingState();
    }

    protected override void HandleLeave(AState? nextState)
    {
        // The children go first: a resize that is cut short still changes the grid, and shows the ghost again.
        m_Binder.Unbind();
        FSM.Reset();
        DesignMgr.SetStageObjectsActive(false);
        Sandbox.CameraManager.SetGradingActive(true);
        DecorateMgr.ResetDecorationPrefabsColor();
        UI.DesignPanels.Hide();
    }

    protected override void EnterWorkingState()
    {
        // This runs on entering the stage and again after each resize. Without the unbinding, the
        // listener for OnFinished would stay bound and those for the select state could pile up,
        // so that one click would raise its request several times.
        m_Binder.Unbind();
        m_Binder.Bind(m_SelectState.OnDecorateRequested, OnDecorationStateRequested.Invoke);
        m_Binder.Bind(m_SelectState.OnTestRequested, OnTestStateRequested.Invoke);
        m_Binder.Bind(m_SelectState.OnPublishRequested, OnPublishStateRequested.Invoke);
        m_Binder.Bind(m_SelectState.OnMenuRequested, () => HandleMenuRequested(force: false));
        m_Binder.Bind(m_SelectState.OnSaveRequested, RequestSave);
        m_Binder.Bind(m_SelectState.OnResizeRequested, EnterResizeState);
        FSM.TransitionTo(m_SelectState);
    }

    private void EnterResizeState(ResizeHandle handle)
    {
        m_Binder.Unbind();
        m_Binder.Bind(m_ResizeState.OnFinished, EnterWorkingState);
        // The handle must be in place before the transition, since the resize state uses it as it
        // enters.
        m_ResizeState.AssignResizeHandle(handle);
        FSM.TransitionTo(m_ResizeState);
    }
}
