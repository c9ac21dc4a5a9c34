using System.Text;
using System.Text.Json;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>
/// The changes to a level that were not saved when the game was ended from outside, as by a signal, kept beside the
/// levels until the player takes them back or lets them go. One copy to a level, and one for the level that has no folder
/// yet. A stored level is never touched here.
/// </summary>
/// <remarks>A copy is one file holding both of a level's records, so that it is written whole or not at all.</remarks>
public sealed class DesignRecovery(IFileSystem files)
{
    public const string FOLDER_NAME = "SandboxRecovery";

    private const string LEVEL_MEMBER = "level";
    private const string DECORATION_MEMBER = "decoration";

    /// <summary>Far more than any level needs.</summary>
    private const long LARGEST_COPY = 64 << 20;

    /// <summary>The copy of a stored level's changes, or of a new level's when <paramref name="hashName"/> is empty.</summary>
    public static string PathOf(string hashName) =>
        hashName == "" ? $"{FOLDER_NAME}/new{UGCDataSerializer.SAVE_SUFFIX}"
        : LevelFolders.IsLevelName(hashName) ? $"{FOLDER_NAME}/levels/{hashName}{UGCDataSerializer.SAVE_SUFFIX}"
        : throw new IOException($"'{hashName}' cannot be the name of a level's folder.");

    /// <summary>Keeps a design in place of any copy of the same level; whether it is on the disk.</summary>
    public bool Keep(LevelData design)
    {
        try
        {
            using var contents = new MemoryStream();
            using (var writer = new Utf8JsonWriter(contents))
            {
                writer.WriteStartObject();
                writer.WritePropertyName(LEVEL_MEMBER);
                writer.WriteRawValue(UserLevelJson.Write(design));
                writer.WritePropertyName(DECORATION_MEMBER);
                writer.WriteRawValue(
                    UserLevelJson.Write(LevelDecorationDataSandboxWrapper.GetLDDWrapper(design.LevelDecorationData)));
                writer.WriteEndObject();
            }

            files.Replace(PathOf(design.HashName ?? ""), contents.GetBuffer().AsSpan(0, (int)contents.Length));
            Log.Info($"The unsaved changes to '{design.LevelName}' are kept until the level is opened again.");
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"The unsaved changes to the level could not be kept: {failure.Message}");
            return false;
        }
    }

    /// <summary>The design kept for a level, as it was; null when there is none or it cannot be read.</summary>
    public LevelData? Find(string hashName)
    {
        try
        {
            string path = PathOf(hashName);
            if (files.Find(path) is not { Kind: EEntryKind.File, Size: > 0 and <= LARGEST_COPY })
                return null;

            using JsonDocument copy = JsonDocument.Parse(files.Read(path));
            JsonElement members = copy.RootElement;
            LevelData? design = UGCDataSerializer.DeserializeUGCJSON(
                Encoding.UTF8.GetBytes(members.GetProperty(LEVEL_MEMBER).GetRawText()),
                Encoding.UTF8.GetBytes(members.GetProperty(DECORATION_MEMBER).GetRawText()),
                SandboxSerializationData.Shipped);
            if (design == null)
                return null;

            design.HashName = design.Name = hashName;
            return design;
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"The unsaved changes that were kept for a level cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Lets a level's copy go, if there is one.</summary>
    public void Forget(string hashName)
    {
        try
        {
            string path = PathOf(hashName);
            if (files.Exists(path))
                files.Delete(path);
        }
        catch (IOException failure)
        {
            // It is offered again, and can be let go again.
            Log.Warning($"The unsaved changes that were kept for a level could not be let go: {failure.Message}");
        }
    }
}
