namespace Tolvane.Game.Editor;

/// <summary>One side of an undo step: the level's area and what the cells that the step touched hold, before or after it.</summary>
public sealed record SandboxDesignUndoRedoData(OrderedDictionary<Int2, SandboxObjectUtility> LevelData, GridArea Area)
{
    /// <summary>The solution with which this design had been won, if it had. It comes back with the solved mark.</summary>
    public DesignSolution? Solution { get; init; }

    public bool TestValidated { get; init; }
}
