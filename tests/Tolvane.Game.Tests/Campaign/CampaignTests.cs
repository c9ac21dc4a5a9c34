using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>The shipped levels, played by hand.</summary>
public sealed class CampaignTests
{
    private static LevelSelectData Catalogue => LevelSelectData.Shipped;

    private static IEnumerable<LevelData> Levels => Catalogue.AllWorlds.SelectMany(world => world.GetAllLevels());

    [Fact]
    public void Drawing_every_stored_solution_wins_every_level_and_earns_the_achievements_of_all_worlds()
    {
        using var player = Player.Starts();
        Assert.All(Levels, level =>
        {
            player.Open(level);
            player.LaySolution();
            Assert.Equal((0, 0), (player.RailsLeft, player.Level.SemaphoreCount));
            Assert.Empty(HintChooser.ChooseHintTiles(player.Level, []));
            player.Run();
            player.WaitForRideOff();
        });

        AAchievementManager table = player.App.Platform.AchievementManager!;
        Achievement[] expected = [.. table.WorldBaseAchievements, .. table.WorldBonusAchievements, table.CreditsLevelAchievement];
        Assert.Equal(expected.Select(achievement => achievement.AndroidID).Order(), Earned(player));
    }

    [Fact]
    public void Successive_hints_mark_every_piece_of_every_solution()
    {
        using var host = new HeadlessHost();
        Assert.All(Levels, level =>
        {
            using var board = new HeadlessRun(level);
            List<Int2> hinted = [];
            while (HintChooser.ChooseHintTiles(board.Level, hinted) is [_, ..] hint)
                hinted.AddRange(hint.Select(piece => piece.Position));

            IEnumerable<TileData> pieces =
                LevelText.DeserializeTileData(level.LevelSolution).InRowOrder().Where(piece => piece.IsRail);
            Assert.Equal(pieces.Select(piece => piece.Position).ToHashSet(), [.. hinted]);
        });
    }

    [Fact]
    public void Each_level_with_a_loose_budget_has_a_shorter_solution_and_those_earn_the_faster_achievements()
    {
        LevelData[] loose = [.. Levels.Where(level => !level.NotPossibleFasterSolution)];
        Assert.Equal(KnownLayouts.Shorter.Keys.Order(), loose.Select(level => level.Name).Order());

        using var player = Player.Starts();
        Assert.All(loose, level =>
        {
            player.Open(level);
            player.Lay(KnownLayouts.Shorter[level.Name]);
            Assert.True(player.RailsLeft > 0);
            player.Run();
            Assert.Equal(EStateID.LevelPlayComplete, player.State);
        });
        Assert.Equal(["ach_faster_1", "ach_faster_2", "ach_faster_3"], Earned(player));
    }

    [Theory]
    [InlineData("ach_wrongorder", "LVL_three_abreast", KnownLayouts.OUT_OF_ORDER)]
    [InlineData("ach_tunnelcrash", "LVL_four_arches", KnownLayouts.INTO_BOTH_MOUTHS)]
    [InlineData("ach_trolleyconnect", "LVL_a_helping_hand", KnownLayouts.TROLLEY_FIRST)]
    public void A_mishap_within_the_budget_earns_its_achievement(string achievement, string level, string layout)
    {
        using var player = Player.Opens(Named(level));
        player.Lay(layout);
        player.Run();
        Assert.Equal([achievement], Earned(player));
    }

    internal static LevelData Named(string name) => Levels.Single(level => level.Name == name);

    private static IEnumerable<string> Earned(Player player)
    {
        player.Settle();
        return player.Host.Files.List(FolderGameServices.ACHIEVEMENTS).Select(entry => entry.Name).Order();
    }
}
