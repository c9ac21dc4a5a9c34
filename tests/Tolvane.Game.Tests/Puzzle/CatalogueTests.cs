/*
 * Checks the order of levels in a small catalogue of two worlds and a credits bonus world. The
 * constructor numbers the levels first, because the tests look them up and compare them by
 * LevelNum.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class CatalogueTests
{
    private readonly LevelSelectData m_Catalogue = new()
    {
        Worlds = [World(0, 2, 0), World(1, 0)],
        CreditsBonusWorld = World(0),
    };

    public CatalogueTests() => m_Catalogue.SetLevelsNumber();

    /// <summary>
    /// Unforced, the next level is null after the last bonus level or the end of a world; forced,
    /// it goes on and wraps from 2-2 to 1-1. Going back from 1-3 gives 1-2, or 1-2B when bonus
    /// levels count.
    /// </summary>
    [Theory]
    [InlineData("1-1", "1-2", "1-2", "2-2", "2-2")]
    [InlineData("1-2A", "1-2B", "1-2B", "1-2", "1-2")]
    [InlineData("1-2B", null, "1-3", "1-2", "1-2A")]
    [InlineData("1-3", null, "2-1", "1-2", "1-2B")]
    [InlineData("2-2", null, "1-1", "2-1", "2-1A")]
    [InlineData("<3", null, null, null, null)]
    public void Levels_follow_one_another(string number, string? next, string? forced, string? previous, string? withBonus)
    {
        LevelData level = Find(number);
        Assert.Equal(next, m_Catalogue.GetNextLevel(level, forceNext: false)?.LevelNum);
        Assert.Equal(forced, m_Catalogue.GetNextLevel(level, forceNext: true)?.LevelNum);
        Assert.Equal(previous, m_Catalogue.GetPrevLevel(level)?.LevelNum);
        Assert.Equal(withBonus, m_Catalogue.GetPrevLevelBonus(level)?.LevelNum);
    }

    [Fact]
    public void Playing_on_into_the_next_world_announces_it()
    {
        List<int> announced = [];
        // With a callback, the unforced step crosses into world 2, where the table above expects
        // null.
        Assert.Equal("2-1", m_Catalogue.GetNextLevel(Find("1-3"), forceNext: false, announced.Add)?.LevelNum);
        Assert.Equal([2], announced);
    }

    /// <summary>
    /// Each argument is one level's number of bonus levels: World(0, 2, 0) has three levels, the
    /// second with two.
    /// </summary>
    private static WorldData World(params int[] bonusCounts) => new()
    {
        Levels = [.. bonusCounts.Select(count => new LevelCollectionData(new(), new int[count].Select(_ => new LevelData())))],
    };

    private LevelData Find(string number) =>
        m_Catalogue.AllWorlds.SelectMany(world => world.GetAllLevels()).Single(level => level.LevelNum == number);
}
