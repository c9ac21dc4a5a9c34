/*
 * Checks what the save manager records about levels and worlds, and which achievements follow from
 * it. The constructor starts the program and gives it a small catalogue of three worlds and a
 * credits world, each with levels a and b. Tests complete levels through Save and ask it what is
 * open or finished, or report feats through Achievements and read with Reported() what arrived at
 * the service.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly Machine m_Machine = new();
    private readonly LevelSelectData m_Worlds = new() { Worlds = [World(1), World(2), World(3)], CreditsBonusWorld = World(4) };

    public ProgressTests()
    {
        m_Machine.Start();
        m_Machine.App.Catalogue = m_Worlds;
    }

    private SaveManager Save => m_Machine.App.Save;

    private AAchievementManager Achievements => m_Machine.App.Platform.AchievementManager;

    public void Dispose() => m_Machine.Dispose();

    /// <summary>
    /// A user level is keyed by its hash alone, so its name does not matter, and a hash that looks
    /// like a built-in level still gets the UGC_ prefix and cannot collide with that level. A
    /// built-in name gets LVL_ only if it lacks it: 3_7 and LVL_3_7 share one key.
    /// </summary>
    [Theory]
    [InlineData("LVL_3_7", null, "LVL_3_7")]
    [InlineData("3_7", null, "LVL_3_7")]
    [InlineData("", null, "")]
    [InlineData("mine", "a1b2", "UGC_a1b2")]
    [InlineData("mine", "LVL_3_7", "UGC_LVL_3_7")]
    [InlineData("mine", "", "")]
    public void A_level_is_saved_under_its_name_or_a_user_level_under_its_hash(string name, string? hash, string key) =>
        Assert.Equal(key, SaveManager.GetLevelKey(new LevelData { Name = name, HashName = hash, IsUGCLevel = hash != null }));

    [Fact]
    public void A_completion_is_queued_once_and_names_the_level_that_it_opened()
    {
        Save.SetLevelCompleted(Level(0, 1));
        // Level(0, 1) is LVL_1_b, the last of its world, so what it opens is the first level of
        // the next, LVL_2_a.
        Assert.Equal((true, "LVL_2_a"), (Save.IsLevelOnQueue(Level(0, 1)), Save.LastUnlocked));

        Save.ClearLevelsQueue();
        // The queue was emptied but the level is still completed, so completing it again must not
        // queue it a second time.
        Save.SetLevelCompleted(Level(0, 1));
        Assert.True(Save.IsLevelsQueueEmpty());

        Save.SetLevelCompleted(Level(0, 0));
        Assert.Equal("", Save.LastUnlocked);
    }

    [Fact]
    public void A_world_opens_by_the_last_level_of_the_one_before_or_by_a_level_of_its_own()
    {
        Assert.Equal([true, false, false, false], Unlocked(baseOnPrevious: false));

        Save.SetLevelCompleted(Level(0, 1));
        Save.SetLevelCompleted(Level(2, 0));
        Assert.Equal([true, true, true, false], Unlocked(baseOnPrevious: false));
        // World 3 was opened only by its own level a. Judged by the world before it, it stays
        // closed, because the last level of world 2 is not completed.
        Assert.Equal([true, true, false, false], Unlocked(baseOnPrevious: true));

        m_Machine.App.Settings.DEBUG_UnlockAll = true;
        Assert.DoesNotContain(false, Unlocked(baseOnPrevious: true));

        // World 9 is not in the catalogue and stands at the end of each result. It is closed until
        // the debug setting opens everything.
        bool[] Unlocked(bool baseOnPrevious) =>
            [.. m_Worlds.Worlds.Append(World(9)).Select(world => Save.IsWorldUnlocked(world, baseOnPrevious))];
    }

    [Fact]
    public void All_levels_count_as_completed_without_those_of_the_last_world()
    {
        // The last level of world 2 comes before its first, so the check before the final step
        // shows that reaching the end of a world is not enough. World 3 is never touched and does
        // not count.
        foreach (LevelData level in new[] { Level(0, 0), Level(0, 1), Level(1, 1), Level(1, 0) })
        {
            Assert.False(Save.AreAllLevelsCompleted(m_Worlds));
            Save.SetLevelCompleted(level);
        }

        Assert.True(Save.AreAllLevelsCompleted(m_Worlds));
    }

    [Fact]
    public void Levels_solved_with_rails_to_spare_are_reported_again_at_the_next_start()
    {
        Save.SaveLevelForFasterSolution(Level(0, 0));
        Save.SaveLevelForFasterSolution(Level(1, 0));
        Assert.Equal((true, false), (Save.HasLevelBeenSolvedFaster(Level(1, 0)), Save.HasLevelBeenSolvedFaster(Level(1, 1))));

        // Starts on the same data folder, so the two levels must be known from what was saved.
        m_Machine.Start();

        Assert.Equal(["ach_faster_1", "ach_faster_2"], Reported());
    }

    [Fact]
    public void Only_worlds_of_the_catalogue_and_registered_feats_are_reported()
    {
        Achievements.SetWorldBaseAchievement(m_Worlds.Worlds[2]);
        Achievements.SetWorldBonusAchievement(m_Worlds.Worlds[0]);
        // From here on, none of the calls may leave an entry, and together they log a single
        // error.
        Achievements.SetWorldBaseAchievement(new WorldData { IsSandboxWorld = true });
        Achievements.SetWorldBaseAchievement(World(9));
        Achievements.SetSemaphoreEarlyAchievement();

        Assert.Equal(["ach_world_1_bonus", "ach_world_3_base"], Reported());
        Assert.Equal(["Wrong World"], m_Machine.Host.TakeErrors());
    }

    /// <summary>
    /// Makes a new object at each call, with the levels LVL_n_a and LVL_n_b for world n.
    /// </summary>
    private static WorldData World(int number) => new()
    {
        AssetName = $"world{number}",
        Levels = [.. "ab".Select(letter => new LevelCollectionData(new LevelData { Name = $"LVL_{number}_{letter}" }, null))],
    };

    /// <summary>
    /// Both numbers count from zero, unlike the names: Level(1, 0) is LVL_2_a.
    /// </summary>
    private LevelData Level(int world, int index) => m_Worlds.Worlds[world].GetLevelAt(index)!;

    private IEnumerable<string> Reported()
    {
        // Runs a frame before looking, so that reports made just before have reached the service's
        // folder, where each achievement is an entry under its own name.
        m_Machine.Host.RunFrames();
        return m_Machine.Host.Files.List(FolderGameServices.ACHIEVEMENTS).Select(entry => entry.Name);
    }
}
