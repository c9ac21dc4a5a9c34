/*
 * Turns a value into one JSON string and back, leaving only the step between value and words to
 * the subclass.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Game.Visuals;

/// <summary>Keeps a small value in JSON as one string of words, such as "1.5 0 -2".</summary>
public abstract class AWordsConverter<T> : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string text = reader.GetString() ?? "";
        try
        {
            // Repeated spaces yield no empty words. FromWords may index past the end or fail to
            // parse, as the catch below turns both into a JsonException that quotes the text.
            return FromWords(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        catch (Exception exception)
            when (exception is FormatException or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            throw new JsonException($"\"{text}\" is not a {typeof(T).Name}.", exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(ToWords(value));

    protected abstract T FromWords(string[] words);

    protected abstract string ToWords(T value);

    protected static float[] Numbers(IEnumerable<string> words) =>
        [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Rounds to three decimals, so 1.23456 is kept as "1.235". Adding 0 turns negative zero into
    /// plain zero: -0.0001 becomes "0", not "-0".
    /// </summary>
    protected static string Words(params IEnumerable<float> numbers) =>
        string.Join(' ', numbers.Select(number => (MathF.Round(number, 3) + 0).ToString(CultureInfo.InvariantCulture)));
}
