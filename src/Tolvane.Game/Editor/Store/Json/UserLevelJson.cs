/*
 * Turns a level and its scenery into the bytes of their two files and back. Both Write methods
 * build a tree of JSON nodes first, so that members can be added or changed before it becomes
 * text. Both readers first drop a byte order mark, which JSON does not allow. UGCDataSerializer
 * catches the JsonException of a bad text and leaves that level out.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The two files of a user level, each one line of JSON. Reading throws <see cref="JsonException"/>.</summary>
internal static class UserLevelJson
{
    public static byte[] Write(LevelData level)
    {
        JsonObject members = JsonSerializer.SerializeToNode(level, PuzzleJson.Default.LevelData)!.AsObject();
        // The names are gathered in a list first, because the object must not be changed while it
        // is being enumerated. Assigning replaces the null and leaves the member in its place.
        foreach (string absentText in members.Where(member => member.Value == null).Select(member => member.Key).ToList())
            members[absentText] = "";

        // What refers to other objects has its place in the format, but is never read from it.
        members.Insert(members.IndexOf(nameof(level.LevelName)), nameof(level.LevelDecorationData), new JsonObject());
        return Encoding.UTF8.GetBytes(members.ToJsonString());
    }

    public static byte[] Write(LevelDecorationDataSandboxWrapper decoration)
    {
        JsonNode members = JsonSerializer.SerializeToNode(decoration, DecorationJson.Default.LevelDecorationDataSandboxWrapper)!;
        if (decoration.FloorTextureData is { } floor && members[nameof(FloorTextureData)] is JsonObject floorMembers)
        {
            floorMembers["palette"] = new JsonObject();
            // The colours are written by the list's own type information, which is why
            // DecorationJson also names List<Color>. Through ColorMembers each becomes an object
            // of r, g, b and a.
            floorMembers[nameof(floor.Colors)] = JsonSerializer.SerializeToNode(floor.Colors, DecorationJson.Default.ListColor);
        }

        return Encoding.UTF8.GetBytes(members.ToJsonString());
    }

    public static LevelData ReadLevel(ReadOnlySpan<byte> json) => LevelFile.FromJson(Encoding.UTF8.GetString(WithoutMark(json)));

    /// <summary>
    /// The JSON text null is valid and gives a null record, so it is turned into the same exception
    /// as damaged text.
    /// </summary>
    public static LevelDecorationDataSandboxWrapper ReadDecoration(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize(WithoutMark(json), DecorationJson.Default.LevelDecorationDataSandboxWrapper)
        ?? throw new JsonException("The record is empty.");

    /// <summary>Some text editors put a byte order mark in front.</summary>
    private static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> json) =>
        json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json;
}

[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters =
    [
        typeof(Vector2Members), typeof(Vector3Members), typeof(Vector4Members), typeof(QuaternionMembers), typeof(ColorMembers),
        typeof(BoxMembers),
    ])]
[JsonSerializable(typeof(LevelDecorationDataSandboxWrapper))]
[JsonSerializable(typeof(List<Color>))]
internal sealed partial class DecorationJson : JsonSerializerContext;
