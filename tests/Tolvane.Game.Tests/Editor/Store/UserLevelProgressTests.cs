/*
 * Plays user levels in a running game and checks under which keys their wins and rails are kept.
 * Each test stores a level, plays it or writes its progress by hand, restarts the game, and then
 * asks the save manager. Progress must stay apart from the main levels, be found under the earlier
 * key, and leave the campaign's last opened level alone.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>A user level's progress and rails, whatever its folder is called, and as earlier versions stored them.</summary>
public sealed class UserLevelProgressTests
{
    private const string MAIN_LEVEL = "LVL_about_turn";

    /// <summary>
    /// Both names could collide: the first is a main level's own name, and the second becomes it
    /// once "LVL_" is put in front, as the earlier key did.
    /// </summary>
    [Theory]
    [InlineData(MAIN_LEVEL)]
    [InlineData("about_turn")]
    public void A_user_level_in_a_folder_named_like_a_main_level_keeps_its_progress_apart(string folder)
    {
        using Player player = Player.Starts();
        LevelData main = LevelList.Instance.GetLevel(MAIN_LEVEL)!;
        // Gives the main level rails of its own, so that an overwrite by the user level's win
        // would show.
        player.App.Save.SaveUserInput(main, "the player's own rails");
        string stored = Path.Combine(player.Host.DataFolder, UserLevels.Store(UserLevels.OneRailShort()).FolderPath);
        Directory.Move(stored, Path.Combine(Path.GetDirectoryName(stored)!, folder));

        player.Open(Assert.Single(player.StoredLevels).LevelData);
        player.Win();
        player.Restart();

        Assert.False(player.App.Save.IsLevelCompleted(main));
        Assert.Equal("the player's own rails", player.App.Save.LoadUserInput(main));
        LevelData mine = Assert.Single(player.StoredLevels).LevelData;
        Assert.True(player.App.Save.IsLevelCompleted(mine));
        Assert.NotEqual("", player.App.Save.LoadUserInput(mine));
    }

    [Fact]
    public void A_user_level_won_before_its_progress_had_a_key_of_its_own_is_still_won_with_its_rails()
    {
        using Player player = Player.Starts();
        LevelData level = UserLevels.Store(UserLevels.OneRailShort()).LevelData;
        string earlierKey = $"LVL_{level.HashName}";
        player.App.Save.SaveFile.Set<bool[]>(earlierKey, [true, true]);
        // The same text as the level's solution, with its one rail laid. As the level allows one
        // rail, none is left once these rails are loaded.
        player.App.Save.UserInputFile.Set($"user_input_{earlierKey}", "~;R!$,,;~;\n~;~;~;\n");
        player.Restart();

        LevelData listed = Assert.Single(player.StoredLevels).LevelData;
        Assert.True(player.App.Save.IsLevelCompleted(listed));
        player.Open(listed);
        Assert.Equal(0, player.RailsLeft);
    }

    /// <summary>A user level opens nothing on the map, so its win leaves the level that the campaign opened last.</summary>
    [Fact]
    public void Winning_a_user_level_keeps_the_level_that_the_campaign_opened_last()
    {
        using Player player = Player.Starts();
        UserLevels.Store(UserLevels.OneRailShort());
        player.Restart();
        LevelSelectData catalogue = player.App.Catalogue!;
        LevelData first = catalogue.Worlds[0].FirstLevel!;
        // Worked out before the win, then compared after it, so the test knows that the campaign
        // did open this level before the user level is played.
        string opened = SaveManager.GetLevelKey(catalogue.GetNextLevel(first, forceNext: true));
        player.Open(first);
        player.Win();
        Assert.Equal(opened, player.App.Save.LastUnlocked);

        player.ReturnToMap();
        player.Host.RunUntil(() => player.MapState == EStateID.MenuLevelSelect);
        player.ClickThrough("LevelEditor", "PlayLevel");
        player.WaitUntilReady();
        player.Win();
        player.Restart();

        Assert.True(player.App.Save.IsLevelCompleted(Assert.Single(player.StoredLevels).LevelData));
        Assert.Equal(opened, player.App.Save.LastUnlocked);
    }
}
