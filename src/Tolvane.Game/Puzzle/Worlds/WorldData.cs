using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>One world: its levels in order, its palette, its postcard, and its stretch of the map.</summary>
public sealed class WorldData
{
    /// <summary>The name of the world's file, under which the progress file keeps its flag.</summary>
    public string AssetName { get; init; } = "";

    public string Name { get; set; } = "";

    /// <summary>Stands in for the world's number in level numbers, unless empty.</summary>
    public string OverrideID { get; set; } = "";

    public EContentID ContentID { get; set; }

    public bool IncludeInTesting { get; set; } = true;

    public bool IncludeInDecoration { get; set; } = true;

    public bool DeactivateHints { get; set; }

    public WorldPalette? WorldPalette { get; set; }

    public bool IsSandboxWorld { get; set; }

    public List<LevelCollectionData> Levels { get; init; } = [];

    public Vector2 WorldMapStartPos { get; set; }

    public Vector2 ConstMapOffset { get; set; }

    public StoryData? StoryData { get; set; }

    /// <summary>For authoring: the panel on which the postcard's pets are being arranged.</summary>
    public IPetPanel? StoryPanel { get; set; }

    public Int2 StoryButtonOffset { get; set; }

    public LevelData? FirstLevel => GetLevelAt(0);

    public LevelData? LastLevel => GetLevelAt(Levels.Count - 1);

    private IEnumerable<LevelAndOffsetData> AllPlaces => Levels.SelectMany(entry => entry.All);

    public LevelData? GetLevelAt(int index) => Levels.ElementAtOrDefault(index)?.Level;

    /// <summary>The place of a main level; -1 for any other.</summary>
    public int GetLevelIndex(LevelData? level) => Levels.FindIndex(entry => entry.Level == level);

    public bool Contains(LevelData? level) => FindPlace(level) != null;

    public bool HasBonusLevels(LevelData? level) => CountBonusLevels(level) > 0;

    public int CountBonusLevels(int index) => Levels.ElementAtOrDefault(index)?.BonusLevelsAndOffsetsList.Count ?? 0;

    public int CountBonusLevels(LevelData? level) => CountBonusLevels(GetLevelIndex(level));

    public LevelData? GetBonus(int levelIndex, int bonusIndex) =>
        Levels.ElementAtOrDefault(levelIndex)?.BonusLevelsAndOffsetsList.ElementAtOrDefault(bonusIndex)?.Level;

    public LevelData? GetBonus(LevelData? level, int index) => GetBonus(GetLevelIndex(level), index);

    public LevelData? GetPreviousLevel(LevelData? data) => GetLevelAt(GetLevelIndex(data) - 1);

    /// <summary>Each main level followed by its bonus levels.</summary>
    public List<LevelData> GetAllLevels() => [.. AllPlaces.Select(place => place.Level)];

    public List<LevelData> GetAllMainLevels() => Levels.ConvertAll(entry => entry.Level);

    public int GetLevelsWithTestStatus(ETestStatus status) => AllPlaces.Count(place => place.Level.Test.Status == status);

    public void Add(LevelData level, IEnumerable<LevelData>? bonusLevels = null) => Levels.Add(new(level, bonusLevels));

    public void Clear() => Levels.Clear();

    public Int2 GetLevelOffset(int index) => Levels[index].LevelOffset;

    public void SetLevelOffset(int index, Int2 value) => Levels[index].LevelOffset = value;

    public Int2 GetLevelOffset(LevelData? level) => FindPlace(level)?.Offset ?? Int2.Zero;

    public void SetLevelOffset(LevelData? level, Int2 value) => FindPlace(level)?.Offset = value;

    public Int2 GetBonusOffset(int levelIndex, int bonusIndex) => Levels[levelIndex].GetBonusOffset(bonusIndex);

    public void SetBonusOffset(int levelIndex, int bonusIndex, Int2 value) =>
        Levels[levelIndex].SetBonusOffset(bonusIndex, value);

    public Int2 GetBonusOffset(LevelData? bonus) => FindBonusPlace(bonus)?.Offset ?? Int2.Zero;

    public void SetBonusOffset(LevelData? bonus, Int2 value) => FindBonusPlace(bonus)?.Offset = value;

    public void SetStoryOffset(Int2 offset) => StoryButtonOffset = offset;

    /// <summary>Keeps the story button's distance from the button before it, in whole map units.</summary>
    public void SetStoryOffset(LevelSelectData selectData, Vector2 prevButtonPos, Vector2 storyButtonPos)
    {
        Vector2 distance = storyButtonPos - prevButtonPos;
        Vector2 unit = selectData.LevelSelectMapOffset;
        StoryButtonOffset = new Int2(Divide((int)distance.X, (int)unit.X), Divide((int)distance.Y, (int)unit.Y));

        static int Divide(int length, int by) => by == 0 ? 0 : length / by;
    }

    public void ResetOffset() => WorldMapStartPos = ConstMapOffset;

    public bool HasValidStoryData() => StoryData is { HasPostcard: true };

    public void AssignPetPossitions()
    {
        if (StoryPanel != null)
            StoryData?.SetPetPosition(StoryPanel);
    }

    /// <summary>For authoring: puts the pets on the panel where the postcard has them, to be arranged from there.</summary>
    public void AssignPetPositionsToPanel()
    {
        if (StoryPanel == null || StoryData == null)
            return;

        for (int i = 0; i < StoryPanel.Pets.Count; i++)
            StoryPanel.Pets[i].Show(StoryData.Pets.ElementAtOrDefault(i));
    }

    public void ResetCatPostworker()
    {
        if (StoryPanel != null)
            StoryData?.ResetCatPostworkerPostion();
    }

    private LevelAndOffsetData? FindPlace(LevelData? level) => AllPlaces.FirstOrDefault(place => place.Level == level);

    private LevelAndOffsetData? FindBonusPlace(LevelData? bonus) => GetLevelIndex(bonus) < 0 ? FindPlace(bonus) : null;
}
