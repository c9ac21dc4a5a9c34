using System.Text.Json.Serialization;

namespace Tolvane.Game.Puzzle;

/// <summary>The JSON forms of levels and worlds.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    NewLine = "\n",
    RespectNullableAnnotations = true,
    Converters = [typeof(Vector2Json), typeof(Vector3Json)])]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(CatalogueFile))]
[JsonSerializable(typeof(WorldFile))]
internal sealed partial class PuzzleJson : JsonSerializerContext;
