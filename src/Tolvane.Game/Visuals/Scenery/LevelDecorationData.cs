using System.Text.Json;

namespace Tolvane.Game.Visuals;

/// <summary>What stands around one level's board: the island, the items on it and perhaps a river.</summary>
public sealed class LevelDecorationData
{
    /// <summary>A shipped level's record lies beside the level's file, under the same name with this extension.</summary>
    public const string EXTENSION = ".scenery";

    public List<DecorationObjectData> DecorationObjects { get; set; } = [];

    /// <summary>The parameters of the ground; without them the floor keeps its own.</summary>
    public FloorTextureData? FloorTextureData { get; set; }

    public Vector3 FloorPosition { get; set; }

    /// <summary>The river's centre line, from its mouth to its source; empty when there is no river.</summary>
    public Vector3[] RiverPoints { get; set; } = [];

    /// <summary>The volume that the shadow camera must cover.</summary>
    public Box ShadowOOB { get; set; } = Box.Infinite;

    /// <summary>The palette of a user level, or of a level that is forced to one of the editor's.</summary>
    public EPaletteType PaletteType { get; set; }

    /// <summary>The record that lies beside a level's file, if there is one and it can be read.</summary>
    public static LevelDecorationData? ReadBeside(string levelFile)
    {
        string file = Path.ChangeExtension(levelFile, EXTENSION);
        try
        {
            return File.Exists(file) ? FromJson(File.ReadAllText(file)) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"{file}: {exception.Message}");
            return null;
        }
    }

    public static LevelDecorationData FromJson(string json) =>
        JsonSerializer.Deserialize(json, SceneryJson.Default.LevelDecorationData)
        ?? throw new JsonException("The record is empty.");

    /// <summary>The compact form of shipped levels, which holds only upright, evenly scaled items.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, SceneryJson.Default.LevelDecorationData) + "\n";
}
