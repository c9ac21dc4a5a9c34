/*
 * Runs the decorating stage as two input modes, prefab placement and floor-and-palette editing,
 * which are sub-states of its state machine. Entering hides the design elements, shows the
 * decorations and panels, frames the level and resumes the mode used last. Each mode switch goes
 * through EnterInputState, which rebinds the shared binder to the new mode and then makes the
 * transition. Requests to design, test or publish are only passed on through the public events;
 * the stage does not switch itself.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>The stage in which the author dresses the level. It returns to the input mode that was used last.</summary>
public sealed class SandboxDecorationState : ASandboxEditingStage
{
    private readonly SandboxDecorationPrefabState m_PrefabState;
    private readonly SandboxDecorationFloorAndPaletteState m_FloorAndPaletteState;
    /// <summary>
    /// Written in EnterInputState and kept when the stage is left, so a later visit resumes the
    /// same mode. The first visit starts with prefab placement.
    /// </summary>
    private EDecorationInputMode m_LastState = EDecorationInputMode.DecorationPlacement;
    private float m_Aspect;

    public SandboxDecorationState(AppManager app)
        : base(EStateID.SandboxDecorate, app)
    {
        (m_PrefabState, m_FloorAndPaletteState) = (new(app), new(app));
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
        FrameTheIsland();
        DecorateMgr.ShowShadows();
        EnterLastDecorateState();
    }

    // The view and its clouds are fitted to the window's shape.
    protected override void HandleUpdate()
    {
        // An exact comparison is enough, because m_Aspect is a copy of this same value: the view
        // is framed once per change, not in each frame.
        if (m_Aspect != Sandbox.CameraManager.MainCamera.Aspect)
            FrameTheIsland();
    }

    protected override void HandleLeave(AState? nextState)
    {
        UI.DecoratePanels.Hide();
        DecorateMgr.HideShadows();
        DesignMgr.RestoreObjectsAfterPreviewCapture();
    }

    protected override void EnterWorkingState() => HandleReturnToDecoration();

    private void FrameTheIsland()
    {
        m_Aspect = Sandbox.CameraManager.MainCamera.Aspect;
        DecorateMgr.RecenterCamera();
    }

    private void EnterLastDecorateState()
    {
        if (m_LastState == EDecorationInputMode.DecorationPlacement)
            EnterDecorationPrefabState();
        else
            EnterDecorationFloorAndPaletteState();
    }

    private void EnterDecorationPrefabState() =>
        EnterInputState(m_PrefabState, m_PrefabState.OnFloorEditRequested, HandleFloorEditRequested);

    private void EnterDecorationFloorAndPaletteState() =>
        EnterInputState(m_FloorAndPaletteState, m_FloorAndPaletteState.OnPrefabEditRequested, HandlePrefabEditRequested);

    private void EnterInputState(ADecorationInputState state, AEvent otherModeRequested, Action enterOtherMode)
    {
        m_LastState = state.Mode;
        // Drops the handlers of the mode being left. Without this, going back and forth would bind
        // the same events again, and one save request would run RequestSave twice.
        m_Binder.Unbind();
        m_Binder.Bind(otherModeRequested, enterOtherMode);
        m_Binder.Bind(state.OnMenuRequested, () => HandleMenuRequested(force: false));
        m_Binder.Bind(state.OnSaveRequested, RequestSave);
        m_Binder.Bind(state.OnDesignRequested, HandleDesignRequested);
        m_Binder.Bind(state.OnTestRequested, HandleTestRequested);
        m_Binder.Bind(state.OnPublishRequested, HandlePublishRequested);
        // Comes last, so that a request raised while the mode is being entered already finds its
        // handler.
        FSM.TransitionTo(state);
    }

    private void HandleReturnToDecoration() => EnterLastDecorateState();

    private void HandleFloorEditRequested() => EnterDecorationFloorAndPaletteState();

    private void HandlePrefabEditRequested() => EnterDecorationPrefabState();

    private void HandleDesignRequested() => OnDesignRequested.Invoke();

    private void HandleTestRequested() => OnTestStateRequested.Invoke();

    private void HandlePublishRequested() => OnPublishStateRequested.Invoke();
}
