using System.Globalization;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>One listed user level. Its times are whole seconds since the start of 1970, in UTC.</summary>
public sealed class UGCLevelData
{
    private const char NARROW_SPACE = '\u202F';
    private const char UNBREAKING_SPACE = '\u00A0';

    /// <summary>Stands in for a preview that is missing or cannot be read.</summary>
    public static readonly Image NO_PREVIEW = Image.Paint((2, 2), _ => Interface.Theme.PAPER);

    private Func<Image?> m_ReadPreview;

    public UGCLevelData(LevelData levelData, Func<Image?> readPreview, bool isWorkshop, string folderPath)
    {
        (LevelData, m_ReadPreview, IsWorkshop, FolderPath) = (levelData, readPreview, isWorkshop, folderPath);
        levelData.IsFromWorkshop = isWorkshop;
    }

    public LevelData LevelData { get; set; }

    /// <summary>Read from the disk each time, so that a long list costs neither time nor memory for pictures unseen.</summary>
    public Image LevelPreview
    {
        get => m_ReadPreview() ?? NO_PREVIEW;
        set => m_ReadPreview = () => value;
    }

    public bool IsWorkshop { get; set; }

    public string FolderPath { get; set; }

    public uint TimeUpdated { get; set; }

    public uint TimeSubscribed { get; set; }

    public float UserScore { get; set; }

    public LevelDecorationData? LevelDecorationData => LevelData.LevelDecorationData;

    public string LevelName => LevelData.LevelName ?? "";

    public string LevelDescription => LevelData.LevelDescription ?? "";

    public bool IsPublished => LevelData.WorkshopFileId != 0;

    /// <summary>
    /// A moment written as the game's language writes it, which need not be the system's. The narrow space that some
    /// cultures put before "AM" is in none of our faces, so a plain one that does not break stands in for it.
    /// </summary>
    public static string GetUIntTimeString(uint time) => DateTime.UnixEpoch.AddSeconds(time).ToLocalTime()
        .ToString("g", LanguageCulture()).Replace(NARROW_SPACE, UNBREAKING_SPACE);

    public static IComparer<UGCLevelData> GetSortComparer(EUGCSortMode mode, SaveManager save) => mode switch
    {
        EUGCSortMode.SubscriptionDate => new SortBySubscriptionDate(),
        EUGCSortMode.LevelName => new SortByLevelName(),
        EUGCSortMode.Completed => new SortByCompleted(save),
        EUGCSortMode.Published => new SortByPublished(),
        _ => new SortByLastUpdated(),
    };

    public void SetLocalTimedata(DateTime utc) =>
        TimeUpdated = uint.CreateSaturating(Math.Round(Math.Abs((utc - DateTime.UnixEpoch).TotalSeconds)));

    public void SetWorkshopMetadata(uint timeUpdated, uint timeSubscribed, float userScore) =>
        (TimeUpdated, TimeSubscribed, UserScore) = (timeUpdated, timeSubscribed, userScore);

    public string GetTimeUpdatedString() => GetUIntTimeString(TimeUpdated);

    public string GetTimeSubscribedString() => GetUIntTimeString(TimeSubscribed);

    public string GetLocalMetadataString() => $"<i>{LocalizationManager.Localize("editor_updated")}</i> {GetTimeUpdatedString()}";

    public string GetWorkshopMetadataString() =>
        $"<br><i>{LocalizationManager.Localize("editor_subscribed")}</i> {GetTimeSubscribedString()}";

    /// <summary>A runtime without culture data knows only the invariant culture, and throws for any other.</summary>
    private static CultureInfo LanguageCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(LocalizationManager.Language);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    public sealed class SortByLastUpdated : IComparer<UGCLevelData>
    {
        public static int CompareStatic(UGCLevelData x, UGCLevelData y) => y.TimeUpdated.CompareTo(x.TimeUpdated);

        public int Compare(UGCLevelData? x, UGCLevelData? y) => CompareStatic(x!, y!);
    }

    /// <summary>Ascending by a key, and among equals the level that was updated last first.</summary>
    public abstract class ASortBy<T>(Func<UGCLevelData, T> keyOf) : IComparer<UGCLevelData>
    {
        public int Compare(UGCLevelData? x, UGCLevelData? y)
        {
            int order = Comparer<T>.Default.Compare(keyOf(x!), keyOf(y!));
            return order != 0 ? order : SortByLastUpdated.CompareStatic(x!, y!);
        }
    }

    public sealed class SortBySubscriptionDate() : ASortBy<long>(level => -level.TimeSubscribed);

    public sealed class SortByLevelName() : ASortBy<string>(level => level.LevelName);

    public sealed class SortByCompleted(SaveManager save) : ASortBy<bool>(level => save.IsLevelCompleted(level.LevelData));

    public sealed class SortByPublished() : ASortBy<bool>(level => level.IsPublished);
}
