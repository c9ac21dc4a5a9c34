using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>Owns the game scene's current level: loads and unloads it, and is the door for every change to its board.</summary>
public sealed class LevelManager : AModule
{
    private readonly AppManager m_App;
    private TileSwapper? m_Swapper;
    private SolutionLoader? m_Solutions;

    private LevelManager(Transform root, IHintButton hintButton, IPieceViews views, AppManager app)
    {
        (m_App, CurrentLevelDir) = (app, new SceneObject("Level", root).Transform);
        TileList = new TileList(views);
        HintSystem = new HintSystem(this, hintButton, app);
        UndoMgr = new UndoManager(this);
    }

    public AEvent<Level> OnLevelLoaded { get; } = new();

    public AEvent<Level?> OnLevelAboutToUnload { get; } = new();

    public AEvent OnLevelUnloaded { get; } = new();

    /// <summary>A build gesture has ended.</summary>
    public AEvent OnPlayerInteractionFinished { get; } = new();

    public LevelSelectData LevelSelectData { get; } = LevelSelectData.Shipped;

    public TileList TileList { get; }

    public SandboxSerializationData SandboxSerializationData => SandboxSerializationData.Shipped;

    public Transform CurrentLevelDir { get; }

    /// <summary>What the scene shows around the level and tells of it; set by the scene's builder before it starts.</summary>
    public ILevelStage? Stage { get; set; }

    public HintSystem HintSystem { get; }

    public UndoManager UndoMgr { get; }

    public Level? CurrentLevel { get; private set; }

    public WorldData? CurrentWorld { get; private set; }

    public WorldPalette? CurrentWorldPalette { get; private set; }

    /// <summary>Whether the player's saved rails have changed the level, so that there is something to clear at once.</summary>
    public bool ShouldBeClearActive { get; private set; }

    public ATile? CurrentSelectedTile { get; set; }

    /// <summary>The last selection that was a tile; it may have been replaced since.</summary>
    public ATile? LastValidSelectedTile { get; set; }

    public SemaphoreTile? SemaphoreGizmo { get; private set; }

    internal bool InLevelEditor => Stage?.InLevelEditor ?? false;

    private AppManager App => m_App;

    /// <param name="app">The owner of the sound, touch, achievements and saves that the level uses.</param>
    public static LevelManager Create(IHintButton hintButton, IPieceViews views, AppManager app)
    {
        var root = new SceneObject(nameof(LevelManager));
        return root.Add(new LevelManager(root.Transform, hintButton, views, app));
    }

    public void LoadLevel(LevelData data, bool isReloading = false, bool isTesting = false)
    {
        CurrentWorld = LevelSelectData.GetWorld(data);
        WorldPalette palette = CurrentWorldPalette = GetPalette(data);
        Level level = GenerateLevel(data, palette);

        Stage?.TakeColours(palette);
        OnLevelLoaded.Invoke(level);
        Stage?.LoadScenery(level, palette);
    }

    public void UnloadLevel(bool isReloading, bool forceUnload)
    {
        OnLevelAboutToUnload.Invoke(CurrentLevel);
        ClearLevel(forceUnload);
        OnLevelUnloaded.Invoke();
        Stage?.UnloadScenery();
    }

    /// <summary>Destroys the level's objects at the end of the frame or, by force, its tiles at once.</summary>
    public void ClearLevel(bool forceUnload)
    {
        CurrentLevel?.Destroy(forceUnload);
        m_Binder.Unbind();
        (CurrentLevel, m_Swapper, m_Solutions) = (null, null, null);
    }

    public WorldPalette GetPalette(LevelData data) =>
        (data.IsUGCLevel || data.ForceSandboxPaletteType) && data.LevelDecorationData is { } decoration
        && SandboxSerializationData.PaletteDictionary.TryGetValue(decoration.PaletteType, out WorldPalette? palette)
            ? palette
            : LevelSelectData.GetPaletteForLevel(data);

    public void SetSelectedTile(ATile? tile, bool force, bool selectionMode = false)
    {
        if (tile == CurrentSelectedTile && !force)
            return;

        CurrentSelectedTile = tile;
        LastValidSelectedTile = tile ?? LastValidSelectedTile;
        Stage?.ShowSelection(tile);
    }

    /// <summary>A semaphore that belongs to no cell, to be carried about while the player places one.</summary>
    public SemaphoreTile CreateSemaphoreGizmo()
    {
        var gizmo = (SemaphoreTile)TileList.CreateTile(ETileType.SemaphoreGizmo, CurrentLevelDir);
        gizmo.EditorInitialize(new TileData(0, 0, ETileType.SemaphoreGizmo, isRemovable: true));
        gizmo.SetOpen(false);
        return gizmo;
    }

    public void SetSemaphoreGizmo(SemaphoreTile gizmo) => SemaphoreGizmo = gizmo;

    public void DeleteSemaphoreGizmo() => SemaphoreGizmo = null;

    public void MarkPlayerInteractionFinished() => OnPlayerInteractionFinished.Invoke();

    public void CreateHint()
    {
        if (!InLevelEditor)
            HintSystem.CreateHint();
    }

    public bool CanPlaceTile(ETileType from, ETileType to) => m_Swapper?.CanPlaceTile(from, to) ?? false;

    /// <inheritdoc cref="TileSwapper.TileSwap"/>
    public ATile? TileSwap(ATile target, ETileType newType, bool forceSwap, bool playerTile) =>
        m_Swapper?.TileSwap(target, newType, forceSwap, playerTile);

    /// <summary>
    /// Changes a cell for the player, within the budgets, recording it for undo first. The level records every change of
    /// the player's: a swap here, a reset in <see cref="ResetTileToInitialState(int, int)"/>, and a change in place in
    /// <see cref="RecordPlayerChange"/>.
    /// </summary>
    public ATile? PlayerTileSwap(ATile target, ETileType newType)
    {
        if (CanPlaceTile(target.Type, newType))
            UndoMgr.PushTileData(target, makeCopy: true);

        ATile? tile = TileSwap(target, newType, forceSwap: false, playerTile: true);
        if (tile != null)
            TileList.Views?.PlayPlacementEffect(tile.GetWorldPosition());
        return tile;
    }

    /// <inheritdoc cref="TileSwapper.Restore"/>
    public void RestoreTile(TileData record) => m_Swapper?.Restore(record);

    /// <inheritdoc cref="TileSwapper.ResetTileToInitialState"/>
    public bool ResetTileToInitialState(ATile? tile) => tile != null && ResetTileToInitialState(tile.X, tile.Y);

    /// <summary>
    /// Puts a cell back as the level's text has it, and tells whether that changed anything. A change is recorded for
    /// undo, in the group that is open.
    /// </summary>
    public bool ResetTileToInitialState(int x, int y)
    {
        TileData? before = CurrentLevel?.GetTile(x, y) is { } tile ? new TileData(tile.Data) : null;
        if (before == null || m_Swapper?.ResetTileToInitialState((x, y)) != true)
            return false;

        UndoMgr.PushTileData(before, makeCopy: false);
        return true;
    }

    /// <summary>Records a cell for undo before the player changes it in place, as turning a rail does.</summary>
    public void RecordPlayerChange(ATile tile) => UndoMgr.PushTileData(tile, makeCopy: true);

    public void ResetCars() => CurrentLevel?.ResetCars();

    public void ResetPlayExecution() => CurrentLevel?.ResetPlayExecution();

    public void UpdateDirtyNeighbourLists(bool force) => CurrentLevel?.UpdateDirtyNeighbourLists(force);

    /// <inheritdoc cref="SolutionLoader.LoadSolution"/>
    public bool LoadSolution(string? solution, out EFailCode failCode)
    {
        failCode = EFailCode.NoSolution;
        return m_Solutions != null && m_Solutions.LoadSolution(solution, out failCode);
    }

    /// <inheritdoc cref="SolutionLoader.TryLoadCustomSolution"/>
    public bool TryLoadCustomSolution(string? solution, Int2 offset, out EFailCode failCode)
    {
        failCode = EFailCode.NoSolution;
        return m_Solutions != null && m_Solutions.TryLoadCustomSolution(solution, offset, out failCode);
    }

    /// <summary>Clears the board and lays the level's stored solution.</summary>
    public bool LoadLevelSolution(out EFailCode failCode)
    {
        UndoMgr.UndoToStartState();
        if (!LoadSolution(CurrentLevel?.Data.LevelSolution, out failCode))
            return false;

        UpdateDirtyNeighbourLists(force: true);
        UndoMgr.SetClearActive();
        return true;
    }

    /// <summary>Starts the history of a level that is ready to be played.</summary>
    public void SetUndoClearActive()
    {
        UndoMgr.ResetUndoStack();
        if (ShouldBeClearActive)
            UndoMgr.SetClearActive();
    }

    /// <summary>Does nothing: shipped levels are read-only, and the editor stores the solutions of its own.</summary>
    public void SaveLevelSolution() { }

    protected override void HandleInitialization()
    {
        Stage?.Initialize();
        LevelSelectData.SetLevelsNumber();
        LevelSelectData.SetStoryCardsNumbers();
        HintSystem.Initialize();
    }

    protected override void HandleUninitialization()
    {
        Stage?.Uninitialize();
        UnloadLevel(isReloading: false, forceUnload: false);
    }

    protected override void HandleLateFrame() => UpdateDirtyNeighbourLists(force: false);

    private Level GenerateLevel(LevelData data, WorldPalette palette)
    {
        var builder = new LevelBuilder(TileList, palette);
        Level level = builder.GenerateLevel(data, CurrentLevelDir);
        AAchievementManager achievements = App.Platform.AchievementManager;
        level.Services = new LevelServices(App.Audio, App.Vibrations, achievements.SetSemaphoreEarlyAchievement);
        (CurrentLevel, m_Swapper, m_Solutions) = (level, new TileSwapper(level, builder), new SolutionLoader(level, builder));
        m_Binder.Bind(level.OnRailShaped, HintSystem.UpdateHintTile);

        SetInitialSelection(level);
        Stage?.FitGround(level, palette);
        LoadUserInput(level);
        return level;
    }

    private void SetInitialSelection(Level level) =>
        SetSelectedTile(level.GetTile(level.Data.Cars.FirstOrDefault()?.InitialPosition ?? Int2.Zero), force: true);

    /// <summary>Lays the player's last rails, if they still fit. A test run from the editor keeps the editor's board.</summary>
    private void LoadUserInput(Level level) =>
        ShouldBeClearActive = Stage is not { KeepsEditorBoard: true } && LoadSolution(App.Save.LoadUserInput(level.Data), out _)
            && (level.RailCount != level.Data.MaxRailCount || level.SemaphoreCount != level.Data.SemaphoreCount);
}
