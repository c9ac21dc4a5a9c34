/*
 * Reads the catalogue's JSON, loads each world it names through WorldFile, and returns a
 * LevelSelectData whose levels and story cards are already numbered.
 */
using System.Text.Json;

namespace Tolvane.Game.Puzzle;

/// <summary>The form of content/worlds/catalogue.json, which names the files of the worlds beside it.</summary>
public sealed record CatalogueFile(
    string[] Worlds, string? CreditsBonusWorld, Vector2 LevelSelectMapOffset, Vector2 StorySelectMapOffset)
{
    public static LevelSelectData Load()
    {
        string json = Content.ReadText("worlds/catalogue.json");
        CatalogueFile file = JsonSerializer.Deserialize(json, PuzzleJson.Default.CatalogueFile)!;
        var catalogue = new LevelSelectData
        {
            Worlds = [.. file.Worlds.Select(WorldFile.Load)],
            CreditsBonusWorld = file.CreditsBonusWorld is { } credits ? WorldFile.Load(credits) : null,
            LevelSelectMapOffset = file.LevelSelectMapOffset,
            StorySelectMapOffset = file.StorySelectMapOffset,
        };
        // Numbers come from positions in the lists, so the worlds must be in place first: the
        // second world's first level becomes 2-1 unless an OverrideID replaces the 2.
        catalogue.SetLevelsNumber();
        catalogue.SetStoryCardsNumbers();
        return catalogue;
    }
}
