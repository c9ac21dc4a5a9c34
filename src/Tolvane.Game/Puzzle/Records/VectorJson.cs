/*
 * Converts vectors to and from JSON objects for the level records, through the converters that
 * PuzzleJson registers. Both converters share ReadAxes and WriteAxes, so the two forms differ only
 * in z. Malformed input ends in a JsonException, as LevelFile promises its callers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Game.Puzzle;

/// <summary>A vector as a JSON object with the members x, y and z; a missing member reads as 0.</summary>
public sealed class Vector3Json : JsonConverter<Vector3>
{
    /// <summary>
    /// The order must match the constructor's and that of the values given to WriteAxes, which
    /// pairs them by index.
    /// </summary>
    private static readonly string[] AXES = ["x", "y", "z"];

    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadAxes(ref reader);

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        WriteAxes(writer, value.X, value.Y, value.Z);

    internal static Vector3 ReadAxes(ref Utf8JsonReader reader)
    {
        var members = JsonElement.ParseValue(ref reader);
        // TryGetProperty would throw InvalidOperationException on an array or number.
        if (members.ValueKind != JsonValueKind.Object)
            throw new JsonException("A vector must be an object.");

        return new Vector3([.. AXES.Select(axis => members.TryGetProperty(axis, out JsonElement value) ? Number(value) : 0)]);

        // A number too large for a float, such as 1e999, can parse as infinity, hence the
        // finiteness test.
        static float Number(JsonElement value) =>
            value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && float.IsFinite(number)
                ? number
                : throw new JsonException("A vector's members must be numbers.");
    }

    /// <summary>
    /// Takes at most three values; two write x and y alone.
    /// </summary>
    internal static void WriteAxes(Utf8JsonWriter writer, params ReadOnlySpan<float> values)
    {
        writer.WriteStartObject();
        for (int i = 0; i < values.Length; i++)
            writer.WriteNumber(AXES[i], values[i]);
        writer.WriteEndObject();
    }
}

/// <summary>Like <see cref="Vector3Json"/>, without z.</summary>
public sealed class Vector2Json : JsonConverter<Vector2>
{
    /// <summary>
    /// A z is dropped, but one that is not a number still throws.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Vector3Json.ReadAxes(ref reader).AsVector2();

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        Vector3Json.WriteAxes(writer, value.X, value.Y);
}
