using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>Catalogues for the map, whose levels are names and places and cannot be played.</summary>
public static class Catalogues
{
    public const float STEP = 140;

    private const float WORLD_SPACING = 2240;

    private static readonly string[] ROUTES =
    [
        "R R+uu R D R+d R R U U+u R R+d R",
        "R U R+u R D D R+dr R+u R R U R+uu R",
        "R+uu R R+dd R U R+u R D R+dd R+uur R R",
    ];

    /// <summary>Twelve worlds that each fill a screen.</summary>
    public static LevelSelectData Full() => Of([.. Enumerable.Range(0, 12).Select(world => ROUTES[world % ROUTES.Length])]);

    /// <summary>
    /// One world for each route. A word is a main level: its direction (R, L, U, D, or 0 for no offset) and, after a plus,
    /// those of its bonus levels.
    /// </summary>
    public static LevelSelectData Of(params string[] routes)
    {
        var catalogue = new LevelSelectData
        {
            Worlds = [.. routes.Select(World)],
            LevelSelectMapOffset = new Vector2(STEP),
            StorySelectMapOffset = new Vector2(STEP),
        };
        catalogue.SetLevelsNumber();
        catalogue.SetStoryCardsNumbers();
        return catalogue;
    }

    private static WorldData World(string route, int index) => new()
    {
        AssetName = $"world{index}",
        Name = $"World {index}",
        WorldPalette = Palettes.Get(Palettes.Types[index]),
        WorldMapStartPos = new Vector2(STEP + index * WORLD_SPACING, 0),
        StoryData = LevelSelectData.Shipped.Worlds[index].StoryData,
        Levels = [.. route.Split(' ').Select((word, level) => Entry(word.Replace("+", ""), $"LVL_{index}_{level}"))],
    };

    private static LevelCollectionData Entry(string directions, string name)
    {
        LevelAndOffsetData[] places =
            [.. directions.Select((way, i) => new LevelAndOffsetData(new LevelData { Name = $"{name}_{i}" }, OffsetOf(way)))];
        return new LevelCollectionData(places[0], places[1..]);
    }

    private static Int2 OffsetOf(char direction) => char.ToUpperInvariant(direction) switch
    {
        'R' => (1, 0),
        'L' => (-1, 0),
        'U' => (0, 1),
        'D' => (0, -1),
        _ => Int2.Zero,
    };
}
