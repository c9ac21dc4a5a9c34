using System.Text.Json;
using System.Text.Json.Serialization;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A world's file in content/worlds. Its levels lie in the folder of the same name in content/levels.</summary>
internal sealed record WorldFile(
    string Name,
    [property: JsonConverter(typeof(JsonStringEnumConverter<EPaletteType>))] EPaletteType Palette,
    WorldFile.Entry[] Levels,
    string? Story = null,
    Int2 StoryButtonOffset = default,
    Vector2 MapOffset = default,
    string OverrideID = "",
    EContentID ContentID = EContentID.Base,
    bool DeactivateHints = false)
{
    public static WorldData Load(string id)
    {
        WorldFile file = JsonSerializer.Deserialize(Content.ReadText($"worlds/{id}.json"), PuzzleJson.Default.WorldFile)!;
        return new WorldData
        {
            AssetName = id,
            Name = file.Name,
            WorldPalette = Palettes.Get(file.Palette),
            Levels = [.. file.Levels.Select(main => new LevelCollectionData(Place(main), (main.Bonus ?? []).Select(Place)))],
            StoryData = StoryData.Load(file.Story ?? id),
            StoryButtonOffset = file.StoryButtonOffset,
            ConstMapOffset = file.MapOffset,
            WorldMapStartPos = file.MapOffset,
            OverrideID = file.OverrideID,
            ContentID = file.ContentID,
            DeactivateHints = file.DeactivateHints,
        };

        LevelAndOffsetData Place(Entry entry) =>
            new(LevelFile.Read(Content.PathOf($"levels/{id}/{entry.Level}{LevelFile.EXTENSION}")), entry.Offset);
    }

    /// <summary>A level by its asset name, its offset on the map and, for a main level, its bonus levels.</summary>
    internal sealed record Entry(string Level, Int2 Offset = default, Entry[]? Bonus = null);
}
