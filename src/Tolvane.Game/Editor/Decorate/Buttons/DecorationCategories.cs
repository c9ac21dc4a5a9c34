/*
 * Loads the table of decoration kinds from a JSON content file into a static property, through a
 * source-generated serializer that reads enum values by name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Which kinds of decoration each tab offers, in the order of its buttons.</summary>
public static partial class DecorationCategories
{
    private const string FILE = "scenery/categories.json";

    /// <summary>
    /// DecorationPanelCategory indexes this by its tab's category, so a category absent from the
    /// file throws there.
    /// </summary>
    public static IReadOnlyDictionary<EDecorationCategory, EDecorationItemType[]> Kinds { get; } =
        JsonSerializer.Deserialize(Content.ReadText(FILE), Json.Default.Table)!;

    [JsonSourceGenerationOptions(UseStringEnumConverter = true)]
    [JsonSerializable(typeof(Dictionary<EDecorationCategory, EDecorationItemType[]>), TypeInfoPropertyName = "Table")]
    private sealed partial class Json : JsonSerializerContext;
}
