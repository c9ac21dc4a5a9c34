/*
 * Keeps the level's decoration record and runs the decorate stage. The manager hands back the
 * record it was last given and takes the palette from it, while its camera, floor and highlight
 * methods have empty bodies. The state marks its tab on entering and binds the save and menu
 * buttons and the tabs it answers to. A click on such a tab is passed on as an event, and
 * switching stage is up to whoever listens.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

// PENDING(decorate): delete this file.
public sealed class SandboxDecorationManager : AModule
{
    /// <summary>
    /// Filled from the start, so the palette can be read before a level's record is loaded.
    /// </summary>
    private LevelDecorationData m_Record = new() { FloorTextureData = new(), PaletteType = EPaletteType.World1 };

    /// <summary>
    /// Falls back to World1 when the record has no floor data; the record's own PaletteType is not
    /// consulted.
    /// </summary>
    public WorldPalette CurrentPalette => m_Record.FloorTextureData?.Palette ?? Palettes.Get(EPaletteType.World1);
    public ShadowManager ShadowManager => AppManager.Instance.Sandbox!.CameraManager.Shadows;
    public static SandboxDecorationManager Create(Transform parent) => new SceneObject("Decoration", parent).Add(new SandboxDecorationManager());
    public LevelDecorationData GetLevelDecorationData() => m_Record;
    /// <summary>
    /// CurrentPalette follows the new record at once, whereas the camera's palette and the accent
    /// are set in HandleInitialization and not here.
    /// </summary>
    public void LoadLevelDecorationData(LevelDecorationData ldd) => m_Record = ldd;
    public void RecenterCamera() { }
    public void UpdateFloorBase() { }
    public void SetActiveShadowCapture(bool active) { }
    public void SetDesignModeDecorationColor() { }
    public void ResetDecorationPrefabsColor() { }
    public void HighlightDecorationsOnResize(Box bounds) { }
    public void HideDecorationsOnResize(Box bounds) { }

    protected override void HandleInitialization()
    {
        // Needs an open sandbox that already has its CameraManager, so both must exist before this
        // module is initialized.
        AppManager.Instance.Sandbox!.CameraManager.SetPalette(CurrentPalette);
        Theme.Accent = CurrentPalette.LevelSelect.BaseCompleteColor;
    }

    protected override void HandleUninitialization() { }
}

public sealed class SandboxUIDecoratePanels : AUIPanel
{
    public static SandboxUIDecoratePanels Create() => Pieces.Area("DecoratePanels").As(new SandboxUIDecoratePanels()).Fading();
}

public sealed class SandboxDecorationState() : ASandboxEditingStage(EStateID.SandboxDecorate)
{
    public AEvent OnDesignRequested { get; } = new();
    public AEvent OnTestStateRequested { get; } = new();
    public AEvent OnPublishStateRequested { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        UI.TopPanel.SelectStageButton(ESandboxStage.Decorate);
        EnterWorkingState();
    }

    protected override void HandleLeave(AState? nextState) { }

    protected override void EnterWorkingState()
    {
        // Drops earlier bindings first; without this, a second call would leave two handlers on a
        // tab and one click would raise its event twice.
        m_Binder.Unbind();
        FSM.Reset();
        BindClick(UI.TopLeftPanel.SaveButton, RequestSave);
        BindClick(UI.TopLeftPanel.MenuButton, () => HandleMenuRequested(false));
        m_Binder.Bind(UI.TopPanel.DesignStateButton.OnSandboxStageButtonClicked, OnDesignRequested.Invoke);
        m_Binder.Bind(UI.TopPanel.TestStateButton.OnSandboxStageButtonClicked, OnTestStateRequested.Invoke);
    }
}
