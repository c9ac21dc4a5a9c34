/*
 * Plays the whole campaign through Player, from a fresh save to the last achievement, in one long
 * test whose steps build on each other. Each level is solved with its stored solution, then the
 * credits and their level follow, and a second pass wins the looser levels with rails left over.
 * Solve gathers the postcards in m_Postcards as they appear. The hint test works without a player,
 * on a HeadlessRun for each level. LessonTests finds its levels through Named.
 */
using Tolvane.Game.App;
using Tolvane.Game.Credits;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>The shipped levels, played by hand.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// The longest wait for the credits to bring up their bonus button, in seconds of the host's
    /// time.
    /// </summary>
    private const float LONGEST_CREDITS = 300;

    /// <summary>
    /// Runs that fail on purpose before the level is solved, for the achievements that the final
    /// check also demands.
    /// </summary>
    private static readonly Dictionary<string, (string Layout, string Achievement)> MISHAPS = new()
    {
        ["LVL_three_abreast"] = (KnownLayouts.OUT_OF_ORDER, "ach_wrongorder"),
        ["LVL_four_arches"] = (KnownLayouts.INTO_BOTH_MOUTHS, "ach_tunnelcrash"),
        ["LVL_a_helping_hand"] = (KnownLayouts.TROLLEY_FIRST, "ach_trolleyconnect"),
    };

    private readonly List<StoryData> m_Postcards = [];

    private static LevelSelectData Catalogue => LevelSelectData.Shipped;

    private static IEnumerable<LevelData> Levels => Catalogue.AllWorlds.SelectMany(world => world.GetAllLevels());

    [Fact]
    public void A_new_player_wins_every_level_by_pointer_sees_every_postcard_and_the_credits_and_earns_every_achievement()
    {
        using var player = Player.Starts();
        foreach (WorldData world in Catalogue.Worlds)
            FinishWorld(player, world);
        WatchCreditsAndWinTheirLevel(player);
        // Solve uses up every rail, so no achievement for a shorter solution can have been earned
        // by now.
        Assert.DoesNotContain("ach_faster_1", Earned(player));
        foreach (LevelData level in Levels.Where(level => !level.NotPossibleFasterSolution))
            WinWithRailsToSpare(player, level);

        // After a restart the completed levels have to come from the save, not from memory.
        player.Restart();
        Assert.All(Levels, level => Assert.True(player.App.Save.IsLevelCompleted(level)));
        // The order counts: postcards appear in the order in which the worlds were finished, with
        // the credits world last.
        Assert.Equal(Catalogue.AllWorlds.Select(world => world.StoryData), m_Postcards);
        Assert.Equal(Reportable(player).Order(), Earned(player));
    }

    [Fact]
    public void Successive_hints_mark_every_piece_of_every_solution()
    {
        using var host = new HeadlessHost();
        Assert.All(Levels, level =>
        {
            using var board = new HeadlessRun(level);
            List<Int2> hinted = [];
            // The board stays untouched, so progress comes only from the growing list: the chooser
            // is told what it has already hinted and ends the loop by returning nothing.
            while (HintChooser.ChooseHintTiles(board.Level, hinted) is [_, ..] hint)
                hinted.AddRange(hint.Select(piece => piece.Position));

            IEnumerable<TileData> pieces =
                LevelText.DeserializeTileData(level.LevelSolution).InRowOrder().Where(piece => piece.IsRail);
            // Compared as sets, so neither the order of the hints nor a repeated position matters.
            Assert.Equal(pieces.Select(piece => piece.Position).ToHashSet(), [.. hinted]);
        });
    }

    internal static LevelData Named(string name) => Levels.Single(level => level.Name == name);

    private static void Choose(Player player, LevelData level)
    {
        player.Host.RunUntil(() => player.MapState == EStateID.MenuLevelSelect);
        player.WaitForPan();
        // World buttons count from 1, the index from 0. The map pans before and after this click,
        // and both pans must end before the next click.
        player.Click($"World {Catalogue.GetWorldIndex(level) + 1}");
        player.WaitForPan();
        player.Click(level.LevelNum);
        player.WaitUntilReady();
    }

    private static void WinWithRailsToSpare(Player player, LevelData level)
    {
        Choose(player, level);
        player.Click("Clear");
        // A level that allows a faster solution but has no entry in Shorter throws here.
        player.Lay(KnownLayouts.Shorter[level.Name]);
        Assert.True(player.RailsLeft > 0, $"{level.Name} takes all its rails.");
        player.Run();
        player.WaitForRideOff();
        // The ride may already have led back to the menu; otherwise a postcard is left by Continue
        // and a further level by Menu.
        if (player.Scene != SceneNames.MENU)
            player.Click(player.Scene == SceneNames.STORY ? "Continue" : "Menu");
        player.WaitUntilReady();
    }

    private static void Bungle(Player player, string layout, string achievement)
    {
        // Earned returns a deferred query, so its names are copied before the run changes
        // anything.
        string[] before = [.. Earned(player)];
        player.Lay(layout);
        player.Run();
        Assert.Equal([achievement], Earned(player).Except(before));
        player.Click("Cancel");
        player.WaitUntilReady();
        // Leaves an empty board for the real solution that Solve lays next.
        player.Click("Clear");
    }

    private static IEnumerable<string> Earned(Player player)
    {
        player.Settle();
        // Achievements are read from the files that FolderGameServices keeps, whose names match
        // the AndroidID used in Reportable.
        return player.Host.Files.List(FolderGameServices.ACHIEVEMENTS).Select(entry => entry.Name).Order();
    }

    private static IEnumerable<string> Reportable(Player player)
    {
        AAchievementManager table = player.App.Platform.AchievementManager;
        Achievement[] all =
        [
            .. table.WorldBaseAchievements, .. table.WorldBonusAchievements, .. table.FasterSolutionAchievements,
            table.ConnectXCarAchievement, table.ConnectWrongOrderAchievement, table.TunnelCrashAchievement,
            table.CreditsLevelAchievement,
        ];
        return all.Select(achievement => achievement.AndroidID);
    }

    /// <summary>The main levels first, each leading to the next by itself; then back to the map for each spur.</summary>
    private void FinishWorld(Player player, WorldData world)
    {
        // Union keeps the order of first appearance, so the main levels come first and only the
        // remaining ones follow.
        foreach (LevelData level in world.GetAllMainLevels().Union(world.GetAllLevels()))
        {
            // Outside the menu the game has already moved on to the next level, which Solve
            // confirms by name.
            if (player.Scene == SceneNames.MENU)
                Choose(player, level);
            Solve(player, level);
        }
    }

    private void WatchCreditsAndWinTheirLevel(Player player)
    {
        player.Host.RunUntil(() => player.MapState == EStateID.MenuLevelSelect);
        player.Click("Credits");
        player.WaitUntilReady();
        UICreditsPanel credits = player.App.Credits!.UIMgr.CreditsPanel;
        // Being visible is not enough: the button scrolls in with the credits and can be clicked
        // only once it is on the screen.
        player.Host.RunUntil(() => credits.BonusVisible && Buttons.IsOnScreen(credits.BonusLevelButton.Button), LONGEST_CREDITS);
        player.Click(credits.BonusLevelButton.Object.Name);
        player.WaitUntilReady();
        Solve(player, Catalogue.CreditsBonusWorld!.FirstLevel!);
    }

    private void Solve(Player player, LevelData level)
    {
        Assert.Equal(level.Name, player.Level.Data.Name);
        if (MISHAPS.TryGetValue(level.Name, out (string Layout, string Achievement) mishap))
            Bungle(player, mishap.Layout, mishap.Achievement);

        player.LaySolution();
        // The level name stands on both sides only so that a failure says which level it was. The
        // zeros mean that the solution uses all rails and semaphores.
        Assert.Equal((level.Name, 0, 0), (level.Name, player.RailsLeft, player.Level.SemaphoreCount));
        // With the solution laid, there must be nothing left to hint.
        Assert.Empty(HintChooser.ChooseHintTiles(player.Level, []));
        player.Run();
        Assert.True(player.State == EStateID.LevelPlayComplete, $"{level.Name} is lost.");
        player.WaitForRideOff();
        // Not every win brings a postcard; without one the game goes on by itself.
        if (player.Scene != SceneNames.STORY)
            return;

        Assert.Same(player.Panel.CurrentStory.PostcardSprite, player.Panel.PostcardImage.Sprite);
        m_Postcards.Add(player.Panel.CurrentStory);
        player.Click("Continue");
        player.WaitUntilReady();
    }
}
