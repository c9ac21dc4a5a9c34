using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The root of the editor scene: it knows which level is open, and whether that is saved and solved.</summary>
public sealed class SandboxManager : ASceneManager, ILevelTester
{
    /// <summary>How long the copy of unsaved changes waits after the last change, so that a run of changes costs one write.</summary>
    private const float QUIET_SECONDS = 2;

    /// <summary>The oldest that unsaved changes get before they are copied, for a player who never pauses.</summary>
    private const float LONGEST_WAIT_SECONDS = 5;

    /// <summary>When the unsaved changes are next copied aside; null while the copy is up to date.</summary>
    private float? m_CopyDue;
    private float m_FirstChangeNotCopied;

    /// <summary>The app that owns the game's services, with which the scene registers.</summary>
    public required AppManager App { get; init; }

    public required CameraManager CameraManager { get; init; }

    public required SandboxFlow Flow { get; init; }

    public required SandboxUIManager SandboxUIManager { get; init; }

    public required SandboxDesignManager SandboxDesignManager { get; init; }

    public required SandboxDecorationManager SandboxDecorationManager { get; init; }

    public required TileList TileList { get; init; }

    public required LevelPreviewCapture LevelPreviewCapture { get; init; }

    /// <summary>Where unsaved changes wait when the game is ended without asking.</summary>
    public required DesignRecovery Recovery { get; init; }

    public SandboxSerializationData SandboxSerializationData => SandboxSerializationData.Shipped;

    /// <summary>What is hidden while a test run shows the game scene.</summary>
    public List<SceneObject> ObjectsToDeactivate { get; init; } = [];

    /// <summary>What belongs to the design stage only.</summary>
    public List<SceneObject> LevelDesignObjectsToDeactivate { get; init; } = [];

    /// <summary>What belongs to the level's finished look, which the design stage does not show.</summary>
    public List<SceneObject> DecorationObjectsToDeactivate { get; init; } = [];

    public AEvent OnLevelPlayEntered { get; } = new();

    public AEvent OnLevelBuildEntered { get; } = new();

    /// <summary>The record that was last loaded or saved; an empty one for a new level.</summary>
    public LevelData SavedLevel { get; set; } = new();

    public string LevelName => SavedLevel.LevelName ?? "";

    public string LevelDescription => SavedLevel.LevelDescription ?? "";

    /// <summary>Empty until the level has been written once.</summary>
    public string HashName => SavedLevel.HashName ?? "";

    public ulong WorkshopFileID => SavedLevel.WorkshopFileId;

    /// <summary>The folder that was last written.</summary>
    public string FolderPath { get; private set; } = "";

    /// <summary>Whether there are changes that are not saved. Each change, as it makes the level unsaved, is copied aside soon.</summary>
    public bool DirtyFlag
    {
        get;
        set
        {
            field = value;
            if (value)
                KeepUnsavedChangesSoon();
            else
                m_CopyDue = null;
        }
    }

    /// <summary>Whether the design has been solved in a test run since it last changed.</summary>
    public bool TestValidation { get; private set; }

    /// <summary>Whether the test run that has just ended was won.</summary>
    public bool CurrentLevelSolveState { get; set; }

    float ILevelTester.TopBarPixels => SandboxUIManager.TopBarPixels;

    public void LoadLevel(LevelData? level)
    {
        if (level != null)
        {
            SavedLevel = level;
            SandboxDesignManager.LoadLevel(level);
            SandboxDecorationManager.LoadLevelDecorationData(level.LevelDecorationData ?? new LevelDecorationData());
            if (SandboxDecorationManager.ParkWhatStandsInTheWay())
                SandboxUIManager.TopLeftPanel.Show(SandboxUIManager.TopLeftPanel.SceneryParkedNotification);
        }

        DirtyFlag = false;
    }

    /// <summary>Like all the ways to save, tells whether the level is on the disk. If not, nothing has changed.</summary>
    public bool TrySaveLevel(string levelName, string levelDescription, bool openWindow)
    {
        if (HashName != "")
            return SaveAs(levelName, levelDescription, newLevel: false);
        if (!openWindow)
            return SaveNewLevel(levelName, levelDescription);

        SandboxUIManager.OpenSaveWindow();
        return false;
    }

    public bool SaveNewLevel(string levelName, string levelDescription) => SaveAs(levelName, levelDescription, newLevel: true);

    public bool SaveLevel(bool newLevel) => SaveAs(LevelName, LevelDescription, newLevel);

    /// <summary>Stores the number under which a publishing service knows the level.</summary>
    public bool SaveLevelWithFileID(ulong workshopFileId)
    {
        LevelData level = SandboxDesignManager.CreateLevelInstance(infiniteRailCount: false);
        level.WorkshopFileId = workshopFileId;
        return Write(level, newLevel: false);
    }

    public void SetDirtyFlag() => DirtyFlag = true;

    /// <summary>
    /// Copies the unsaved changes aside once the player pauses, so that however the game ends, at most the last few
    /// seconds of work are lost. The rails of a test count with them.
    /// </summary>
    public void KeepUnsavedChangesSoon()
    {
        if (!DirtyFlag)
            return;

        float now = Clock.RealTime;
        if (m_CopyDue == null)
            m_FirstChangeNotCopied = now;
        m_CopyDue = MathF.Min(now + QUIET_SECONDS, m_FirstChangeNotCopied + LONGEST_WAIT_SECONDS);
    }

    public void SetTestValidation(bool value)
    {
        SandboxUIManager.TopPanel.HandleTestLevelValidation(value, TestValidation);
        TestValidation = value;
    }

    public void ActivateSandboxObjects() => SetActive(ObjectsToDeactivate, true);

    public void DeactivateSandboxObjects()
    {
        SetActive(ObjectsToDeactivate, false);
        SetDesignStageElementsActive(false);
        SetDecorationObjectsActive(false);
    }

    public void SetDesignStageElementsActive(bool active) => SetActive(LevelDesignObjectsToDeactivate, active);

    public void SetDecorationObjectsActive(bool active) => SetActive(DecorationObjectsToDeactivate, active);

    public void LevelPlayStateEnter() => OnLevelPlayEntered.Invoke();

    public void EnterLevelPlayBuildRailState() => OnLevelBuildEntered.Invoke();

    protected override void HandleCreated()
    {
        App.RegisterSandbox(this);
        Flow.StartSandbox();
    }

    protected override void HandleInitialization()
    {
        CameraManager.Initialize();
        CameraManager.Editor_Initialize();
        AddModule(Flow);
        AddModule(SandboxDesignManager);
        AddModule(SandboxDecorationManager);
        AddModule(SandboxUIManager);
        CameraManager.Shadows.ClearShadows();
        SetTestValidation(false);
    }

    protected override void HandleUninitialization() => CameraManager.Uninitialize();

    protected override void HandleLateFrame()
    {
        if (m_CopyDue <= Clock.RealTime)
            KeepUnsavedChanges();
    }

    /// <summary>
    /// The game is ending without the player's word, as on a signal: the close button asks first, and its answers leave
    /// nothing unsaved. The last changes are kept aside with the rest, and the stored level is left as it is.
    /// </summary>
    protected override void HandleQuit()
    {
        if (DirtyFlag)
            KeepUnsavedChanges();
    }

    private void KeepUnsavedChanges()
    {
        m_CopyDue = null;
        Recovery.Keep(SandboxDesignManager.CreateLevelInstance(infiniteRailCount: false), Flow.TestRails);
    }

    private static void SetActive(List<SceneObject> objects, bool active) => objects.ForEach(each => each.SetActive(active));

    private bool SaveAs(string levelName, string levelDescription, bool newLevel)
    {
        LevelData level = SandboxDesignManager.CreateLevelInstance(infiniteRailCount: false);
        (level.LevelName, level.LevelDescription) = (levelName, levelDescription);
        if (!Write(level, newLevel))
            return false;

        SandboxUIManager.TopLeftPanel.Show(SandboxUIManager.TopLeftPanel.LevelSavedNotification);
        return true;
    }

    private bool Write(LevelData level, bool newLevel)
    {
        LevelPreviewCapture.CaptureInstant();
        string before = HashName;
        if (UGCDataSerializer.SerializeUGC(level, newLevel, AddPreview) is not { } folder)
            return false;

        (SavedLevel, FolderPath, DirtyFlag) = (level, folder, false);
        Recovery.Forget(before);
        return true;

        void AddPreview(string draft) => LevelPreviewCapture.CreateAndSaveLevelPreview(draft);
    }
}
