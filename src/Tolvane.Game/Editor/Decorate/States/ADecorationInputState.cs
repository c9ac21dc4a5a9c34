using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>What both input modes of the decorate stage answer alike: the bars, the history, the keys and the camera.</summary>
public abstract class ADecorationInputState(EStateID id, EDecorationInputMode mode, AppManager app) : ASandboxState(id, app)
{
    public EDecorationInputMode Mode => mode;

    public AEvent OnMenuRequested { get; } = new();

    public AEvent OnSaveRequested { get; } = new();

    public AEvent OnDesignRequested { get; } = new();

    public AEvent OnTestRequested { get; } = new();

    public AEvent OnPublishRequested { get; } = new();

    protected SandboxUIDecoratePanels Panels => UI.DecoratePanels;

    protected SandboxUIDecorationButtonPanel DecorationButtonPanel => Panels.BottomPanel.ButtonPanel;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(true);
        Panels.ShowInputMode(mode);
        RefreshPrefabCounter();

        // The level is shown as it will be played. Saving and recolouring both bring the design's helpers back.
        DesignMgr.PrepareObjectsForPreviewCapture();
        m_Binder.Bind(DecorateMgr.OnPaletteChanged, DesignMgr.PrepareObjectsForPreviewCapture);

        SandboxUIDecorateInputChoicePanel choice = Panels.BottomPanel.InputChoicePanel;
        Bind(choice.FloorEditButton, HandleFloorEditRequested);
        Bind(choice.DecorationPlacementButton, HandleDecorationEditPressed);
        Bind(UI.TopLeftPanel.MenuButton, OnMenuRequested.Invoke);
        Bind(UI.TopLeftPanel.SaveButton, OnSaveRequested.Invoke);
        Bind(Panels.TopRightPanel_Decoration.DecorationUndoButton, HandleUndoRequested);
        Bind(Panels.TopRightPanel_Decoration.DecorationRedoButton, HandleRedoRequested);
        BindStageRequests(ESandboxStage.Design, ESandboxStage.Test, HandleSandboxStateRequested);
        m_Binder.Bind(DecorateMgr.DecorateUndoMgr.OnDecorateUndoStackUpdated, RefreshPrefabCounter);
    }

    // The keys come last, since some of them leave the state.
    protected sealed override void HandleUpdate()
    {
        var pointer = GroundPointer.Read(Sandbox.CameraManager, App.Input);
        UpdateMouseInput(pointer);

        // The wheel zooms only while it has no other work.
        bool isCameraFree = pointer is { IsOverUI: false, IsModified: false };
        if (Sandbox.CameraManager.CanCameraDrag != isCameraFree)
            Sandbox.CameraManager.EnableCameraDrag(isCameraFree);
        ReadKeys(pointer);
    }

    protected override void HandleLeave(AState? nextState) => LetGo();

    protected abstract void UpdateMouseInput(GroundPointer pointer);

    /// <summary>Ends whatever the pointer was in the middle of.</summary>
    protected abstract void LetGo();

    protected virtual void HandleFloorEditRequested() { }

    protected virtual void HandleDecorationEditPressed() { }

    protected void Bind(UIButton button, Action handler) => m_Binder.Bind(button.OnClicked, () => Click(handler));

    private void Click(Action handler)
    {
        PlayClick();
        handler();
    }

    private void RefreshPrefabCounter() => Panels.CounterPanel.UpdateDecorationCount(DecorateMgr.Decorations.Count);

    private void ReadKeys(GroundPointer pointer)
    {
        if (WasPressed(InputActionId.SANDBOX_UNDO))
        {
            Click(pointer.IsShiftHeld ? HandleRedoRequested : HandleUndoRequested);
        }
        else if (WasPressed(InputActionId.SANDBOX_S) && pointer.IsControlHeld)
        {
            Click(OnSaveRequested.Invoke);
        }
        else if (WasPressed(InputActionId.SANDBOX_ESCAPE))
        {
            // A drag in progress must count as a change before the stage asks whether there are any.
            LetGo();
            Click(OnMenuRequested.Invoke);
        }
    }

    private void HandleUndoRequested() => StepThroughHistory(DecorateMgr.Undo);

    private void HandleRedoRequested() => StepThroughHistory(DecorateMgr.Redo);

    private void StepThroughHistory(Action step)
    {
        LetGo();
        step();
        RefreshPrefabCounter();
    }

    private void HandleSandboxStateRequested(ESandboxStage stage)
    {
        PlayClick();
        AEvent? request = stage switch
        {
            ESandboxStage.Design => OnDesignRequested,
            ESandboxStage.Test => OnTestRequested,
            ESandboxStage.Publish => OnPublishRequested,
            _ => null,
        };
        request?.Invoke();
    }
}
