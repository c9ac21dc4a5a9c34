using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>The history of the design, without a limit. A change collects its cells in an open step, and then records it.</summary>
public sealed class SandboxDesignUndoRedoManager(SandboxDesignManager design)
{
    private readonly List<(SandboxDesignUndoRedoData Before, SandboxDesignUndoRedoData After)> m_Steps = [];

    /// <summary>What the cells of the open step held before it began.</summary>
    private readonly OrderedDictionary<Int2, SandboxObjectUtility> m_CurrentData = [];

    /// <summary>How many steps are applied.</summary>
    private int m_CurrentIndex;

    public AEvent OnCurrentIndexUpdated { get; } = new();

    private DesignGrid Grid => design.Grid;

    public bool CanUndo() => m_CurrentIndex > 0;

    public bool CanRedo() => m_CurrentIndex < m_Steps.Count;

    public void Clear()
    {
        m_Steps.Clear();
        m_CurrentData.Clear();
        SetCurrentIndex(0);
    }

    /// <summary>To be called before a cell changes. Only the first call of a step counts.</summary>
    public void AddToCurrentSaveState(Int2 position) =>
        m_CurrentData.TryAdd(position, Grid.GetSandboxObjectUtilityFromPosition(position));

    public bool HasOpenChanges() => m_CurrentData.Keys.Any(HasChanged);

    /// <summary>Closes the open step, and tells whether it changed anything and so became part of the history.</summary>
    public bool RecordCurrentState() => Record(Grid.Area);

    public void AddAndRecordResizeToCurrentSaveState(GridArea areaBefore) => Record(areaBefore);

    public void Undo()
    {
        if (CanUndo())
            Apply(m_Steps[m_CurrentIndex - 1].Before, m_CurrentIndex - 1);
    }

    public void Redo()
    {
        if (CanRedo())
            Apply(m_Steps[m_CurrentIndex].After, m_CurrentIndex + 1);
    }

    private bool Record(GridArea areaBefore)
    {
        List<Int2> changed = [.. m_CurrentData.Keys.Where(HasChanged)];
        SandboxDesignUndoRedoData before = WithValidation(Side(position => m_CurrentData[position], areaBefore));
        m_CurrentData.Clear();
        if (changed.Count == 0 && areaBefore == Grid.Area)
            return false;

        m_Steps.RemoveRange(m_CurrentIndex, m_Steps.Count - m_CurrentIndex);

        // Redoing the last step leads to where this one began, and the level may have been solved in between.
        if (m_Steps is [.., var last])
            m_Steps[^1] = last with { After = WithValidation(last.After) };
        m_Steps.Add((before, Side(Grid.GetSandboxObjectUtilityFromPosition, Grid.Area)));
        SetCurrentIndex(m_Steps.Count);
        return true;

        SandboxDesignUndoRedoData Side(Func<Int2, SandboxObjectUtility> contentAt, GridArea area) =>
            new(new(changed.Select(position => KeyValuePair.Create(position, contentAt(position)))), area);
    }

    private SandboxDesignUndoRedoData WithValidation(SandboxDesignUndoRedoData side) =>
        side with { TestValidated = design.Sandbox.TestValidation, Solution = design.Solution };

    private bool HasChanged(Int2 position)
    {
        (SandboxObjectUtility before, SandboxObjectUtility now) =
            (m_CurrentData[position], Grid.GetSandboxObjectUtilityFromPosition(position));
        return !(IsBlank(before) && IsBlank(now)) && !(before.Equals(now) && before.CarOrder == now.CarOrder);

        static bool IsBlank(SandboxObjectUtility content) => content.TileData is null or { Type: ETileType.Empty };
    }

    private void Apply(SandboxDesignUndoRedoData side, int index)
    {
        design.Selection.DeselectAllSandboxObjects();
        if (side.Area != Grid.Area)
        {
            design.Resizer.HandleLevelResize(side.Area, saveUndo: false);
            design.RecenterCamera();
        }

        // All are emptied first, or a piece might find its number or its place in a pair still taken.
        foreach (Int2 position in side.LevelData.Keys)
            design.Placement.TryRemoveObject(position);
        foreach ((Int2 position, SandboxObjectUtility content) in side.LevelData)
            design.Placement.Restore(position, content);
        m_CurrentData.Clear();

        if (side.TestValidated)
            design.Solution = side.Solution;
        design.Sandbox.SetTestValidation(side.TestValidated);
        design.Sandbox.DirtyFlag = true;
        SetCurrentIndex(index);
    }

    private void SetCurrentIndex(int index)
    {
        m_CurrentIndex = index;
        OnCurrentIndexUpdated.Invoke();
    }
}
