namespace Tolvane.Game.Puzzle;

/// <summary>A level, and where its button lies on the map relative to the one before it.</summary>
public sealed class LevelAndOffsetData(LevelData level, Int2 offset = default)
{
    public LevelData Level { get; set; } = level;

    public Int2 Offset { get; set; } = offset;
}
