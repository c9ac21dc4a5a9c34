using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Tolvane.Engine;

/// <summary>A key/value file as bytes: one JSON object of bools, integers, strings, and arrays of bools or of integers.</summary>
public static class KeyValueFormat
{
    private static readonly JsonWriterOptions LAYOUT = new() { Indented = true, NewLine = "\n", Encoder = EscapingColons() };

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> entries)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, LAYOUT))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in entries)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>The entries, or null when the bytes are not such a file. An entry of any other type is left out.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var entries = new Dictionary<string, object>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value)
                    entries[entry.Name] = value;
            }

            return entries;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    internal static bool CanHold(object value) => value is bool or int or string or bool[] or int[];

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case string text: json.WriteStringValue(text); break;
            case Array items:
                json.WriteStartArray();
                foreach (object item in items)
                    WriteValue(json, item);
                json.WriteEndArray();
                break;
        }
    }

    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Array => AsArray([.. value.EnumerateArray().Select(ReadValue)]),
        _ => null,
    };

    private static Array? AsArray(object?[] items) => AsArrayOf<int>(items) ?? AsArrayOf<bool>(items);

    private static Array? AsArrayOf<T>(object?[] items) => items.All(item => item is T) ? items.Cast<T>().ToArray() : null;

    // No file then holds a word followed by a colon, so such a word can part two files that are sent as one.
    private static JavaScriptEncoder EscapingColons()
    {
        var allowed = new TextEncoderSettings(UnicodeRanges.BasicLatin);
        allowed.ForbidCharacter(':');
        return JavaScriptEncoder.Create(allowed);
    }
}
