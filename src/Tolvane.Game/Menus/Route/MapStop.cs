using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>A place on the map for one button: a level, or a world's postcard.</summary>
/// <param name="previous">The stop whose level must be completed to open this one.</param>
public sealed class MapStop(WorldData world, LevelData? level, Vector2 position, MapStop? previous)
{
    private readonly Dictionary<EButtonNavDir, MapStop?> m_Neighbours = [];

    public WorldData World => world;

    /// <summary>None for a postcard.</summary>
    public LevelData? Level => level;

    /// <summary>In canvas units, with y up.</summary>
    public Vector2 Position => position;

    public MapStop? Previous => previous;

    public bool IsBonus { get; init; }

    public bool IsFirstInWorld { get; private set; }

    /// <summary>A world's only main level is its first and not its last.</summary>
    public bool IsLastInWorld { get; private set; }

    /// <summary>Where an arrow key leads from here.</summary>
    public MapStop? Neighbour(EButtonNavDir direction) => m_Neighbours.GetValueOrDefault(direction);

    public override string ToString() => level?.LevelNum ?? $"Postcard {world.StoryData?.WorldIndex + 1}";

    internal void SetIsFirstInWorld() => IsFirstInWorld = true;

    internal void SetIsLastInWorld() => IsLastInWorld = true;

    internal void SetNeighbour(EButtonNavDir direction, MapStop? stop) => m_Neighbours[direction] = stop;
}
