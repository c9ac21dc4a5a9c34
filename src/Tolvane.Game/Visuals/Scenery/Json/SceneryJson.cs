using System.Text.Json.Serialization;

namespace Tolvane.Game.Visuals;

/// <summary>The JSON forms of palettes and decoration records, in which each small value keeps to one line.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    NewLine = "\n",
    UseStringEnumConverter = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters =
    [
        typeof(HexColorConverter), typeof(Vector2Words), typeof(Vector3Words), typeof(Vector4Words), typeof(BoxWords),
        typeof(FloatListWords), typeof(DecorationEntryWords), typeof(DecorationObjectWords),
    ])]
[JsonSerializable(typeof(WorldPalette))]
[JsonSerializable(typeof(LevelDecorationData))]
[JsonSerializable(typeof(Dictionary<EDecorationItemType, Palette_ColorChannels>))]
internal sealed partial class SceneryJson : JsonSerializerContext;
