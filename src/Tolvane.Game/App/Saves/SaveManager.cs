using System.Globalization;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.App;

/// <summary>The four save files, and the rules of progress that are read from them.</summary>
/// <param name="queue">Where the files are written, away from the frame.</param>
public sealed class SaveManager(IFileSystem files, FileQueue queue, AppManager app)
{
    public const bool SETTINGS = true;
    public const string SAVENAME_EXTENSION = ".json";
    public const string GAME_PROGRESS_SAVE_FILE = "GameProgress" + SAVENAME_EXTENSION;
    public const string SETTINGS_SAVE_FILE = "Settings" + SAVENAME_EXTENSION;
    public const string LEVELS_COMPLETE_QUEUE = "LevelsCompleteQueue" + SAVENAME_EXTENSION;
    public const string USER_INPUT_DATA = "UserInput" + SAVENAME_EXTENSION;

    private const string CLEARED_MARK = "ProgressCleared";
    private const string USER_INPUT_PREFIX = "user_input_";
    private const string LEVEL_PREFIX = "LVL";
    private const string LEVEL_FORMAT = "LVL_{0}";
    private const string USER_LEVEL_FORMAT = "UGC_{0}";
    private const string LAST_WORLD = "sav_lastworld";
    private const string LAST_PLAYED_LEVEL = "last_played";
    private const string LAST_UNLOCKED_LEVEL = "last_unlocked";
    private const string LEVEL_EDITOR_INFO_POPUP_SEEN = "level_editor_info_popup_seen";
    private const string FASTER_SOLUTION_LEVEL_0 = "ach_fs_level_0";
    private const string FASTER_SOLUTION_LEVEL_1 = "ach_fs_level_1";
    private const string FASTER_SOLUTION_LEVEL_2 = "ach_fs_level_2";
    private static readonly string[] FASTER_SOLUTION_LEVELS =
        [FASTER_SOLUTION_LEVEL_0, FASTER_SOLUTION_LEVEL_1, FASTER_SOLUTION_LEVEL_2];

    private readonly KeyValueFile m_SaveFile = new(files, GAME_PROGRESS_SAVE_FILE, queue);
    private readonly KeyValueFile m_SettingsFile = new(files, SETTINGS_SAVE_FILE, queue);
    private readonly KeyValueFile m_LevelsCompleteQueueFile = new(files, LEVELS_COMPLETE_QUEUE, queue);
    private readonly KeyValueFile m_UserInputFile = new(files, USER_INPUT_DATA, queue);

    // Counted once, as the files are read only when the manager is made.
    private int? m_UnreadableFiles;

    public KeyValueFile SaveFile => m_SaveFile;

    public KeyValueFile UserInputFile => m_UserInputFile;

    /// <summary>On from the player's clearing the progress until the saved game has been replaced too.</summary>
    public StoredMark ClearedMark { get; } = new(files, CLEARED_MARK, queue);

    /// <summary>The name of the world last played.</summary>
    public string LastWorld { get => m_SaveFile.Get(LAST_WORLD, ""); set => m_SaveFile.Set(LAST_WORLD, value); }

    /// <summary>The asset name of the level last loaded.</summary>
    public string LastPlayed { get => m_SaveFile.Get(LAST_PLAYED_LEVEL, ""); set => m_SaveFile.Set(LAST_PLAYED_LEVEL, value); }

    /// <summary>The key of the level that the last completion opened.</summary>
    public string LastUnlocked
    {
        get => m_SaveFile.Get(LAST_UNLOCKED_LEVEL, "");
        set => m_SaveFile.Set(LAST_UNLOCKED_LEVEL, value);
    }

    public bool LevelEditorInfoPopupSeen
    {
        get => m_SaveFile.Get(LEVEL_EDITOR_INFO_POPUP_SEEN, false);
        set => m_SaveFile.Set(LEVEL_EDITOR_INFO_POPUP_SEEN, value);
    }

    /// <summary>
    /// What a level's progress and rails are stored under. A user level's begins otherwise than every shipped level's,
    /// since its folder, which names it, may be called anything.
    /// </summary>
    public static string GetLevelKey(LevelData? level) => level is { IsUGCLevel: true }
        ? Keyed(USER_LEVEL_FORMAT, level.HashName)
        : ShippedLevelKey(level?.Name);

    /// <summary>Whether some change could not be stored, as on a full disk or in a read-only folder. Asked every frame.</summary>
    public bool HasUnstoredChanges
    {
        get
        {
            foreach (KeyValueFile file in AllFiles)
            {
                if (file.HasUnstoredChanges)
                    return true;
            }

            return false;
        }
    }

    /// <summary>How many save files could not be read at the start, and so were set aside and left out.</summary>
    public int UnreadableFiles => m_UnreadableFiles ??=
        (ClearedMark.WasDamaged ? 1 : 0) + AllFiles.Count(file => file.WasUnreadable);

    private KeyValueFile[] AllFiles => field ??= [m_SaveFile, m_SettingsFile, m_LevelsCompleteQueueFile, m_UserInputFile];

    /// <summary>Tries again to store what could not be stored.</summary>
    public void Flush() => Array.ForEach(AllFiles, file => file.Flush());

    public void Uninitialize() => Flush();

    public T Load<T>(string key, T defaultValue, bool settings) =>
        Load(settings ? m_SettingsFile : m_SaveFile, key, defaultValue);

    public static T Load<T>(KeyValueFile file, string key, T defaultValue) => file.Get(key, defaultValue);

    public void Save<T>(string key, T value, bool settings) where T : notnull =>
        (settings ? m_SettingsFile : m_SaveFile).Set(key, value);

    public void SaveLevelsQueue<T>(string key, T value) where T : notnull => m_LevelsCompleteQueueFile.Set(key, value);

    public bool IsSaveEmpty(bool settings) => m_SaveFile.IsEmpty && (!settings || m_SettingsFile.IsEmpty);

    public bool IsLevelCompleted(LevelData? level)
    {
        bool isCompleted = level != null && m_SaveFile.Get<bool[]>(StoredKey(m_SaveFile, level), []) is [_, true, ..];
        if (isCompleted)
            SetWorldUnlocked(level);
        return isCompleted;
    }

    public void SetLevelCompleted(LevelData? level)
    {
        if (level == null)
            return;

        if (!IsLevelCompleted(level))
        {
            SetLevelCompleted(GetLevelKey(level));
            SetWorldUnlocked(level);
            SaveLevelsQueue(GetLevelKey(level), true);
        }

        // A level that no world holds, as a user level, opens none of the catalogue's: the one last opened stays.
        if (GetLevelSelectData() is not { } catalogue || catalogue.GetWorld(level) == null)
            return;

        LevelData? next = catalogue.GetNextLevel(level, forceNext: true);
        LastUnlocked = IsLevelCompleted(next) ? "" : GetLevelKey(next);
    }

    public void SetLevelCompleted(string levelKey)
    {
        if (levelKey.Length > 0)
            m_SaveFile.Set<bool[]>(levelKey, [true, true]);
    }

    public void SetWorldUnlocked(LevelData? level)
    {
        if (GetLevelSelectData()?.GetWorld(level) is { } world)
            m_SaveFile.Set(world.AssetName, true);
    }

    public void SetLastWorld(LevelData? level)
    {
        if (app.Game?.LevelMgr.LevelSelectData.GetWorld(level) is { } world)
            LastWorld = world.Name;
    }

    /// <param name="baseOnPrevious">Go only by the world before it, and not by the world's own flag.</param>
    public bool IsWorldUnlocked(WorldData? data, bool baseOnPrevious)
    {
        if (app.Settings.DEBUG_UnlockAll)
            return true;
        if (data == null || GetLevelSelectData() is not { } catalogue)
            return false;

        int index = catalogue.GetWorldIndex(data);
        if (catalogue.GetWorld(index - 1) is not { } previous)
            return index == 0;
        return (!baseOnPrevious && m_SaveFile.Get(data.AssetName, false)) || AreLevelsInWorldCompleted(previous);
    }

    public bool AreLevelsInWorldCompleted(WorldData? world) => IsLevelCompleted(world?.LastLevel);

    public bool AreLevelsInWorldCompleted(int index, LevelSelectData levelSelectData) =>
        AreLevelsInWorldCompleted(levelSelectData.GetWorld(index));

    /// <summary>Whether every main level is completed, those of the last world apart.</summary>
    public bool AreAllLevelsCompleted(LevelSelectData levelSelectData) =>
        levelSelectData.Worlds.SkipLast(1).All(world => world.GetAllMainLevels().All(IsLevelCompleted));

    public bool IsLevelsQueueEmpty() => m_LevelsCompleteQueueFile.IsEmpty;

    public bool IsLevelOnQueue(LevelData? level) =>
        level != null && m_LevelsCompleteQueueFile.Contains(StoredKey(m_LevelsCompleteQueueFile, level));

    public void ClearLevelsQueue() => m_LevelsCompleteQueueFile.Clear();

    public void SaveUserInput(LevelData? level, string solution) =>
        m_UserInputFile.Set(USER_INPUT_PREFIX + GetLevelKey(level), solution);

    public string LoadUserInput(LevelData? level) =>
        Load(m_UserInputFile, USER_INPUT_PREFIX + StoredKey(m_UserInputFile, level, USER_INPUT_PREFIX), "");

    public int GetCountOfSolvedFasterLevels() => FASTER_SOLUTION_LEVELS.Count(slot => m_SaveFile.Get(slot, "").Length > 0);

    public void SaveLevelForFasterSolution(LevelData level)
    {
        if (FASTER_SOLUTION_LEVELS.ElementAtOrDefault(GetCountOfSolvedFasterLevels()) is { } slot)
            m_SaveFile.Set(slot, GetLevelKey(level));
    }

    /// <summary>Whether the level has taken a slot; of no interest, and false, once all slots are taken.</summary>
    public bool HasLevelBeenSolvedFaster(LevelData level)
    {
        int count = GetCountOfSolvedFasterLevels();
        return count < FASTER_SOLUTION_LEVELS.Length
            && FASTER_SOLUTION_LEVELS.Take(count).Any(slot => HasLevelBeenSolvedFaster(slot, level));
    }

    public bool HasLevelBeenSolvedFaster(string key, LevelData level)
    {
        string solved = m_SaveFile.Get(key, "");
        if (solved.Length == 0)
            Log.Warning("Prev Achievement doesn't have saved world! It shouldn't happened");
        return solved.Length > 0 && solved == GetLevelKey(level);
    }

    /// <summary>Forgets all progress and rails, here and in the saved game. The settings stay.</summary>
    public void ClearSaveData()
    {
        ClearedMark.Set(true);

        // The progress goes last, so that a kill never leaves wins to celebrate or rails for a player who seems new.
        m_LevelsCompleteQueueFile.Clear();
        m_UserInputFile.Clear();
        m_SaveFile.Clear();
        app.Platform.CloudSaveManager.UploadSave();
    }

    private LevelSelectData? GetLevelSelectData() => app.Catalogue;

    private static string ShippedLevelKey(string? name) => name switch
    {
        null or "" => "",
        _ when name.StartsWith(LEVEL_PREFIX, StringComparison.Ordinal) => name,
        _ => Keyed(LEVEL_FORMAT, name),
    };

    private static string Keyed(string format, string? name) =>
        name is null or "" ? "" : string.Format(CultureInfo.InvariantCulture, format, name);

    /// <summary>
    /// The key that a level's entry is found under. A user level stored before user levels had keys of their own is
    /// found under the key it had then, unless a shipped level has that key, whose progress it would be.
    /// </summary>
    private string StoredKey(KeyValueFile file, LevelData? level, string prefix = "")
    {
        string key = GetLevelKey(level);
        if (level is not { IsUGCLevel: true } || file.Contains(prefix + key))
            return key;

        string earlier = ShippedLevelKey(level.HashName);
        return earlier != "" && file.Contains(prefix + earlier) && !IsShippedLevelKey(earlier) ? earlier : key;
    }

    /// <summary>Of the levels shipped, and of those of the scene, where a tool has set others.</summary>
    private bool IsShippedLevelKey(string key) => new[] { LevelSelectData.Shipped, GetLevelSelectData() }.OfType<LevelSelectData>()
        .SelectMany(catalogue => catalogue.AllWorlds).Any(world => world.GetAllLevels().Any(level => GetLevelKey(level) == key));
}
