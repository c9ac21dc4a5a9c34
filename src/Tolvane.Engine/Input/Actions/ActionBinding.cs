using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Engine;

/// <summary>An action and what works it. An axis also has controls for its negative side.</summary>
public sealed record ActionBinding(int Id, string Name, int Category, BoundControls Press, BoundControls? Negative = null)
{
    /// <summary>Reads a list of bindings from JSON.</summary>
    public static ActionBinding[] Parse(string json) =>
        JsonSerializer.Deserialize(json, BindingJson.Default.ActionBindingArray) ?? [];
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ActionBinding[]))]
internal sealed partial class BindingJson : JsonSerializerContext;
