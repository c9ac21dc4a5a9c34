using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The decorate stage's history, apart from the design's. Undoing a step puts its opposite on the other stack.</summary>
public sealed class SandboxDecorationUndoRedoManager
{
    // The latest step is the last.
    private readonly List<SandboxDecorationUndoRedoState> m_UndoStates = [];
    private readonly List<SandboxDecorationUndoRedoState> m_RedoStates = [];

    public AEvent OnDecorateUndoStackUpdated { get; } = new();

    public bool CanUndo() => m_UndoStates.Count > 0;

    public bool CanRedo() => m_RedoStates.Count > 0;

    public void RecordDecorationPlacement(DecorationItem? placedDecoration, DecorationItem? removedDecoration) =>
        PushNewToUndo(new(new DecorationCollection(placedDecoration, removedDecoration)));

    public void RecordFloorEdit(FloorTextureData floorTextureData) => PushNewToUndo(new(FloorTextureData: floorTextureData));

    public void RecordPaletteChange(WorldPalette palette) => PushNewToUndo(new(Palette: palette));

    public SandboxDecorationUndoRedoState? GetUndoState() => Pop(m_UndoStates);

    public SandboxDecorationUndoRedoState? GetRedoState() => Pop(m_RedoStates);

    /// <summary>Adds a step to one stack and leaves the other as it is.</summary>
    public void RecordState(
        DecorationCollection? decorationCollection, FloorTextureData? floorTextureData, WorldPalette? palette, bool undo)
    {
        (undo ? m_UndoStates : m_RedoStates).Add(new(decorationCollection, floorTextureData, palette));
        OnDecorateUndoStackUpdated.Invoke();
    }

    public void Clear()
    {
        m_UndoStates.Clear();
        m_RedoStates.Clear();
        OnDecorateUndoStackUpdated.Invoke();
    }

    /// <summary>Drops the steps of the decorations under a parent, which are about to be destroyed.</summary>
    public void RemoveStatesWithInactivePrefabs(Transform parent)
    {
        FilterStack(parent, m_UndoStates);
        FilterStack(parent, m_RedoStates);
        OnDecorateUndoStackUpdated.Invoke();
    }

    private static void FilterStack(Transform parent, List<SandboxDecorationUndoRedoState> stack) =>
        stack.RemoveAll(step => step.DecorationCollection?.NamesChildOf(parent) == true);

    private void PushNewToUndo(SandboxDecorationUndoRedoState state)
    {
        m_UndoStates.Add(state);
        m_RedoStates.Clear();
        OnDecorateUndoStackUpdated.Invoke();
    }

    private SandboxDecorationUndoRedoState? Pop(List<SandboxDecorationUndoRedoState> stack)
    {
        if (stack is not [.., var step])
            return null;

        stack.RemoveAt(stack.Count - 1);
        OnDecorateUndoStackUpdated.Invoke();
        return step;
    }
}
