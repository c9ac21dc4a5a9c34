using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>
/// Asks whether the changes kept from the last time the game ended without asking should come back. Escape brings them
/// back, which changes no file: the player can still leave them unsaved.
/// </summary>
public sealed class SandboxRecoveryState(AppManager app) : ASandboxState(EStateID.SandboxRecovery, app)
{
    public AEvent OnRestore { get; } = new();

    public AEvent OnDiscard { get; } = new();

    private SandboxRecoveryWindow Window => UI.RecoveryWindow;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(false);
        Window.SetActiveWindow(true);
        BindClick(Window.RestoreButton, OnRestore.Invoke);
        BindClick(Window.DiscardButton, OnDiscard.Invoke);
    }

    protected override void HandleUpdate()
    {
        if (WasPressed(InputActionId.SANDBOX_ESCAPE))
            Answer(OnRestore.Invoke);
    }

    protected override void HandleLeave(AState? nextState)
    {
        Sandbox.CameraManager.EnableCameraDrag(true);
        Window.SetActiveWindow(false);
    }
}
