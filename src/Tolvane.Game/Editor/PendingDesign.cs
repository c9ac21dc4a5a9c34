/*
 * Provides the design stage's manager with its helpers, and the state that runs the stage. The
 * manager gives fixed answers: zero for the ids and the offset, no tiles, and the same small level
 * whenever one is asked for. Its methods for loading, solutions and preview capture have empty
 * bodies, so calling them changes nothing. The state shows the design panels, marks its tab and
 * binds the buttons, then hides the panels again on leaving.
 */
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

// PENDING(design): delete this file.
public static class DesignScene
{
    public static SandboxDesignManager Create(TileList tiles) => new SceneObject("Design").Add(new SandboxDesignManager());
}

public sealed class SandboxDesignManager : AModule
{
    public SandboxDesignUndoRedoManager DesignUndoMgr { get; } = new();
    public SandboxObjectsManager SandboxObjectsManager { get; } = new();
    public Transform FloorBaseTransform => Transform;
    public Int2 SolutionOffset => default;
    public int CurrentLocomotiveID => 0;
    public int CurrentGroupID => 0;
    public int CurrentStationCarID => 0;
    public void LoadLevel(LevelData level) { }
    /// <summary>
    /// Builds a new LevelData on each call. Its text has two rows of two entries, with a semicolon
    /// after each entry and a line break after each row.
    /// </summary>
    public LevelData CreateLevelInstance(bool infiniteRailCount) => new() { Level = "-;-;\n-;-;\n", IsUGCLevel = true };
    /// <summary>
    /// An empty list rather than null, so a caller can loop over it without a check.
    /// </summary>
    public List<SandboxTile> GetAllSandboxTiles() => [];
    public void RecenterCamera() { }
    public void CalculateSolutionOffset() { }
    public void InitializeSolutionMinCorner() { }
    public void SetSolutionString(string text) { }
    public void PrepareObjectsForPreviewCapture() { }
    public void RestoreObjectsAfterPreviewCapture() { }
    protected override void HandleInitialization() { }
    protected override void HandleUninitialization() { }
}

public sealed class SandboxTile : AComponent
{
    /// <summary>
    /// Null here, so callers must test it before they use the tile.
    /// </summary>
    public ATile? Tile => null;
}

public sealed class SandboxDesignUndoRedoManager
{
    public AEvent OnCurrentIndexUpdated { get; } = new();
    public bool CanUndo() => false;
    public bool CanRedo() => false;
}

public sealed class SandboxObjectsManager
{
    public const int MAX_CARS = 4;
    /// <summary>
    /// Three pairs make the 6 that GetAvailableTunnelCount returns, and MAX_CARS equals the 4 of
    /// GetAvailableCarCount. Those methods hold the numbers themselves, so a change here must be
    /// made there too.
    /// </summary>
    public const int MAX_TUNNEL_PAIRS = 3;
    public int GetAvailableLocomotiveCount(int id) => 1;
    public int GetAvailableCarCount(int id) => 4;
    public int GetAvailableTunnelCount() => 6;
    public Color GetTunnelColorForCurrentPair(WorldPalette palette) => Color.White;
}

public sealed class SandboxDesignState() : ASandboxEditingStage(EStateID.SandboxDesign)
{
    public AEvent OnDecorationStateRequested { get; } = new();
    public AEvent OnTestStateRequested { get; } = new();
    public AEvent OnPublishStateRequested { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        // SandboxUIManager hides these panels at the start and HandleLeave does so after each
        // visit, so they have to be shown on every entry.
        UI.DesignPanels.Show();
        // Set on each entry, so the icon does not keep what an earlier visit left.
        UI.DesignPanels.DesignBottomPanel.SetBarrierIcon(false);
        UI.TopPanel.SelectStageButton(ESandboxStage.Design);
        EnterWorkingState();
    }

    protected override void HandleLeave(AState? nextState) => UI.DesignPanels.Hide();

    protected override void EnterWorkingState()
    {
        // Clears the binder before binding anew, which makes it possible to call this method again
        // without doubling the tab handlers bound below.
        m_Binder.Unbind();
        FSM.Reset();
        BindClick(UI.TopLeftPanel.SaveButton, RequestSave);
        BindClick(UI.TopLeftPanel.MenuButton, () => HandleMenuRequested(false));
        // The three tabs bound here are the other stages; the design tab gets no handler, as its
        // stage is already open.
        m_Binder.Bind(UI.TopPanel.DecorateStateButton.OnSandboxStageButtonClicked, OnDecorationStateRequested.Invoke);
        m_Binder.Bind(UI.TopPanel.TestStateButton.OnSandboxStageButtonClicked, OnTestStateRequested.Invoke);
        m_Binder.Bind(UI.TopPanel.PublishStateButton.OnSandboxStageButtonClicked, OnPublishStateRequested.Invoke);
    }
}
