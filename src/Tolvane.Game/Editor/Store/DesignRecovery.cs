using System.Text;
using System.Text.Json;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>
/// The changes to a level that are not saved, kept beside the levels while the player works, so that however the game
/// ends they wait until the player takes them back or lets them go. One copy to a level, and one for the level that has
/// no folder yet. A stored level is never touched here.
/// </summary>
/// <remarks>
/// A copy is one file holding both of a level's records, so that it is written whole or not at all. Copies are written
/// and let go through the file queue, in the order asked, so a copy that is let go never comes back.
/// </remarks>
public sealed class DesignRecovery(IFileSystem files, FileQueue queue)
{
    public const string FOLDER_NAME = "SandboxRecovery";

    private const string LEVEL_MEMBER = "level";
    private const string DECORATION_MEMBER = "decoration";
    private const string RAILS_MEMBER = "rails";

    /// <summary>Far more than any level needs.</summary>
    private const long LARGEST_COPY = 64 << 20;

    /// <summary>How long reading a copy waits for the copies still being written; only a broken disk takes longer.</summary>
    private static readonly TimeSpan WRITES_WAITED_FOR = TimeSpan.FromSeconds(2);

    /// <summary>The copy of a stored level's changes, or of a new level's when <paramref name="hashName"/> is empty.</summary>
    public static string PathOf(string hashName) =>
        hashName == "" ? $"{FOLDER_NAME}/new{UGCDataSerializer.SAVE_SUFFIX}"
        : LevelFolders.IsLevelName(hashName) ? $"{FOLDER_NAME}/levels/{hashName}{UGCDataSerializer.SAVE_SUFFIX}"
        : throw new IOException($"'{hashName}' cannot be the name of a level's folder.");

    /// <summary>Keeps a design in place of any copy of the same level, away from the frame.</summary>
    /// <param name="testRails">The rails laid in the editor's tests, written for the design's grid.</param>
    public void Keep(LevelData design, string? testRails)
    {
        string path;
        try
        {
            path = PathOf(design.HashName ?? "");
        }
        catch (IOException failure)
        {
            Log.Error($"The unsaved changes to the level cannot be kept: {failure.Message}");
            return;
        }

        // The design is a record of its own, which nothing changes any more: writing out a large one takes longer than a frame.
        queue.Add(path, () => files.Replace(path, Write(design, testRails)), _ => { });
    }

    /// <summary>
    /// The design kept for a level, as it was, with the rails of its tests. Null when there is none, or when it fails the
    /// checks of a stored level: such a copy is set aside, and not offered again.
    /// </summary>
    public KeptDesign? Find(string hashName)
    {
        string path;
        FileEntry? entry;
        try
        {
            path = PathOf(hashName);
            if (!queue.Finish(WRITES_WAITED_FOR))
                Log.Warning("The disk is slow: the unsaved changes that are still being kept may be offered as they were.");
            entry = files.Find(path);
        }
        catch (IOException failure)
        {
            Log.Warning($"The unsaved changes that were kept for a level cannot be read: {failure.Message}");
            return null;
        }

        if (entry == null)
            return null;

        try
        {
            // A folder or a link in its place would also keep every later copy from being written.
            if (entry is not { Kind: EEntryKind.File, Size: > 0 and <= LARGEST_COPY })
                throw new IOException("It is not a file of a usable size.");

            using JsonDocument copy = JsonDocument.Parse(files.Read(path));
            JsonElement members = copy.RootElement;
            LevelData? design = UGCDataSerializer.DeserializeUGCJSON(
                Encoding.UTF8.GetBytes(members.GetProperty(LEVEL_MEMBER).GetRawText()),
                Encoding.UTF8.GetBytes(members.GetProperty(DECORATION_MEMBER).GetRawText()),
                SandboxSerializationData.Shipped);
            if (design is not { IsCorrupted: false })
                throw new JsonException("It is not a level that the editor could have made.");

            design.HashName = design.Name = hashName;
            string? rails = members.TryGetProperty(RAILS_MEMBER, out JsonElement text) ? text.GetString() : null;
            if (rails != null && !UserLevelCheck.IsLayable(design, rails))
                throw new JsonException("Its test's rails could not have been laid on it.");
            return new KeptDesign(design, rails);
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>Lets a level's copy go, if there is one, once what was asked before is done.</summary>
    public void Forget(string hashName)
    {
        try
        {
            string path = PathOf(hashName);
            queue.Add(path, () => Delete(path), _ => { });
        }
        catch (IOException failure)
        {
            Log.Warning($"The unsaved changes that were kept for a level could not be let go: {failure.Message}");
        }
    }

    private void Delete(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (IOException failure)
        {
            // It is offered again, and can be let go again.
            Log.Warning($"The unsaved changes that were kept for a level could not be let go: {failure.Message}");
        }
    }

    private static byte[] Write(LevelData design, string? testRails)
    {
        using var contents = new MemoryStream();
        using (var writer = new Utf8JsonWriter(contents))
        {
            writer.WriteStartObject();
            writer.WritePropertyName(LEVEL_MEMBER);
            writer.WriteRawValue(UserLevelJson.Write(design));
            writer.WritePropertyName(DECORATION_MEMBER);
            writer.WriteRawValue(UserLevelJson.Write(LevelDecorationDataSandboxWrapper.GetLDDWrapper(design.LevelDecorationData)));
            if (testRails != null)
                writer.WriteString(RAILS_MEMBER, testRails);
            writer.WriteEndObject();
        }

        return contents.ToArray();
    }

    /// <summary>A copy that cannot be trusted is kept for whoever wants to look into it, where it is offered to nobody.</summary>
    private void SetAside(string path, string why)
    {
        try
        {
            Log.Warning($"The unsaved changes that were kept for a level are damaged, and were set aside as {files.SetAside(path)}: {why}");
        }
        catch (IOException failure)
        {
            Log.Warning($"The unsaved changes that were kept for a level are damaged ({why}), and could not be set aside: {failure.Message}");
        }
    }
}
