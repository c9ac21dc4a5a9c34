using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>
/// One cell of the editor's grid, with its tile and its markers. An empty cell that a locomotive or a station keeps free
/// is one of its block cells.
/// </summary>
public sealed class SandboxTile(SandboxDesignManager design) : SandboxObject
{
    private const string BLOCK_SUFFIX = "_BlockTile";

    private readonly List<SandboxTile> m_BlockTiles = [];

    // More than one only in a level that was opened with lanes that cross.
    private readonly List<SandboxTile> m_BlockParents = [];

    private CellMarkers m_Markers = null!;

    public Int2 Position { get; private set; }

    public ATile TileObject { get; private set; } = null!;

    public ETileType TileType => TileObject.Type;

    public bool IsOccupied => TileType != ETileType.Empty;

    public bool IsRemovable => TileObject.Data.IsRemovable;

    /// <summary>The cells whose objects keep this one free.</summary>
    public IReadOnlyList<SandboxTile> BlockParents => m_BlockParents;

    public SandboxTile? PlacementBlockParent => m_BlockParents is [var first, ..] ? first : null;

    public bool IsPlacementBlock => m_BlockParents.Count > 0;

    public Transform MarkerParent => m_Markers.Root;

    /// <summary>How many cells this one's object keeps free.</summary>
    public int BlockTileCount => m_BlockTiles.Count;

    public void Initialize(Int2 position)
    {
        Position = position;
        Transform.LocalPosition = DirHelper.LogicToWorld(position);
        m_Markers = new CellMarkers(Transform);
        InitializeTileData(ETileType.Empty, position);
        UpdateName();
    }

    /// <summary>Replaces the tile by one made from this very record, and lets go of the old one's block cells.</summary>
    public void SwapTile(TileData tileData)
    {
        SetActiveRedMarker(false);
        SetActiveSelectionMarker(false);
        RemoveBlockTiles();
        design.SandboxObjectsManager.HandleTileRemoval(this);
        TileObject.Object.DestroyNow();

        TileObject = design.Pieces.CreateTile(tileData, Transform);
        design.SandboxObjectsManager.HandleTileAddition(this);

        // Only now does a tunnel know its pair, and so its colour.
        UpdatePalette();
        SetAllCastersToStatic();
    }

    public void UpdatePalette() => design.Pieces.UpdatePalette(TileObject);

    /// <summary>Reshapes the track, if its kind has that shape.</summary>
    public bool UpdateRailVariant(ERailVariant railVariant, bool tripleLeftTurn)
    {
        if (!SandboxConsts.ValidateTypeVariantCompatibility(SandboxConsts.GetSandboxTileType(TileType), railVariant))
            return false;

        (TileObject.Data.RailVariant, TileObject.Data.TripleLeftTurn) = (railVariant, tripleLeftTurn);
        design.Pieces.UpdateTilePrefab(TileObject);
        return true;
    }

    public void AddBlockTile(SandboxTile? blockTile)
    {
        if (blockTile == null || IsPlacementBlock)
            return;

        m_BlockTiles.Add(blockTile);
        blockTile.m_BlockParents.Add(this);
        blockTile.UpdateName();
    }

    public void RemoveBlockTiles()
    {
        foreach (SandboxTile blockTile in m_BlockTiles)
        {
            blockTile.m_BlockParents.Remove(this);
            blockTile.UpdateName();
        }

        m_BlockTiles.Clear();
    }

    public void SetActiveRedMarker(bool value) => ForSelfAndBlocks(cell => cell.m_Markers.IsRed = value);

    public void SetActiveSelectionMarker(bool value) => ForSelfAndBlocks(cell => cell.m_Markers.IsSelected = value);

    /// <summary>Shows the content displaced, as it is while being dragged. The displacement's y grows up the screen.</summary>
    public void MoveSelection(Int2 delta) => ForSelfAndBlocks(cell =>
        cell.TileObject.Transform.LocalPosition = cell.MarkerParent.LocalPosition = new Vector3(delta.X, 0, delta.Y));

    public void ResetSelection() => MoveSelection(Int2.Zero);

    public override void RotateWithValue(int value)
    {
        if (!IsOccupied)
            return;

        TileObject.SetRotation(SandboxObjectUtility.Turned(TileObject.Rotation, value), force: true);
        design.Placement.HandleBlockTilesCreation(this);
    }

    public override SandboxObjectUtility GetSandboxObjectUtility() => new(TileObject.Data);

    public override void SetVisible(bool value) => TileObject.SetVisible(value);

    private void InitializeTileData(ETileType tileType, Int2 position) =>
        TileObject = design.Pieces.CreateTile(new TileData { Type = tileType, Position = position }, Transform);

    private void ForSelfAndBlocks(Action<SandboxTile> change)
    {
        change(this);
        m_BlockTiles.ForEach(change);
    }

    private void UpdateName() => Object.Name = FormattableString.Invariant(
        $"SandboxTile:{Position.X},{Position.Y}{(IsPlacementBlock ? BLOCK_SUFFIX : "")}");
}
