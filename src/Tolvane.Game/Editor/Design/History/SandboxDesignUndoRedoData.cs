using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>One side of an undo step: the level's area and the contents of the changed cells, before or after it.</summary>
public sealed class SandboxDesignUndoRedoData
{
    private readonly OrderedDictionary<Int2, SandboxObjectUtility> m_LevelData = [];

    public GridArea Area { get; private set; }

    public bool TestValidated { get; set; }

    public bool ContainsKey(Int2 position) => m_LevelData.ContainsKey(position);

    public void AddTile(Int2 position, SandboxObjectUtility content) => m_LevelData.Add(position, content);

    /// <summary>A new list, in the order of adding.</summary>
    public List<Int2> GetPositionList() => [.. m_LevelData.Keys];

    public SandboxObjectUtility GetValue(Int2 position) => m_LevelData[position];

    /// <summary>Whether a cell held something else. An empty cell and one outside the level both hold nothing.</summary>
    public bool Differs(Int2 position, SandboxObjectUtility content)
    {
        SandboxObjectUtility held = GetValue(position);
        return !(IsBlank(held) && IsBlank(content)) && !(held.Equals(content) && held.CarOrder == content.CarOrder);

        static bool IsBlank(SandboxObjectUtility content) => content.TileData is null or { Type: ETileType.Empty };
    }

    public void SetLevelSize(Int2 size) => Area = Area with { Size = size };

    public void SetMinCorner(Int2 minCorner) => Area = Area with { MinCorner = minCorner };

    public void Clear()
    {
        m_LevelData.Clear();
        Area = default;
    }
}
