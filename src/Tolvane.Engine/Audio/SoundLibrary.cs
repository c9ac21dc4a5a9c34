using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Engine;

/// <summary>All that can be played: effects rendered from their recipes, and themes as scores to perform.</summary>
public sealed record SoundLibrary(IReadOnlyDictionary<string, SoundClip> Effects, IReadOnlyDictionary<string, Score> Themes)
{
    /// <summary>Reads the content's sound folder and renders the effects, which takes too long for a frame.</summary>
    public static SoundLibrary Load()
    {
        var instruments = LoadInstruments();
        var recipes = JsonSerializer.Deserialize(Content.ReadText("sound/effects.json"), SoundJson.Default.Recipes)!;
        return new SoundLibrary(
            recipes.ToDictionary(recipe => recipe.Key, recipe => recipe.Value.Render(instruments)),
            Content.List("sound/themes", "*.score").ToDictionary(
                path => Path.GetFileNameWithoutExtension(path),
                path => ScoreReader.Read(Content.ReadText(path), instruments)));
    }

    public static Dictionary<string, Instrument> LoadInstruments() =>
        JsonSerializer.Deserialize(Content.ReadText("sound/instruments.json"), SoundJson.Default.Instruments)!;
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Dictionary<string, Instrument>), TypeInfoPropertyName = "Instruments")]
[JsonSerializable(typeof(Dictionary<string, EffectRecipe>), TypeInfoPropertyName = "Recipes")]
internal sealed partial class SoundJson : JsonSerializerContext;
