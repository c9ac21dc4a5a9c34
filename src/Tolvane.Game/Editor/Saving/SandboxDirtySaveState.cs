using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>Asks a player who is about to leave what should become of the unsaved changes.</summary>
public sealed class SandboxDirtySaveState(AppManager app) : ASandboxState(EStateID.SandboxDirtySave, app)
{
    public AEvent OnCancel { get; } = new();

    public AEvent OnSave { get; } = new();

    public AEvent OnLeave { get; } = new();

    private SandboxUnsavedChangesWindow Window => UI.UnsavedChangesWindow;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(false);
        Window.SetActiveWindow(true);
        BindClick(Window.SaveButton, HandleSaveRequested);
        BindClick(Window.LeaveButton, HandleLeaveRequested);
        BindClick(Window.CancelButton, HandleCancelRequested);
    }

    protected override void HandleLeave(AState? nextState)
    {
        Sandbox.CameraManager.EnableCameraDrag(true);
        Window.SetActiveWindow(false);
    }

    private void HandleSaveRequested() => OnSave.Invoke();

    private void HandleLeaveRequested() => OnLeave.Invoke();

    private void HandleCancelRequested() => OnCancel.Invoke();
}
