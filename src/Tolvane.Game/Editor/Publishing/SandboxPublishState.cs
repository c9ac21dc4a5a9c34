/*
 * Runs the publish stage, from showing the finished level to handling the form. HandleEnter opens
 * the form, prepares the level, asks for a picture of it and binds the buttons; HandleLeave closes
 * the windows and brings the solution rails back. A picture request is open from CapturePreview
 * until EndPreviewCapture, which runs when the picture arrives or the stage is left, whichever is
 * first. When publishing or opening the terms fails, the form is hidden behind the failure window
 * and returns when that is closed. Changes of stage are requested through events.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Shows the solved level as players will see it, with the form that would publish it.</summary>
public sealed class SandboxPublishState(AppManager app) : ASandboxState(EStateID.SandboxPublish, app)
{
    private const float PREVIEW_DELAY = 0.2f;

    /// <summary>
    /// Kept when the stage is left, so the next visit marks the same choice again; the first visit
    /// starts at ForEveryone.
    /// </summary>
    private EPublishVisibility m_CurrentVisibility;
    /// <summary>
    /// True while the level's objects are prepared for a picture and still have to be restored.
    /// </summary>
    private bool m_IsAwaitingPreview;

    /// <summary>
    /// The values serve as indices into Window.VisibilityButtons, so 0, 1 and 2 must stay in the
    /// order of that array.
    /// </summary>
    public enum EPublishVisibility
    {
        ForEveryone,
        ForFriends,
        Hidden,
    }

    public AEvent OnDesignRequested { get; } = new();

    public AEvent OnDecorateRequested { get; } = new();

    public AEvent OnTestRequested { get; } = new();

    private SandboxPublishWindow Window => UI.PublishWindow;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(false);
        UI.TopLeftPanel.Hide();
        UI.TopPanel.SelectStageButton(ESandboxStage.Publish);
        // Also refills both text fields from the open level, so what was typed on an earlier visit
        // is replaced.
        Window.SetActiveWindow(true);
        ShowFinishedLevel();
        CapturePreview();
        BindButtons();
        HandleVisibilityChanged(m_CurrentVisibility);
    }

    protected override void HandleUpdate()
    {
        if (!WasPressed(InputActionId.SANDBOX_ESCAPE))
            return;

        // With the failure window up, escape goes back to the form; otherwise it leaves for the
        // test stage.
        if (UI.LevelPublishFailedWindow.IsRunning)
            HandleClosePublishFail();
        else
            HandleExitRequested();
    }

    protected override void HandleLeave(AState? nextState)
    {
        // Needed when the stage is left before the picture is ready: it stops the capture and
        // restores the objects.
        EndPreviewCapture();
        Sandbox.CameraManager.EnableCameraDrag(true);
        UI.TopLeftPanel.Show();
        Window.SetActiveWindow(false);
        UI.LevelPublishFailedWindow.SetActiveWindow(false);
        UI.PublishInProgressWindow.SetActiveWindow(false);
        DecorateMgr.HideShadows();
        SetActiveSolutionRails(true);
    }

    private void ShowFinishedLevel()
    {
        Sandbox.SetDesignStageElementsActive(false);
        Sandbox.SetDecorationObjectsActive(true);
        SetActiveSolutionRails(false);
        DecorateMgr.UpdateFloorBase();
        DecorateMgr.RecenterCamera();
        DecorateMgr.ShowShadows();
    }

    private void SetActiveSolutionRails(bool active)
    {
        foreach (SandboxTile cell in DesignMgr.Grid.GetAllSandboxTiles())
        {
            // Matches removable rails; fixed rails, other tiles and empty cells fail the pattern
            // and stay as they are. The cell's object is switched, which takes along whatever
            // hangs on it.
            if (cell.TileObject is ARailTile { Data.IsRemovable: true })
                cell.Object.SetActive(active);
        }
    }

    // No stage lies to the right of this one.
    private void HandleRightStageShuffleButtonClicked() => PlayClick();

    private void HandlePublishLevel()
    {
        PlayClick();
        bool hasStarted = Window.PublishLevel();
        // Hide rather than SetActiveWindow(false), which would also switch the preview picture
        // off.
        Window.Hide(force: true);
        if (hasStarted)
            UI.PublishInProgressWindow.OpenPublishProgressWindow();
        else
            UI.LevelPublishFailedWindow.SetActiveWindow(true);
    }

    private void HandleViewWorkshopAgreement()
    {
        PlayClick();
        // True means that the terms were opened, so the form stays up; false leads to the failure
        // window.
        if (Window.ViewWorkshopAgreement())
            return;

        Window.Hide(force: true);
        UI.LevelPublishFailedWindow.SetActiveWindow(true);
    }

    // The form was only out of sight, so its picture and what was typed are still there.
    private void HandleClosePublishFail()
    {
        PlayClick();
        UI.LevelPublishFailedWindow.SetActiveWindow(false);
        // SetActiveWindow(true) would fill the fields from the level again and lose what was
        // typed.
        Window.Show();
    }

    private void BindButtons()
    {
        BindStageTabs(HandleSandboxStateRequested);
        m_Binder.Bind(UI.TopPanel.LeftShuffleButton.OnClicked, HandleExitRequested);
        m_Binder.Bind(UI.TopPanel.RightShuffleButton.OnClicked, HandleRightStageShuffleButtonClicked);
        // Each pass has its own visibility variable, so every handler keeps the value of its own
        // button.
        foreach (EPublishVisibility visibility in Enum.GetValues<EPublishVisibility>())
            m_Binder.Bind(Window.VisibilityButtons[(int)visibility].OnClicked, () => HandleVisibilityChanged(visibility));
        m_Binder.Bind(Window.ViewWorkshopAgreementButton.OnClicked, HandleViewWorkshopAgreement);
        m_Binder.Bind(Window.PublishLevelButton.OnClicked, HandlePublishLevel);
        m_Binder.Bind(Window.ExitButton.OnClicked, HandleExitRequested);
        m_Binder.Bind(UI.LevelPublishFailedWindow.BackButton.OnClicked, HandleClosePublishFail);
    }

    private void CapturePreview()
    {
        // The flag and the handler are set before the capture starts, so even a picture that came
        // at once would be received and tidied up after.
        m_IsAwaitingPreview = true;
        m_Binder.Bind(Window.LevelPreviewCapture.OnLevelPreviewReady, HandleLevelPreviewReady);
        DesignMgr.PrepareObjectsForPreviewCapture();
        Window.LevelPreviewCapture.CaptureLevel(PREVIEW_DELAY);
    }

    private void HandleLevelPreviewReady(Image picture)
    {
        Window.UpdateLevelPreview(picture);
        EndPreviewCapture();
    }

    private void EndPreviewCapture()
    {
        // Lets the clean-up run once for each capture: after the picture has arrived the flag is
        // false, and the call from HandleLeave returns here without restoring the objects a second
        // time.
        if (!m_IsAwaitingPreview)
            return;

        m_IsAwaitingPreview = false;
        Window.LevelPreviewCapture.StopAllRoutines();
        DesignMgr.RestoreObjectsAfterPreviewCapture();
    }

    private void HandleVisibilityChanged(EPublishVisibility visibility)
    {
        PlayClick();
        m_CurrentVisibility = visibility;
        Action mark = visibility switch
        {
            EPublishVisibility.ForFriends => Window.ChangeVisibility_ForFriendsOnly,
            EPublishVisibility.Hidden => Window.ChangeVisibility_AsHidden,
            _ => Window.ChangeVisibility_ForEveryone,
        };
        mark();
    }

    /// <summary>
    /// Closing the form leads to the test stage, the neighbour on the left, so the exit button, the
    /// left shuffle button and escape share this method.
    /// </summary>
    private void HandleExitRequested() => HandleSandboxStateRequested(ESandboxStage.Test);

    private void HandleSandboxStateRequested(ESandboxStage stage)
    {
        PlayClick();
        // The publish stage itself yields null, so a click on its own tab makes the click sound
        // and requests nothing.
        AEvent? request = stage switch
        {
            ESandboxStage.Design => OnDesignRequested,
            ESandboxStage.Decorate => OnDecorateRequested,
            ESandboxStage.Test => OnTestRequested,
            _ => null,
        };
        request?.Invoke();
    }
}
