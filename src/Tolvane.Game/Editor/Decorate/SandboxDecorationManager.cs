using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Owns the look of the level being edited: its decorations, its floor, its palette and its shadows.</summary>
public sealed class SandboxDecorationManager : AModule
{
    private const string MATERIAL_CUSTOM_SHADOWS_COLOR_NAME = "_CustomShadowsColor";

    /// <summary>How far beyond the grid shadows are drawn.</summary>
    private static readonly Vector3 SHADOW_MARGIN = new(17.5f, 0, 7.5f);

    private readonly LevelBase m_Base;
    private readonly IslandFraming m_Framing;
    private readonly ShadowCapture m_ShadowCapture;
    private readonly AppManager m_App;

    private SandboxDecorationManager(Transform root, AppManager app)
    {
        m_App = app;
        DecorationStageObjects = new SceneObject("Island", root);
        Floor = new SandboxFloor(DecorationStageObjects.Transform);
        m_Base = new LevelBase(DecorationStageObjects.Transform, Floor);
        m_Framing = new IslandFraming(DecorationStageObjects.Transform);
        Decorations = new PlacedDecorations(root);
        Ghost = new DecorationGhost(root);
        m_ShadowCapture = ShadowCapture.Create(root);
    }

    /// <summary>The floor, the lawn and the clouds, in whose place the design stage shows its own backdrop.</summary>
    public SceneObject DecorationStageObjects { get; }

    public CloudsOverlay CloudsOverlay => m_Framing.Clouds;

    public AEvent OnPaletteChanged { get; } = new();

    public SandboxFloor Floor { get; }

    public PlacedDecorations Decorations { get; }

    public DecorationGhost Ghost { get; }

    public SandboxDecorationUndoRedoManager DecorateUndoMgr { get; } = new();

    public WorldPalette CurrentPalette { get; private set; } = Palettes.Fallback;

    public EDecorationItemType CurrentDecorationPrefabType { get; private set; } = EDecorationItemType.Tree1;

    public DecorationTemplate CurrentDecorationPrefab =>
        Sandbox.SandboxSerializationData.DecorationPrefabDataDictionary[CurrentDecorationPrefabType];

    public Transform DecorationPrefabsParent => Decorations.Parent;

    public ShadowManager ShadowManager => Sandbox.CameraManager.Shadows;

    private SandboxManager Sandbox => m_App.Sandbox!;

    private SandboxDesignManager Design => Sandbox.SandboxDesignManager;

    private GridArea Board => new(Design.MinCorner, Design.LevelSize);

    /// <summary>From the editor's floor to a stored level's, whose first cell lies at the origin.</summary>
    private Vector3 Shift => new(-Board.MinCorner.X, 0, Board.MinCorner.Y);

    public static SandboxDecorationManager Create(AppManager app, Transform? parent = null)
    {
        var root = new SceneObject("SandboxDecorationManager", parent);
        return root.Add(new SandboxDecorationManager(root.Transform, app));
    }

    public void ChooseDecorationPrefab(EDecorationItemType decorationType)
    {
        CurrentDecorationPrefabType = decorationType;
        Ghost.UpdateGhostPrefabModel(CurrentDecorationPrefab);
    }

    /// <summary>Stands a decoration where the ghost is, and as it is turned and sized.</summary>
    public DecorationItem PlaceDecoration()
    {
        DecorationItem placed = Decorations.Add(Ghost.AsEntry());
        RecordDecorationPlacementToUndo(placed, null);
        return placed;
    }

    public void RemoveDecoration(DecorationItem decoration)
    {
        decoration.Object.SetActive(false);
        RecordDecorationPlacementToUndo(null, decoration);
    }

    public void ChoosePalette(EPaletteType paletteType, bool saveUndoRedo)
    {
        if (!Sandbox.SandboxSerializationData.PaletteDictionary.TryGetValue(paletteType, out WorldPalette? palette))
            return;

        if (saveUndoRedo && palette != CurrentPalette)
        {
            DecorateUndoMgr.RecordPaletteChange(CurrentPalette);
            Sandbox.SetDirtyFlag();
        }

        SetPalette(palette);
    }

    public void RandomizeAllVariables(bool saveUndoRedo)
    {
        if (saveUndoRedo)
            RecordFloorEditToUndo(Floor.GetFloorTextureData());
        Floor.Randomize(Board);
    }

    /// <summary>Takes note of a change to the floor, given the floor as it was before.</summary>
    public void RecordFloorEditToUndo(FloorTextureData floorTextureData)
    {
        DecorateUndoMgr.RecordFloorEdit(floorTextureData);
        Sandbox.SetDirtyFlag();
    }

    public void Undo() => Replay(DecorateUndoMgr.GetUndoState(), oppositeIsUndo: false);

    public void Redo() => Replay(DecorateUndoMgr.GetRedoState(), oppositeIsUndo: true);

    public void UpdateFloorBase() => m_Base.Fit(Board, Design.LevelParent, CurrentPalette);

    public void RecenterCamera() => m_Framing.Frame(Board, Sandbox.CameraManager, CurrentPalette);

    /// <summary>Draws the shadows at once. From then on they follow every decoration that comes or goes.</summary>
    public void ShowShadows()
    {
        // A test run leaves the game scene's colour behind.
        Graphics.Globals.Set(MATERIAL_CUSTOM_SHADOWS_COLOR_NAME, CurrentPalette.ShadowColor);
        ShadowManager.CaptureNow(GetShadowBounds());
    }

    public void HideShadows() => ShadowManager.ClearShadows();

    public void SetActiveShadowCapture(bool active) => m_ShadowCapture.Camera.Enabled = active;

    public void SetDesignModeDecorationColor() => Decorations.TintAll(ToonMaterialManager.SetMaterialColorBlue);

    public void ResetDecorationPrefabsColor() => Decorations.TintAll(ToonMaterialManager.ResetMaterialColor);

    /// <summary>Shows in red what a board of this size would park: what it covers, and its trains' ways off.</summary>
    public void HighlightDecorationsOnResize(GridArea area) => Decorations.HighlightCovered(Covering(area));

    public void HideDecorationsOnResize()
    {
        ParkCovered();
        Floor.Follow(Board, mayShrink: Decorations.Count == 0);
    }

    /// <summary>After a locomotive came, went, moved or turned: parks what its train would now ride off through.</summary>
    public void HideDecorationsInLanes() => ParkCovered();

    /// <summary>
    /// A level stored before its locomotives' lanes were kept clear may have scenery standing in them. That is parked as
    /// if the design had just put a train there, so moving the train brings it back; tells whether there was any.
    /// </summary>
    public bool ParkWhatStandsInTheWay() => ParkCovered() > 0;

    public void RemoveOutOfBoundsDecorations()
    {
        DecorateUndoMgr.RemoveStatesWithInactivePrefabs(Decorations.OutOfBoundsDecorationsParent);
        Decorations.DestroyParked();
    }

    public LevelDecorationData GetLevelDecorationData()
    {
        Box shadows = GetShadowBounds();
        return new LevelDecorationData
        {
            DecorationObjects = Decorations.ToEntries(Shift),
            FloorTextureData = Floor.GetFloorTextureData(),
            FloorPosition = Floor.Origin + Shift,
            ShadowOOB = shadows with { Center = shadows.Center + Shift },
            PaletteType = CurrentPalette.PaletteType,
        };
    }

    public void LoadLevelDecorationData(LevelDecorationData ldd)
    {
        Decorations.Load(ldd.DecorationObjects, -Shift);
        DecorateUndoMgr.Clear();
        if (ldd.FloorTextureData is not { } floor)
        {
            Floor.Follow(Board, mayShrink: true);
            return;
        }

        if (floor.Palette == null)
            Log.Warning("Palette is null!");
        Floor.Load(floor, ldd.FloorPosition - Shift, Board);
        SetPalette(floor.Palette ?? Palettes.Fallback);
    }

    protected override void HandleInitialization()
    {
        Floor.StartAfresh(Board);
        SetPalette(Palettes.Fallback);
        ShadowManager.Initialize(m_ShadowCapture);
        ShadowManager.SetShadowBounds(GetBaseShadowBounds());
    }

    protected override void HandleUninitialization() { }

    private Box GetBaseShadowBounds() => new(Board.Center, Board.Bounds.Extents with { Y = 0 } + SHADOW_MARGIN);

    private Box GetShadowBounds() => Decorations.Around(GetBaseShadowBounds());

    /// <summary>The grid and the trains' ways off the island, on which no decoration may stand.</summary>
    private List<Box> Covering(GridArea board) => [board.Bounds, .. LevelBase.LaneLocks(board, Design.LevelParent)];

    /// <summary>What the grid or a train's way off the island covers is parked, and what neither covers any longer returns.</summary>
    private int ParkCovered() => Decorations.ParkCovered(Covering(Board));

    private void SetPalette(WorldPalette palette)
    {
        CurrentPalette = palette;
        Floor.SetFloorMaterial(palette);
        Sandbox.CameraManager.SetPalette(palette);
        m_Framing.SetPalette(palette);
        Design.DesignObjectsPaletteUpdate();
        Sandbox.SandboxUIManager.DesignPanels.DesignBottomPanel.UpdateColorGroupPanel();
        Graphics.Globals.Set(MATERIAL_CUSTOM_SHADOWS_COLOR_NAME, palette.ShadowColor);
        Theme.Accent = palette.LevelSelect.BaseCompleteColor;
        UpdateFloorBase();
        OnPaletteChanged.Invoke();
    }

    private void RecordDecorationPlacementToUndo(DecorationItem? placedDecoration, DecorationItem? removedDecoration)
    {
        DecorateUndoMgr.RecordDecorationPlacement(placedDecoration, removedDecoration);
        Sandbox.SetDirtyFlag();
    }

    private void Replay(SandboxDecorationUndoRedoState? step, bool oppositeIsUndo)
    {
        if (step == null)
            return;

        RecordCurrentStateToUndoRedo(step, oppositeIsUndo);
        RestoreSaveState(step);
        Sandbox.SetDirtyFlag();
    }

    /// <summary>Keeps only what the step is about to change: recolouring the editor for a single tree would stall it.</summary>
    private void RecordCurrentStateToUndoRedo(SandboxDecorationUndoRedoState state, bool undo) => DecorateUndoMgr.RecordState(
        state.DecorationCollection?.GetReverseCollection(),
        state.FloorTextureData == null ? null : Floor.GetFloorTextureData(),
        state.Palette == null ? null : CurrentPalette,
        undo);

    private void RestoreSaveState(SandboxDecorationUndoRedoState saveState)
    {
        if (saveState.Palette is { } palette)
            SetPalette(palette);
        if (saveState.FloorTextureData is { } floor)
            Floor.AssignFloorTextureData(floor);
        saveState.DecorationCollection?.DecorationPlaced?.Object.SetActive(false);
        saveState.DecorationCollection?.DecorationRemoved?.Object.SetActive(true);
    }
}
