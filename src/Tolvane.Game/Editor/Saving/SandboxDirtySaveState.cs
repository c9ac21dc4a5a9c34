using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>
/// Asks a player who is about to leave what should become of the unsaved changes. Escape stays and Ctrl+S saves, as
/// the window's tags say; leaving without saving takes a click.
/// </summary>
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

    protected override void HandleUpdate()
    {
        if (WasPressed(InputActionId.SANDBOX_ESCAPE))
            Answer(HandleCancelRequested);
        else if (App.Input.Player.IsHeld(InputActionId.SANDBOX_CONTROL) && WasPressed(InputActionId.SANDBOX_S))
            Answer(HandleSaveRequested);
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
