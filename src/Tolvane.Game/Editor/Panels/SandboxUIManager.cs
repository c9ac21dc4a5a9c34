/*
 * Holds the editor's panels, windows and cursor in one place and brings them to their starting
 * state. Initialization sets the canvas's reference resolution, closes the loading canvas and the
 * windows, then registers the panels and hides those that belong to a single stage. The stage
 * states take over from there and show, hide or open what they need through this manager.
 * Uninitialization leaves the panels to the base class and takes down the windows itself.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Editor;

/// <summary>Everything that lies over the editor: the top bar, each stage's panels, the windows and the cursor.</summary>
public sealed class SandboxUIManager : AUIManager
{
    public required UICanvas Canvas { get; init; }

    public required SandboxUITopPanel TopPanel { get; init; }

    public required SandboxUITopLeftPanel TopLeftPanel { get; init; }

    public required SandboxUIDesignPanels DesignPanels { get; init; }

    public required SandboxUIDecoratePanels DecoratePanels { get; init; }

    public required SandboxSaveWindow SaveWindow { get; init; }

    public required SandboxUnsavedChangesWindow UnsavedChangesWindow { get; init; }

    public required SandboxRecoveryWindow RecoveryWindow { get; init; }

    public required SandboxPublishWindow PublishWindow { get; init; }

    public required WorkshopPublishInProgressWindow PublishInProgressWindow { get; init; }

    public required LevelPublishFailedWindow LevelPublishFailedWindow { get; init; }

    public required GameCursor GameCursor { get; init; }

    public required SceneObject LoadingCanvas { get; init; }

    /// <summary>How far down from the window's edge the top bar and its tag reach.</summary>
    public float TopBarPixels => SandboxLayout.TOP_BAR_REACH * Canvas.ScaleFactor;

    /// <summary>
    /// Set-up and teardown both run through this list, so a new window must be added here to be
    /// initialized, closed at the start and uninitialized.
    /// </summary>
    private SandboxWindow[] Windows =>
        [SaveWindow, PublishWindow, UnsavedChangesWindow, RecoveryWindow, PublishInProgressWindow, LevelPublishFailedWindow];

    public void OpenSaveWindow() => SaveWindow.SetActiveWindow(true);

    public void CloseSaveWindow() => SaveWindow.SetActiveWindow(false);

    protected override void HandleInitialization()
    {
        Canvas.ReferenceResolution = AppManager.Instance.Settings.GetSandboxUIReferenceResolution().ToVector2();
        LoadingCanvas.SetActive(false);
        foreach (SandboxWindow window in Windows)
        {
            window.Initialize();
            window.SetActiveWindow(false);
        }

        Array.ForEach<AUIPanel>([TopPanel, TopLeftPanel, DesignPanels, DecoratePanels], AddPanel);
        // Starts out of sight, because SandboxDesignState shows these panels on entering and hides
        // them on leaving.
        DesignPanels.Hide();
        DecoratePanels.Hide();
        GameCursor.Initialize(story: false, sandbox: true);
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        // The windows were not handed to AddPanel, so they are uninitialized here.
        Array.ForEach(Windows, window => window.Uninitialize());
    }
}
