using System.Globalization;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>One listed user level. Its times are whole seconds since the start of 1970, in UTC.</summary>
public sealed class UGCLevelData
{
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

    public static string GetUIntTimeString(uint time) =>
        DateTime.UnixEpoch.AddSeconds(time).ToLocalTime().ToString("g", CultureInfo.CurrentCulture);

    /// <summary>Among equals, every order puts the level that was updated last first.</summary>
    public static IComparer<UGCLevelData> GetSortComparer(EUGCSortMode mode)
    {
        Comparison<UGCLevelData> first = mode switch
        {
            EUGCSortMode.SubscriptionDate => (x, y) => y.TimeSubscribed.CompareTo(x.TimeSubscribed),
            EUGCSortMode.LevelName => (x, y) => StringComparer.CurrentCulture.Compare(x.LevelName, y.LevelName),
            EUGCSortMode.Completed => (x, y) => IsCompleted(x).CompareTo(IsCompleted(y)),
            EUGCSortMode.Published => (x, y) => x.IsPublished.CompareTo(y.IsPublished),
            _ => (_, _) => 0,
        };
        return Comparer<UGCLevelData>.Create(
            (x, y) => first(x, y) is not 0 and var order ? order : y.TimeUpdated.CompareTo(x.TimeUpdated));

        static bool IsCompleted(UGCLevelData level) => AppManager.Instance.Save.IsLevelCompleted(level.LevelData);
    }

    public void SetLocalTimedata(DateTime utc) =>
        TimeUpdated = uint.CreateSaturating(Math.Round(Math.Abs((utc - DateTime.UnixEpoch).TotalSeconds)));

    public void SetWorkshopMetadata(uint timeUpdated, uint timeSubscribed, float userScore) =>
        (TimeUpdated, TimeSubscribed, UserScore) = (timeUpdated, timeSubscribed, userScore);

    public string GetTimeUpdatedString() => GetUIntTimeString(TimeUpdated);

    public string GetTimeSubscribedString() => GetUIntTimeString(TimeSubscribed);

    public string GetLocalMetadataString() => $"<i>{LocalizationManager.Localize("editor_updated")}</i> {GetTimeUpdatedString()}";

    public string GetWorkshopMetadataString() =>
        $"<br><i>{LocalizationManager.Localize("editor_subscribed")}</i> {GetTimeSubscribedString()}";
}
