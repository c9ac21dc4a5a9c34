namespace Tolvane.Game.Puzzle;

/// <summary>
/// The history of the player's gestures. A gesture records each cell before changing it, and is closed as one group
/// when it ends. Clearing the board is a group like any other.
/// </summary>
public sealed class UndoManager(LevelManager levelMgr)
{
    /// <summary>How many groups are kept besides the newest.</summary>
    public const int UNDO_LIMIT = 100;

    /// <summary>The closed groups, newest first.</summary>
    private readonly LinkedList<Stack<TileData>> m_Mod = [];

    /// <summary>The open group.</summary>
    private Stack<TileData> m_SingleModStack = [];
    private bool m_JustCleared;

    public AEvent OnUndoPerformed { get; } = new();

    public AEvent OnClearPerformed { get; } = new();

    public AEvent<int> OnStackCountChanged { get; } = new();

    public AEvent<bool> OnClearSetActive { get; } = new();

    public bool CanClearLevel { get; private set; }

    /// <summary>Whether a gesture has begun on this level.</summary>
    public bool AfterFirstInput { get; private set; }

    public int StackCount => m_Mod.Count;

    public bool CanUndo => StackCount > 0;

    public void ResetUndoStack()
    {
        AfterFirstInput = m_JustCleared = false;
        m_Mod.Clear();
        m_SingleModStack = [];
        OnStackCountChanged.Invoke(0);
        SetClearActive(false);
    }

    public void SetClearActive(bool set = true)
    {
        CanClearLevel = set;
        OnClearSetActive.Invoke(set);
    }

    /// <summary>Marks the start of a gesture. Groups open by themselves.</summary>
    public void CreateNewModList() => AfterFirstInput = true;

    /// <summary>Records a tile, unless it is an empty cell on which nothing can be built any more.</summary>
    public void PushTileData(ATile tile, bool makeCopy)
    {
        if (tile.Type != ETileType.Empty || levelMgr.CurrentLevel?.RailCount > 0)
            PushTileData(tile.Data, makeCopy);
    }

    public void PushTileData(TileData data, bool makeCopy) => m_SingleModStack.Push(makeCopy ? new TileData(data) : data);

    /// <summary>Another name for <see cref="SaveCurrentModListToStack"/>.</summary>
    public void UpdateStack() => SaveCurrentModListToStack();

    /// <summary>Closes the open group, unless it is empty.</summary>
    public void SaveCurrentModListToStack()
    {
        if (m_SingleModStack.Count == 0)
            return;

        if (StackCount > UNDO_LIMIT)
            m_Mod.RemoveLast();
        m_Mod.AddFirst(m_SingleModStack);
        m_SingleModStack = [];
        OnStackCountChanged.Invoke(StackCount);

        if (!m_JustCleared)
            SetClearActive();
        m_JustCleared = false;
    }

    /// <summary>Another name for <see cref="Undo"/>.</summary>
    public void UndoLastModification() => Undo();

    /// <summary>Gives the cells of the newest closed group back their records.</summary>
    public void Undo()
    {
        if (m_Mod.First?.Value is { } newest)
        {
            m_Mod.RemoveFirst();
            foreach (TileData record in newest)
                levelMgr.RestoreTile(record);
        }

        OnStackCountChanged.Invoke(StackCount);
        SetClearActive(CanUndo || levelMgr.ShouldBeClearActive);
        OnUndoPerformed.Invoke();
    }

    public ATile? GetChangedTile(TileData previousTile) => levelMgr.CurrentLevel?.GetTile(previousTile.Position);

    /// <summary>
    /// Clears the board, each cell recorded as it is reset. The records stay in the open group until the next
    /// <see cref="SaveCurrentModListToStack"/>.
    /// </summary>
    public void UndoToStartState()
    {
        levelMgr.ResetCars();
        foreach (ATile tile in levelMgr.CurrentLevel?.GetTilesOfType<ATile>() ?? [])
            levelMgr.ResetTileToInitialState(tile);

        SetClearActive(false);

        // A clear that changed nothing has no group, and must not swallow the next gesture's right to be cleared.
        m_JustCleared = m_SingleModStack.Count > 0;
        OnClearPerformed.Invoke();
    }
}
