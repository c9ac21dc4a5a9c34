using System.Globalization;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The catalogue of worlds: it numbers the levels and says which comes after which.</summary>
public sealed class LevelSelectData
{
    /// <summary>The suffixes of a main level's bonus levels.</summary>
    public const string LETTERS = "ABCDE";

    private const string CREDITS_NUMBER = "<3";

    private static readonly Lazy<LevelSelectData> SHIPPED = new(CatalogueFile.Load);

    /// <summary>
    /// The game's own worlds. Levels are compared by identity, so every scene must use this one catalogue. The debug tools
    /// change it in memory, so a test that uses them puts a copy here, and the original back afterwards.
    /// </summary>
    public static LevelSelectData Shipped { get => field ?? SHIPPED.Value; set; }

    public WorldPalette FallbackPalette { get; init; } = Palettes.Fallback;

    /// <summary>Makes the root of a level's scenery under a parent.</summary>
    public Func<Transform, DecorationScene> FallbackDecorationScene { get; } = DecorationScene.Create;

    public List<WorldData> Worlds { get; init; } = [];

    /// <summary>The distance on the level map that one unit of a level's offset stands for.</summary>
    public Vector2 LevelSelectMapOffset { get; set; }

    public Vector2 StorySelectMapOffset { get; set; }

    /// <summary>Not in <see cref="Worlds"/>; its index is that list's count.</summary>
    public WorldData? CreditsBonusWorld { get; init; }

    public LevelData? VeryFirstLevel => Worlds.Find(world => world.FirstLevel != null)?.FirstLevel;

    public WorldData FirstWorld => Worlds[0];

    public WorldData LastWorld => Worlds[^1];

    /// <summary>The worlds in order, then the credits world.</summary>
    public IEnumerable<WorldData> AllWorlds => CreditsBonusWorld == null ? Worlds : Worlds.Append(CreditsBonusWorld);

    /// <summary>A world's number as the player reads it.</summary>
    public string GetWorldLabel(WorldData world) =>
        world.OverrideID is "" ? (GetWorldIndex(world) + 1).ToString(CultureInfo.InvariantCulture) : world.OverrideID;

    public void SetLevelsNumber()
    {
        foreach (WorldData world in Worlds)
        {
            string label = GetWorldLabel(world);
            foreach ((int i, LevelCollectionData entry) in world.Levels.Index())
            {
                entry.Level.SetLevelNumber(FormattableString.Invariant($"{label}-{i + 1}"));
                foreach ((LevelData bonus, char letter) in entry.BonusLevels.Zip(LETTERS))
                    bonus.SetLevelNumber(entry.Level.LevelNum + letter);
            }
        }

        CreditsBonusWorld?.FirstLevel?.SetLevelNumber(CREDITS_NUMBER);
    }

    public void SetStoryCardsNumbers()
    {
        foreach ((int index, WorldData world) in AllWorlds.Index())
        {
            if (world.HasValidStoryData())
                world.StoryData!.SetIndex(index);
        }
    }

    public WorldData? GetWorld(LevelData? levelData) => AllWorlds.FirstOrDefault(world => world.Contains(levelData));

    public WorldData? GetWorld(StoryData? storyData) => AllWorlds.FirstOrDefault(world => world.StoryData == storyData);

    public WorldData? GetWorld(int index) => AllWorlds.ElementAtOrDefault(index);

    public int GetWorldIndex(LevelData? levelData) => GetWorldIndex(GetWorld(levelData));

    public int GetWorldIndex(WorldData? world) =>
        world == null ? -1 : world == CreditsBonusWorld ? Worlds.Count : Worlds.IndexOf(world);

    public WorldPalette GetPaletteForLevel(LevelData? data) => GetWorld(data)?.WorldPalette ?? FallbackPalette;

    /// <summary>
    /// The next main level, or after a bonus level the next bonus level. Only <paramref name="forceNext"/> leads on
    /// from a last bonus level or from a world's last level.
    /// </summary>
    /// <param name="playOnInto">
    /// When given, a world's last level leads on even unforced, and this is told the new world's 1-based position.
    /// </param>
    public LevelData? GetNextLevel(LevelData? levelData, bool forceNext, Action<int>? playOnInto = null)
    {
        if (Locate(levelData) is not var (w, i, bonus))
            return null;

        if (bonus >= 0 && Worlds[w].GetBonus(i, bonus + 1) is { } nextBonus)
            return nextBonus;
        if (bonus >= 0 && !forceNext)
            return null;
        if (i < Worlds[w].Levels.Count - 1)
            return Worlds[w].GetLevelAt(i + 1);
        if (!forceNext && playOnInto == null)
            return null;

        int nextWorld = (w + 1) % Worlds.Count;
        LevelData? first = Worlds[nextWorld].FirstLevel;
        if (first != null && !forceNext)
            playOnInto?.Invoke(nextWorld + 1);
        return first;
    }

    /// <summary>The main level before a main level, round the end of the catalogue; for a bonus level, its main level.</summary>
    public LevelData? GetPrevLevel(LevelData? levelData) => Locate(levelData) switch
    {
        null => null,
        (int w, int i, >= 0) => Worlds[w].GetLevelAt(i),
        (int w, int i, _) => GetEntryBefore(w, i)?.Level,
    };

    /// <summary>A main level's first bonus level.</summary>
    public LevelData? GetNextLevelBonus(LevelData? levelData) => GetWorld(levelData)?.GetBonus(levelData, 0);

    /// <summary>The level before, in the order 1-1, 1-1A, 1-1B, 1-2.</summary>
    public LevelData? GetPrevLevelBonus(LevelData? levelData) => Locate(levelData) switch
    {
        null => null,
        (int w, int i, < 0) => GetBonusFromLevel(w, i),
        (int w, int i, int bonus) => GetBonusFromBonus(Worlds[w], i, bonus),
    };

    private static LevelData? GetBonusFromBonus(WorldData world, int entry, int bonus) =>
        world.GetBonus(entry, bonus - 1) ?? world.GetLevelAt(entry);

    private LevelData? GetBonusFromLevel(int world, int entry) => GetEntryBefore(world, entry)?.All.Last().Level;

    private LevelCollectionData? GetEntryBefore(int world, int entry) =>
        entry > 0 ? Worlds[world].Levels[entry - 1] : Worlds[(world + Worlds.Count - 1) % Worlds.Count].Levels.LastOrDefault();

    /// <summary>Where a level is listed; the bonus index is -1 for a main level.</summary>
    private (int World, int Entry, int Bonus)? Locate(LevelData? level)
    {
        foreach ((int w, WorldData world) in Worlds.Index())
        {
            foreach ((int i, LevelCollectionData entry) in world.Levels.Index())
            {
                int bonus = entry.BonusLevelsAndOffsetsList.FindIndex(place => place.Level == level);
                if (bonus >= 0 || entry.Level == level)
                    return (w, i, bonus);
            }
        }

        return null;
    }
}
