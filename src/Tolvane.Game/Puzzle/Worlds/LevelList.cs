namespace Tolvane.Game.Puzzle;

/// <summary>A flat register of worlds and levels, for tools that look a level up by name.</summary>
public sealed class LevelList
{
    private static readonly Lazy<LevelList> INSTANCE = new(() => new LevelList
    {
        Worlds = [.. LevelSelectData.Shipped.AllWorlds],
        Levels = [.. LevelSelectData.Shipped.AllWorlds.SelectMany(world => world.GetAllLevels())],
    });

    public static LevelList Instance => INSTANCE.Value;

    public List<WorldData> Worlds { get; init; } = [];

    public List<LevelData> Levels { get; init; } = [];

    public List<LevelData> UnusedLevels { get; init; } = [];

    public LevelData? GetLevel(string name) => name is "" ? null : Levels.Find(level => level.Name == name);

    public WorldData? GetWorld(LevelData level) => Worlds.Find(world => world.Contains(level));
}
