using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>Asks for the level's name, and stays until the level is on the disk or the player gives up.</summary>
public sealed class SandboxSaveLevelState(AppManager app) : ASandboxState(EStateID.SandboxSave, app)
{
    public AEvent OnSaved { get; } = new();

    public AEvent OnCancel { get; } = new();

    private SandboxSaveWindow Window => UI.SaveWindow;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(false);
        if (!string.IsNullOrWhiteSpace(Sandbox.LevelName))
            Window.SetLevelNameText(Sandbox.LevelName);

        m_Binder.Bind(Window.SaveButton.OnClicked, HandleSaveRequested);
        m_Binder.Bind(Window.OnSubmitted, HandleSaveRequested);
        m_Binder.Bind(Window.CancelButton.OnClicked, HandleCancelRequested);
        UI.OpenSaveWindow();
    }

    protected override void HandleUpdate()
    {
        if (WasPressed(InputActionId.SANDBOX_ESCAPE))
            HandleCancelRequested();
    }

    protected override void HandleLeave(AState? nextState)
    {
        Sandbox.CameraManager.EnableCameraDrag(true);
        UI.CloseSaveWindow();
    }

    private void HandleSaveRequested()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        if (Window.SaveLevel())
            OnSaved.Invoke();
    }

    private void HandleCancelRequested()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        Window.CancelSaveLevel();
        OnCancel.Invoke();
    }
}
