using System.Text.Json;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A level's JSON form. Reading throws <see cref="JsonException"/> for anything that is not a level record.</summary>
public static class LevelFile
{
    public const string EXTENSION = ".json";

    /// <summary>Reads a level, named after its file; the scenery beside it is read when first needed.</summary>
    public static LevelData Read(string path)
    {
        LevelData level = FromJson(File.ReadAllText(path));
        level.Name = Path.GetFileNameWithoutExtension(path);
        level.SetDecorationSource(() => LevelDecorationData.ReadBeside(path));
        return level;
    }

    public static LevelData FromJson(string json)
    {
        LevelData? level = JsonSerializer.Deserialize(json, PuzzleJson.Default.LevelData);
        return level == null || level.Cars.Contains(null!) ? throw new JsonException("A record is missing.") : level;
    }

    public static string ToJson(LevelData level) => JsonSerializer.Serialize(level, PuzzleJson.Default.LevelData) + "\n";
}
