using System.Globalization;
using System.Text;
using System.Text.Json;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>
/// The store of user levels: one folder to a level, whose name is the level's identity. A folder may have come from
/// anywhere, so nothing in it is trusted, and reading never changes it.
/// </summary>
public static class UGCDataSerializer
{
    public const string SAVE_SUFFIX = ".json";
    public const string LD_SUFFIX = "_LD" + SAVE_SUFFIX;
    public const string LDD_SUFFIX = "_LDD" + SAVE_SUFFIX;
    public const string PNG_SUFFIX = ".png";
    public const string PREVIEW_NAME = "LevelPreview" + PNG_SUFFIX;

    private const int RANDOM_NUMBERS = 9999;
    private const int MOST_EXTRA_NUMBERS = 20;

    /// <summary>Far more than any level needs, and little enough to hold in memory.</summary>
    private const long LARGEST_FILE = 32 << 20;

    /// <summary>Within the data folder.</summary>
    public static string UGCLevelsDirectory => LevelFolders.PathOf("");

    private static IFileSystem Files => Runtime.Current.Host.Files;

    private static LevelFolders Folders => new(Files);

    /// <summary>Writes a level's folder, whole or not at all, and returns its path; null when it failed.</summary>
    /// <param name="levelData">A new level is given its hash name here.</param>
    /// <param name="newLevel">Whether the level gets a folder of its own, instead of replacing that of its hash name.</param>
    /// <param name="addPreview">Writes the preview into the folder that it is given.</param>
    public static string? SerializeUGC(LevelData levelData, bool newLevel, Action<string>? addPreview = null)
    {
        try
        {
            string hash = levelData.HashName = newLevel ? MakeHashName() : levelData.HashName ?? "";
            byte[] level = UserLevelJson.Write(levelData);
            byte[] decoration =
                UserLevelJson.Write(LevelDecorationDataSandboxWrapper.GetLDDWrapper(levelData.LevelDecorationData));
            Folders.Replace(hash, draft =>
            {
                Files.Write($"{draft}/{hash}{LD_SUFFIX}", level);
                Files.Write($"{draft}/{hash}{LDD_SUFFIX}", decoration);
                addPreview?.Invoke(draft);
            });
            return LevelFolders.PathOf(hash);
        }
        catch (IOException failure)
        {
            Log.Warning($"The level could not be saved: {failure.Message}");
            return null;
        }
    }

    /// <summary>Every level that can be read. The rest are logged and left alone. The folders are read on all cores.</summary>
    public static List<UGCLevelData> DeserializeLocalUGCList(SandboxSerializationData? ssd)
    {
        try
        {
            return
            [
                .. Folders.List().Where(entry => entry.Kind != EEntryKind.File).AsParallel().AsOrdered()
                    .Select(entry => DeserializeUGC(LevelFolders.PathOf(entry.Name), ssd, isWorkshop: false))
                    .OfType<UGCLevelData>(),
            ];
        }
        catch (IOException failure)
        {
            Log.Warning($"The levels could not be listed: {failure.Message}");
            return [];
        }
    }

    public static UGCLevelData? DeserializeUGC(string path, SandboxSerializationData? ssd, bool isWorkshop)
    {
        try
        {
            if (Files.Find(path) is not { Kind: EEntryKind.Folder })
                throw new IOException("It is not a folder.");

            IReadOnlyList<FileEntry> entries = Files.List(path);
            FileEntry levelFile = Last(entries, LD_SUFFIX) ?? throw new IOException("It has no level file.");
            FileEntry decorationFile = Last(entries, LDD_SUFFIX) ?? throw new IOException("It has no decoration file.");
            if (DeserializeUGCJSON(Read(path, levelFile), Read(path, decorationFile), ssd) is not { } level)
                throw new IOException("Its files are damaged.");

            level.Name = level.HashName = Path.GetFileName(path);
            var listed = new UGCLevelData(level, () => ReadPreview(path, Last(entries, PNG_SUFFIX)), isWorkshop, path);
            listed.SetLocalTimedata(levelFile.ModifiedUtc);
            return listed;
        }
        catch (IOException failure)
        {
            Log.Warning($"'{path}' is left out: {failure.Message}");
            return null;
        }
    }

    /// <summary>The level in two UTF-8 texts, checked and marked; null when either cannot be read.</summary>
    public static LevelData? DeserializeUGCJSON(
        ReadOnlySpan<byte> levelJson, ReadOnlySpan<byte> decorationJson, SandboxSerializationData? ssd)
    {
        try
        {
            LevelData level = UserLevelJson.ReadLevel(levelJson);
            LevelDecorationDataSandboxWrapper decoration = UserLevelJson.ReadDecoration(decorationJson);
            Log.Info($"levelData.LevelName: {level.LevelName}");
            level.LevelDecorationData = decoration.GetLevelDecorationData(ssd);
            level.SetLevelNumber(level.LevelName ?? "");
            level.SetIsUGCLevel(true);
            UserLevelCheck.Mark(level);
            return level;
        }
        catch (JsonException failure)
        {
            Log.Warning("Level corrupted");
            Log.Info($"Exception: {failure.Message}");
            return null;
        }
    }

    /// <summary>Whether the level's folder was there and is gone.</summary>
    public static bool RemoveLocalUGC(UGCLevelData data)
    {
        try
        {
            string name = Path.GetFileName(data.FolderPath);
            if (data.FolderPath != LevelFolders.PathOf(name) || !Folders.Remove(name))
                return false;

            new DesignRecovery(Files, Runtime.Current.FileQueue).Forget(name);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"The process failed: {failure.Message}");
            return false;
        }
    }

    private static string MakeHashName()
    {
        var name = new StringBuilder(Clock.UtcNow.ToLocalTime().ToString("yyyy-MM-dd_HH_mm_ss_", CultureInfo.InvariantCulture));
        for (int extra = 0; extra <= MOST_EXTRA_NUMBERS; extra++)
        {
            if (!Folders.IsTaken(name.Append(Chance.Index(RANDOM_NUMBERS)).ToString()))
                return name.ToString();
        }

        throw new IOException("Every name that was tried belongs to another level.");
    }

    /// <summary>Links are passed over, since they may lead anywhere.</summary>
    private static FileEntry? Last(IReadOnlyList<FileEntry> entries, string mark) => entries
        .Where(entry => entry.Kind == EEntryKind.File && entry.Name.Contains(mark, StringComparison.Ordinal))
        .Cast<FileEntry?>().LastOrDefault();

    // A pipe or a device claims to be empty, and reading it might never end.
    private static byte[] Read(string folder, FileEntry file) => file.Size is > 0 and <= LARGEST_FILE
        ? Files.Read($"{folder}/{file.Name}")
        : throw new IOException($"'{file.Name}' is empty or too large.");

    private static Image? ReadPreview(string folder, FileEntry? file)
    {
        try
        {
            return file is { } found ? Runtime.Current.Host.Images.Decode(Read(folder, found)) : null;
        }
        catch (IOException failure)
        {
            Log.Warning($"'{folder}' has no usable preview: {failure.Message}");
            return null;
        }
    }
}
