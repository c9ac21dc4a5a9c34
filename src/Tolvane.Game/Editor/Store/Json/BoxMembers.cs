/*
 * Reads and writes a box as a JSON object of two vectors, both left to one Vector3Members, whose
 * Read ends on the vector's closing brace so that the loop here can go on with the next name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Game.Editor;

/// <summary>A box as its centre and extents, without all that is worked out from them.</summary>
internal sealed class BoxMembers : JsonConverter<Box>
{
    private readonly Vector3Members m_Vectors = new();

    public override Box Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("An object was expected.");

        // A member that the file lacks keeps its value from the infinite box, so {} reads as
        // Box.Infinite, whereas a vector that is there but lacks a letter gets 0 for it.
        Box box = Box.Infinite;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Both names are compared first, because the Read below replaces the name with its
            // value.
            bool isCenter = reader.ValueTextEquals(nameof(Box.Center));
            bool isExtents = reader.ValueTextEquals(nameof(Box.Extents));
            reader.Read();
            if (isCenter)
                box = box with { Center = m_Vectors.Read(ref reader, typeof(Vector3), options) };
            else if (isExtents)
                box = box with { Extents = m_Vectors.Read(ref reader, typeof(Vector3), options) };
            else
                reader.Skip();
        }

        return box;
    }

    public override void Write(Utf8JsonWriter writer, Box value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(nameof(Box.Center));
        m_Vectors.Write(writer, value.Center, options);
        writer.WritePropertyName(nameof(Box.Extents));
        m_Vectors.Write(writer, value.Extents, options);
        writer.WriteEndObject();
    }
}
