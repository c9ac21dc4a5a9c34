using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>Asks for the level's name, and stays until the level is on the disk or the player gives up.</summary>
public sealed class SandboxSaveLevelState(AppManager app) : ASandboxState(EStateID.SandboxSave, app)
{
    public AEvent OnSaved { get; } = new();

    public AEvent OnCancel { get; } = new();

    /// <summary>The frame in which saving was last asked for, as the name field may ask in the frame that reads Return.</summary>
    private long m_AskedInFrame = -1;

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

        // Return saves, as its tag says, also once the name field has let go of the keyboard.
        else if (Devices.Keyboard[EKey.Return].WasPressed && !Window.LevelNameInputField.IsEditing && m_AskedInFrame != Clock.FrameCount)
            HandleSaveRequested();
    }

    protected override void HandleLeave(AState? nextState)
    {
        Sandbox.CameraManager.EnableCameraDrag(true);
        UI.CloseSaveWindow();
    }

    private void HandleSaveRequested()
    {
        m_AskedInFrame = Clock.FrameCount;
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
