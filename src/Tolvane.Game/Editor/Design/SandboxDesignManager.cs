using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>
/// Owns the level being designed, and is what the rest of the editor talks to. The work is done by its parts, which reach
/// each other through it. All positions are world positions.
/// </summary>
public sealed class SandboxDesignManager : AModule
{
    private const float PAN_ROOM = 0.75f * GridArea.MAX_LEVEL_SIZE;
    private const float START_VIEW_SIZE = 5;
    private const float WIDEST_VIEW_SIZE = 8;
    private const float TALLEST_VIEW_SIZE = 10.5f;

    private readonly DesignConverter m_Converter;
    private readonly AppManager m_App;

    /// <summary>The level's corner when the test stage last kept the player's rails.</summary>
    private Int2 m_SolutionMinCorner;
    private ESandboxDesignInputType m_LastInputType;

    private SandboxDesignManager(Transform root, TileList tileList, AppManager app)
    {
        m_App = app;
        Pieces = new DesignPieces(tileList);
        SandboxObjectsManager = new SandboxObjectsManager(Pieces);
        LevelParent = new SceneObject("Level", root).Transform;
        DesignStageObjects = new SceneObject("DesignStage", root);
        Floor = new DesignFloor(DesignStageObjects.Transform, Pieces, SandboxObjectsManager, StandsTall);
        GhostPrefab = new SceneObject("Ghost", root).Add(new DesignGhostPrefab(this));
        Grid = new DesignGrid(this);
        Placement = new DesignPlacement(this);
        Selection = new DesignSelection(this);
        Resizer = new DesignResizer(this);
        DesignUndoMgr = new SandboxDesignUndoRedoManager(this);
        m_Converter = new DesignConverter(this);
    }

    public SandboxManager Sandbox { get; private set; } = null!;

    /// <summary>The app that owns the services that the design uses.</summary>
    public AppManager App => m_App;

    public DesignTool Tool { get; } = new();

    public DesignGrid Grid { get; }

    public DesignPlacement Placement { get; }

    public DesignSelection Selection { get; }

    public DesignResizer Resizer { get; }

    public SandboxDesignUndoRedoManager DesignUndoMgr { get; }

    public SandboxObjectsManager SandboxObjectsManager { get; }

    public DesignPieces Pieces { get; }

    public DesignFloor Floor { get; }

    public DesignGhostPrefab GhostPrefab { get; }

    /// <summary>The parent of every cell and car, which all stages but the test show.</summary>
    public Transform LevelParent { get; }

    /// <summary>What only the design stage shows: the drawing board, the base and the handles.</summary>
    public SceneObject DesignStageObjects { get; }

    /// <summary>Stands in the middle of the level, scaled by its columns and rows.</summary>
    public Transform FloorBaseTransform => Floor.Base;

    /// <summary>Stands in the middle of the area that a level may use.</summary>
    public Transform FloorBackground => Floor.Background;

    public Int2 LevelSize => Grid.Area.Size;

    public Int2 MinCorner => Grid.Area.MinCorner;

    /// <summary>The first cell that a level may use.</summary>
    public static Int2 MinXZCorner => GridArea.Allowed.MinCorner;

    /// <summary>The first column and row beyond those that a level may use.</summary>
    public static Int2 MaxXZCorner => GridArea.Allowed.End;

    public SandboxObjectUtility SandboxObjectUtility => Tool.Content;

    public ESandboxTileType CurrentSandboxTileType => Tool.Type;

    public ESandboxDesignInputType InputType { get; private set; }

    public int RotationValue => Tool.Rotation;

    public int CurrentLocomotiveID => Tool.LocomotiveID;

    public int CurrentGroupID => Tool.GroupID;

    public int CurrentStationCarID => Tool.StationCarID;

    public bool IsBarrierOpen => Tool.IsBarrierOpen;

    /// <summary>That of the last won test run, or else of the level that was opened. Editing never clears it.</summary>
    public DesignSolution? Solution { get; set; }

    /// <summary>The solution, written for the grid as it is now.</summary>
    public string? SolutionString => Solution?.FittedTo(Grid).Text;

    /// <summary>How far the level's corner has moved since the test stage last kept the player's rails.</summary>
    public Int2 SolutionOffset { get; private set; }

    public static SandboxDesignManager Create(Transform? parent, TileList tileList, AppManager app)
    {
        var root = new SceneObject("Design", parent);
        return root.Add(new SandboxDesignManager(root.Transform, tileList, app));
    }

    /// <summary>Replaces the design by the empty grid that a new level starts with.</summary>
    public void NewLevel()
    {
        foreach (Int2 position in Grid.Area.Cells)
            Placement.TryRemoveObject(position);
        Resizer.SetArea(GridArea.Start);
        Tool.ChangeRotation(-Tool.Rotation);
        Solution = null;
        DesignUndoMgr.Clear();
    }

    public void LoadLevel(LevelData? levelData)
    {
        NewLevel();
        if (levelData != null)
            m_Converter.LoadLevel(levelData);
        InitializeSolutionMinCorner();
        DesignUndoMgr.Clear();
        DesignUndoMgr.KeepSolution();
        UpdateGhostPrefab();
        Floor.UpdateResizeHandles();
    }

    /// <inheritdoc cref="DesignConverter.CreateLevelInstance"/>
    public LevelData CreateLevelInstance(bool infiniteRailCount) => m_Converter.CreateLevelInstance(infiniteRailCount);

    /// <summary>Keeps the pieces of a won test run, which lie on the grid as it is now.</summary>
    public void SetSolutionString(string? text)
    {
        Solution = DesignSolution.Of(text, MinCorner);
        DesignUndoMgr.KeepSolution();
    }

    public void CalculateSolutionOffset() => SolutionOffset = MinCorner - m_SolutionMinCorner;

    public void InitializeSolutionMinCorner() => (m_SolutionMinCorner, SolutionOffset) = (MinCorner, Int2.Zero);

    /// <summary>Rails that the test stage kept, written for the grid as it is now, as the next test lays them.</summary>
    public string? FitKeptRails(string rails) => DesignSolution.Of(rails, m_SolutionMinCorner).FittedTo(Grid).Text;

    /// <summary>Takes a tool, and lets go of the selection.</summary>
    public void ChooseTileType(ESandboxTileType sandboxTileType)
    {
        Selection.DeselectAllSandboxObjects();
        ChangeInputType(
            sandboxTileType == ESandboxTileType.Empty ? ESandboxDesignInputType.Selection : ESandboxDesignInputType.LevelEdit);
        Tool.ChooseTileType(sandboxTileType);
    }

    /// <summary>"None" stands for the mode before the current one.</summary>
    public void ChangeInputType(ESandboxDesignInputType inputType)
    {
        (m_LastInputType, InputType) = (InputType, inputType == ESandboxDesignInputType.None ? m_LastInputType : inputType);
        if (InputType != ESandboxDesignInputType.LevelEdit)
            Selection.DeselectAllSandboxObjects();
    }

    public void Undo() => DesignUndoMgr.Apply(DesignUndoMgr.GetUndoSaveState());

    public void Redo() => DesignUndoMgr.Apply(DesignUndoMgr.GetRedoSaveState());

    /// <summary>Ends an edit. If it changed anything it becomes an undo step, and the level is unsaved and unsolved.</summary>
    public bool CommitEdit()
    {
        if (!DesignUndoMgr.RecordCurrentState())
            return false;

        Sandbox.SetTestValidation(false);
        Sandbox.DirtyFlag = true;
        UpdateGhostPrefab();
        Floor.UpdateResizeHandles();
        Sandbox.SandboxDecorationManager.HideDecorationsInLanes();
        return true;
    }

    public void RecenterCamera()
    {
        CameraManager camera = Sandbox.CameraManager;
        camera.SetCameraPivotPosition(Grid.Area.Center);
        camera.SetBounds(Grid.Area.Center, new Vector3(PAN_ROOM));
        camera.SetMaxCameraSizeValue(GridArea.MAX_LEVEL_SIZE);
        camera.SetZoomTarget(MathF.Max(ViewSize(LevelSize.X, WIDEST_VIEW_SIZE), ViewSize(LevelSize.Y, TALLEST_VIEW_SIZE)));

        static float ViewSize(int cells, float largest) =>
            Maths.Lerp(START_VIEW_SIZE, largest, Maths.InverseLerp(GridArea.Start.Size.X, GridArea.MAX_LEVEL_SIZE, cells));
    }

    public void SetStageObjectsActive(bool active)
    {
        DesignStageObjects.SetActive(active);
        GhostPrefab.SetActiveGhostPrefab(active);
    }

    public void UpdateGhostPrefab() => GhostPrefab.UpdateGhostPrefab(Tool.Content);

    /// <summary>Recolours the design for the palette that the level has now.</summary>
    public void DesignObjectsPaletteUpdate()
    {
        Pieces.SetPalette(Sandbox.SandboxDecorationManager.CurrentPalette);
        foreach (SandboxCar car in Grid.Cars)
            car.UpdatePalette(Pieces.Palette);
        Grid.GetAllSandboxTiles().ForEach(cell => cell.UpdatePalette());
        SandboxObjectsManager.UpdateLocomotives();
        Floor.UpdateFloorBase(Grid.Area);
        UpdateGhostPrefab();
    }

    /// <summary>Has the level look as it does when it is played.</summary>
    public void PrepareObjectsForPreviewCapture()
    {
        Selection.DeselectAllSandboxObjects();
        Grid.EnableFencesBars();
        SandboxObjectsManager.HideLocomotiveGhostCars();
        SandboxObjectsManager.SetLocomotiveSandboxObjectsActive(false);
    }

    public void RestoreObjectsAfterPreviewCapture()
    {
        SandboxObjectsManager.UpdateLocomotives();
        SandboxObjectsManager.SetLocomotiveSandboxObjectsActive(true);
        Grid.DisableFencesBars();
    }

    protected override void HandleInitialization()
    {
        Sandbox = m_App.Sandbox!;
        Pieces.SetPalette(Sandbox.SandboxDecorationManager.CurrentPalette);
        SandboxObjectsManager.Initialize();
        NewLevel();
        RecenterCamera();

        var panels = new DesignPanelUpdater(Sandbox.SandboxUIManager, Tool);
        m_Binder.Bind(Tool.OnChanged, panels.ShowTool);
        m_Binder.Bind(Tool.OnChanged, UpdateGhostPrefab);
        m_Binder.Bind(SandboxObjectsManager.OnCountsChanged, panels.ShowCounts);
        m_Binder.Bind(SandboxObjectsManager.OnCountsChanged, Floor.UpdateResizeHandles);
    }

    protected override void HandleUninitialization() { }

    /// <summary>Whether a cell holds more than flat track: a car, a building, a block or a signal.</summary>
    private bool StandsTall(Int2 cell) => Grid.GetCar(cell) != null || Grid.GetLevelArrayElement(cell)?.TileType
        is ETileType.Locomotive or ETileType.Station or ETileType.Tunnel or ETileType.Obstacle or ETileType.Barrier;
}
