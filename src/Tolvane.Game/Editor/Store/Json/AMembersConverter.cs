/*
 * Converts vectors, quaternions and colours to and from JSON objects such as {"x":1,"y":2}. One
 * generic base does the work on a Vector4, and a small subclass for each type supplies its letters
 * and the functions that split and join a value. A letter's place in the text is its index in the
 * Vector4, so letters and functions must agree in order.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Game.Editor;

/// <summary>
/// Up to four numbers as a JSON object whose members have names of one letter. A missing member reads as 0. Numbers that
/// are not finite pass, as texts, so that one bad decoration need not cost the whole level.
/// </summary>
internal abstract class AMembersConverter<T>(string letters, Func<T, Vector4> split, Func<Vector4, T> join) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("An object was expected.");

        Vector4 numbers = default;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // The name must be examined before the next Read moves on to the value. With the
            // letters xy, {"x":1,"q":[2],"y":3} gives x the index 0 and y the index 1, while q
            // gives -1 and its whole array is skipped, so the result is (1, 3). If a letter comes
            // twice, the later number wins.
            int index = reader.ValueSpan is [var letter] ? letters.IndexOf((char)letter) : -1;
            reader.Read();
            if (index >= 0)
                numbers[index] = ReadNumber(ref reader);
            else
                reader.Skip();
        }

        return join(numbers);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        Vector4 numbers = split(value);
        writer.WriteStartObject();
        for (int i = 0; i < letters.Length; i++)
        {
            // WriteNumber throws on NaN and infinity, whereas their invariant texts, such as NaN
            // or -Infinity, are ones that ReadNumber can parse again.
            if (float.IsFinite(numbers[i]))
                writer.WriteNumber(letters.AsSpan(i, 1), numbers[i]);
            else
                writer.WriteString(letters.AsSpan(i, 1), numbers[i].ToString(CultureInfo.InvariantCulture));
        }

        writer.WriteEndObject();
    }

    private static float ReadNumber(ref Utf8JsonReader reader) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.String
        && Utf8Parser.TryParse(reader.ValueSpan, out float number, out _)
            ? number
            : throw new JsonException("A number was expected.");
}

internal sealed class Vector2Members() : AMembersConverter<Vector2>("xy", Vector.AsVector4, Vector.AsVector2);

internal sealed class Vector3Members() : AMembersConverter<Vector3>("xyz", Vector.AsVector4, Vector.AsVector3);

internal sealed class Vector4Members() : AMembersConverter<Vector4>("xyzw", vector => vector, vector => vector);

internal sealed class QuaternionMembers() : AMembersConverter<Quaternion>("xyzw", Vector.AsVector4, Vector.AsQuaternion);

internal sealed class ColorMembers()
    : AMembersConverter<Color>("rgba", color => color.ToVector4(), rgba => new Color(rgba.X, rgba.Y, rgba.Z, rgba.W));
