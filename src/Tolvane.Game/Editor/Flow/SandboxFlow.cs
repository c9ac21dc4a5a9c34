using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Moves between the editor's four stages, and lets nobody out of it with unsaved changes unasked.</summary>
public sealed class SandboxFlow(AppManager app) : AFSMModule
{
    private readonly SandboxLoadState m_LoadState = new(app);
    private readonly SandboxDesignState m_DesignState = new(app);
    private readonly SandboxDecorationState m_DecorateState = new(app);
    private readonly SandboxTestState m_TestState = new(app);
    private readonly SandboxPublishState m_PublishState = new(app);
    private SandboxManager m_SandboxMgr = null!;

    public bool IsDesigning => FSM.GetCurrentState() == m_DesignState;

    /// <inheritdoc cref="SandboxTestState.KeptRails"/>
    public string? TestRails => m_TestState.KeptRails();

    private AppManager App => app;

    public void StartSandbox() => EnterDesignState();

    /// <summary>
    /// Opens a stored level, or without one goes on with the empty grid, and offers what was kept of its unsaved changes.
    /// </summary>
    public void LoadLevel(LevelData? levelData)
    {
        if (levelData == null)
            EnterDesignState();
        else
            EnterLoadState(levelData);

        string hashName = levelData?.HashName ?? "";
        if (m_SandboxMgr.Recovery.Find(hashName) is not { } kept)
            return;

        Log.Info($"The changes kept from an earlier run are offered for '{kept.Design.LevelName}'.");
        m_DesignState.OfferRecovery(() => Restore(kept), () => m_SandboxMgr.Recovery.Forget(hashName));
    }

    public void LoadMenu()
    {
        m_SandboxMgr.SandboxUIManager.Object.SetActive(false);
        m_SandboxMgr.SandboxUIManager.LoadingCanvas.SetActive(true);
        m_StateBinder.Unbind();
        Runtime.Current.MayClose = null;
        SceneChange.Load(SceneNames.MENU, () => App.Browser?.ShowLevelEditorPanel(false));
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        App.Input.SetPlayerInputMap(EInputMap.Sandbox);
        m_SandboxMgr = App.Sandbox!;
        Array.ForEach<AState>([m_LoadState, m_DesignState, m_DecorateState, m_TestState, m_PublishState], AddState);
        m_Binder.Bind(m_SandboxMgr.SandboxUIManager.TopLeftPanel.ResetCameraButton.OnClicked, HandleResetCameraRequested);
        Runtime.Current.MayClose = MayCloseWindow;
    }

    // The stage is not left: that would only rearrange a scene that is being taken down.
    protected override void HandleUninitialization()
    {
        Runtime.Current.MayClose = null;
        m_StateBinder.Unbind();
    }

    private void EnterLoadState(LevelData levelData)
    {
        m_LoadState.SetTargetLevel(levelData);
        Enter(m_LoadState, (m_LoadState.OnFinished, EnterDesignState));
    }

    /// <summary>
    /// The changes come back as changes: the stored level stays as it is until the player saves, and the copy stays until
    /// then too, or until the player leaves them unsaved, as a kill would otherwise take them.
    /// </summary>
    private void Restore(KeptDesign kept)
    {
        EnterLoadState(kept.Design);
        m_TestState.TakeKeptRails(kept.TestRails);
        m_SandboxMgr.DirtyFlag = true;
        Log.Info("The kept changes are back, and not saved.");
    }

    private void EnterDesignState() => Enter(
        m_DesignState,
        (m_DesignState.OnMenuRequested, HandleMenuRequested),
        (m_DesignState.OnDecorationStateRequested, HandleDecorationRequested),
        (m_DesignState.OnTestStateRequested, HandleTestRequested),
        (m_DesignState.OnPublishStateRequested, HandlePublishRequested));

    private void EnterDecorateState() => Enter(
        m_DecorateState,
        (m_DecorateState.OnMenuRequested, HandleMenuRequested),
        (m_DecorateState.OnDesignRequested, HandleDesignRequested),
        (m_DecorateState.OnTestStateRequested, HandleTestRequested),
        (m_DecorateState.OnPublishStateRequested, HandlePublishRequested));

    private void EnterTestState() => Enter(
        m_TestState,
        (m_TestState.OnDesignRequested, HandleDesignRequested),
        (m_TestState.OnDecorateRequested, HandleDecorationRequested),
        (m_TestState.OnPublishRequested, HandlePublishRequested),
        (m_TestState.OnSaveRequested, HandleSaveFromTestRequested));

    private void EnterPublishState() => Enter(
        m_PublishState,
        (m_PublishState.OnDesignRequested, HandleDesignRequested),
        (m_PublishState.OnDecorateRequested, HandleDecorationRequested),
        (m_PublishState.OnTestRequested, HandleTestRequested));

    private void Enter(AState state, params ReadOnlySpan<(AEvent Request, Action Handler)> ways)
    {
        m_StateBinder.Unbind();
        foreach ((AEvent request, Action handler) in ways)
            m_StateBinder.Bind(request, handler);
        FSM.TransitionTo(state);
    }

    private void HandleMenuRequested() => LoadMenu();

    private void HandleDesignRequested() => EnterDesignState();

    private void HandleDecorationRequested() => EnterDecorateState();

    private void HandleTestRequested() => EnterTestState();

    // The level's picture is taken of the design, which a test hides: so it is saved from there, as on closing the window.
    private void HandleSaveFromTestRequested()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        EnterDesignState();
        m_DesignState.RequestSave();
    }

    private void HandlePublishRequested()
    {
        if (m_SandboxMgr.TestValidation)
            EnterPublishState();
    }

    private void HandleResetCameraRequested()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        if (IsDesigning)
            m_SandboxMgr.SandboxDesignManager.RecenterCamera();
        else
            m_SandboxMgr.SandboxDecorationManager.RecenterCamera();
    }

    private bool MayCloseWindow()
    {
        if (!m_SandboxMgr.DirtyFlag)
            return true;

        if (FSM.GetCurrentState() is not ASandboxEditingStage)
            EnterDesignState();
        ((ASandboxEditingStage)FSM.GetCurrentState()!).AskBeforeQuitting();
        return false;
    }
}
