namespace Tolvane.Game.Editor;

/// <summary>The design's unlimited history. A change collects its cells in an open step, and then records it.</summary>
public sealed class SandboxDesignUndoRedoManager(SandboxDesignManager design)
{
    private readonly List<(SandboxDesignUndoRedoData Before, SandboxDesignUndoRedoData After)> m_Steps = [];

    /// <summary>What the cells of the open step held before it began.</summary>
    private readonly SandboxDesignUndoRedoData m_CurrentData = new();

    /// <summary>The solution that is known to win the design, by the number of steps that lead to that design.</summary>
    private readonly Dictionary<int, DesignSolution?> m_Solutions = [];

    /// <summary>How many steps are applied.</summary>
    private int m_CurrentIndex;

    public AEvent OnCurrentIndexUpdated { get; } = new();

    private DesignGrid Grid => design.Grid;

    public bool CanUndo() => m_CurrentIndex > 0;

    public bool CanRedo() => m_CurrentIndex < m_Steps.Count;

    public void Clear()
    {
        m_Steps.Clear();
        m_Solutions.Clear();
        m_CurrentData.Clear();
        SetCurrentIndex(0);
    }

    /// <summary>Ties the design's solution to this point of the history, so that undo and redo come back to both.</summary>
    public void KeepSolution() => m_Solutions[m_CurrentIndex] = design.Solution;

    /// <summary>To be called before a cell changes, or else with what it held. Only the first call of a step counts.</summary>
    public void AddToCurrentSaveState(Int2 position, SandboxObjectUtility? content = null)
    {
        if (!m_CurrentData.ContainsKey(position))
            m_CurrentData.AddTile(position, content ?? Grid.GetSandboxObjectUtilityFromPosition(position));
    }

    public void AddAndRecordCurrentSaveState(Int2 worldPosition, SandboxObjectUtility content)
    {
        AddToCurrentSaveState(worldPosition, content);
        RecordCurrentState();
    }

    public void AddAndRecordResizeToCurrentSaveState(GridArea areaBefore) => Record(areaBefore);

    public bool HasOpenChanges() => GetChangedPositions().Count > 0;

    /// <summary>Closes the open step, and tells whether it changed anything and so became part of the history.</summary>
    public bool RecordCurrentState() => Record(Grid.Area);

    /// <summary>Steps back and gives the side to apply; null at the beginning.</summary>
    public SandboxDesignUndoRedoData? GetUndoSaveState()
    {
        if (!CanUndo())
            return null;

        SetCurrentIndex(m_CurrentIndex - 1);
        return m_Steps[m_CurrentIndex].Before;
    }

    /// <summary>Steps forward and gives the side to apply; null at the end.</summary>
    public SandboxDesignUndoRedoData? GetRedoSaveState()
    {
        if (!CanRedo())
            return null;

        SetCurrentIndex(m_CurrentIndex + 1);
        return m_Steps[m_CurrentIndex - 1].After;
    }

    /// <summary>Makes the design what a side says, without recording anything.</summary>
    public void Apply(SandboxDesignUndoRedoData? side)
    {
        if (side == null)
            return;

        design.Selection.DeselectAllSandboxObjects();
        if (side.Area != Grid.Area)
        {
            design.Resizer.HandleLevelResize(side.Area, saveUndo: false);
            design.RecenterCamera();
        }

        // All are emptied first, or a piece might find its number or its place in a pair still taken.
        List<Int2> positions = side.GetPositionList();
        positions.ForEach(design.Placement.TryRemoveObject);
        positions.ForEach(position => design.Placement.UndoRedoPlaceObject(position, side.GetValue(position)));
        m_CurrentData.Clear();

        design.Solution = m_Solutions.GetValueOrDefault(m_CurrentIndex) ?? design.Solution;
        design.Sandbox.SetTestValidation(side.TestValidated);
        design.Sandbox.DirtyFlag = true;
        design.UpdateGhostPrefab();
        design.Floor.UpdateResizeHandles();
        design.Sandbox.SandboxDecorationManager.HideDecorationsInLanes();
    }

    private static SandboxDesignUndoRedoData Side(GridArea area, List<Int2> positions, Func<Int2, SandboxObjectUtility> contentAt)
    {
        var side = new SandboxDesignUndoRedoData();
        side.SetLevelSize(area.Size);
        side.SetMinCorner(area.MinCorner);
        positions.ForEach(position => side.AddTile(position, contentAt(position)));
        return side;
    }

    private bool Record(GridArea areaBefore)
    {
        List<Int2> changed = GetChangedPositions();
        SandboxDesignUndoRedoData before = Side(areaBefore, changed, m_CurrentData.GetValue);
        m_CurrentData.Clear();
        if (changed.Count == 0 && areaBefore == Grid.Area)
            return false;

        DropUndoneSteps();
        before.TestValidated = design.Sandbox.TestValidation;
        if (before.TestValidated)
            KeepSolution();

        // Redoing the last step leads to where this one began, and the level may have been solved in between.
        if (m_Steps is [.., var last])
            last.After.TestValidated = before.TestValidated;
        m_Steps.Add((before, Side(Grid.Area, changed, Grid.GetSandboxObjectUtilityFromPosition)));
        SetCurrentIndex(m_Steps.Count);
        return true;
    }

    private void DropUndoneSteps()
    {
        for (int steps = m_Steps.Count; steps > m_CurrentIndex; steps--)
        {
            m_Solutions.Remove(steps);
            m_Steps.RemoveAt(steps - 1);
        }
    }

    private List<Int2> GetChangedPositions() => m_CurrentData.GetPositionList()
        .FindAll(position => m_CurrentData.Differs(position, Grid.GetSandboxObjectUtilityFromPosition(position)));

    private void SetCurrentIndex(int index)
    {
        m_CurrentIndex = index;
        OnCurrentIndexUpdated.Invoke();
    }
}
