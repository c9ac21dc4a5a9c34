using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Game.Visuals;

/// <summary>The palettes that ship with the game. Each file says only where its world differs from the common one.</summary>
public static class Palettes
{
    private const string COMMON_FILE = "palettes/common.json";

    private static readonly Dictionary<EPaletteType, WorldPalette> LOADED = [];

    /// <summary>The kinds that have a palette, in order.</summary>
    public static IReadOnlyList<EPaletteType> Types { get; } = Enum.GetValues<EPaletteType>()[1..];

    /// <summary>The palette of a level that belongs to no world.</summary>
    public static WorldPalette Fallback => Get(EPaletteType.World1);

    /// <summary>The palette of a kind, read on first use and shared from then on.</summary>
    public static WorldPalette Get(EPaletteType type)
    {
        lock (LOADED)
            return LOADED.TryGetValue(type, out WorldPalette? palette) ? palette : LOADED[type] = Read(type);
    }

    private static WorldPalette Read(EPaletteType type)
    {
        JsonObject members = ReadObject(COMMON_FILE);
        Overlay(members, ReadObject($"palettes/world{(int)type:00}.json"));
        WorldPalette palette = members.Deserialize(SceneryJson.Default.WorldPalette)!;
        palette.PaletteType = type;
        return palette;
    }

    private static JsonObject ReadObject(string path) => JsonNode.Parse(Content.ReadText(path))!.AsObject();

    private static void Overlay(JsonObject under, JsonObject over)
    {
        foreach ((string name, JsonNode? value) in over)
        {
            if (under[name] is JsonObject nested && value is JsonObject changes)
                Overlay(nested, changes);
            else
                under[name] = value?.DeepClone();
        }
    }
}
