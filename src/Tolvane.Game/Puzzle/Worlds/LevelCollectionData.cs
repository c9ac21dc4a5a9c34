/*
 * Groups a main level with its bonus levels, each held with its map offset in a
 * LevelAndOffsetData. The Level and LevelOffset properties write through to the main pair, while
 * BonusLevels is only a projection of the stored list. Adding to the list it returns therefore
 * changes nothing here; add to BonusLevelsAndOffsetsList or assign the property.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>A main level with its bonus levels.</summary>
public sealed class LevelCollectionData(LevelAndOffsetData main, IEnumerable<LevelAndOffsetData> bonuses)
{
    public LevelCollectionData(LevelData level, IEnumerable<LevelData>? bonusLevels = null)
        : this(new LevelAndOffsetData(level), WithoutOffsets(bonusLevels ?? []))
    {
    }

    public LevelAndOffsetData LevelAndOffset { get; } = main;

    public List<LevelAndOffsetData> BonusLevelsAndOffsetsList { get; private set; } = [.. bonuses];

    public LevelData Level
    {
        get => LevelAndOffset.Level;
        set => LevelAndOffset.Level = value;
    }

    public Int2 LevelOffset
    {
        get => LevelAndOffset.Offset;
        set => LevelAndOffset.Offset = value;
    }

    /// <summary>A new list on each read; setting it forgets the bonus levels' offsets.</summary>
    public List<LevelData> BonusLevels
    {
        get => BonusLevelsAndOffsetsList.ConvertAll(bonus => bonus.Level);
        set => BonusLevelsAndOffsetsList = [.. WithoutOffsets(value)];
    }

    /// <summary>The main level, then its bonus levels.</summary>
    public IEnumerable<LevelAndOffsetData> All => BonusLevelsAndOffsetsList.Prepend(LevelAndOffset);

    /// <summary>
    /// An index outside the list, negative ones included, yields Int2.Zero: with two bonus levels,
    /// index 2 does.
    /// </summary>
    public Int2 GetBonusOffset(int index) => BonusLevelsAndOffsetsList.ElementAtOrDefault(index)?.Offset ?? Int2.Zero;

    /// <summary>
    /// Writing to an index outside the list is silently dropped; no entry is added.
    /// </summary>
    public void SetBonusOffset(int index, Int2 value) => BonusLevelsAndOffsetsList.ElementAtOrDefault(index)?.Offset = value;

    private static IEnumerable<LevelAndOffsetData> WithoutOffsets(IEnumerable<LevelData> levels) =>
        levels.Select(level => new LevelAndOffsetData(level));
}
