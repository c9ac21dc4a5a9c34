/*
 * Plays the credits scene in a simulated game and checks its scrolling, its two bonus buttons, the
 * logo's hidden switch and the layout of its sections. A test starts its own Player and gets the
 * panel from OpenCredits, or loads a scene it has defined itself when it needs its own credits
 * data. It then acts through simulated pointer, wheel and keys, and reads the panel, the current
 * scene or the story on show. Time must be run on after an input, by Wait, Settle or
 * WaitUntilReady, before the result is asserted.
 */
using Tolvane.Game.App;
using Tolvane.Game.Credits;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class CreditsTests
{
    private static LevelSelectData Catalogue => LevelSelectData.Shipped;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    [InlineData(500, 2400)]
    public void The_credits_roll_by_themselves_and_stop_with_the_bonus_buttons_in_view(int width, int height)
    {
        // The size is set in the start callback, so the three cases cover a plain, a very wide and
        // a very tall screen without resizing a game in progress.
        using var player = Player.Starts(host => host.Screen.Size = (width, height));
        UICreditsPanel panel = OpenCredits(player);
        // No input is given, so only the credits' own motion can bring the bonus into view. The
        // further wait of 20 shows that the roll has stopped there, for otherwise it would carry
        // the buttons off the screen.
        player.Host.RunUntil(() => panel.BonusVisible);
        player.Wait(20);
        Assert.True(panel.BonusVisible);
        Assert.True(Buttons.IsOnScreen(panel.BonusLevelButton.Button) && Buttons.IsOnScreen(panel.BonusStoryButton.Button));
        // Neither a key nor the pointer has picked a button, so nothing is marked.
        Assert.False(panel.Marker.Object.IsActive);
    }

    [Fact]
    public void Keys_scroll_both_ways_and_reach_the_bonus_only_at_the_end()
    {
        using var player = Player.Starts();
        player.App.Settings.DEBUG_UnlockAll = true;
        UICreditsPanel panel = OpenCredits(player);
        // Return before the end is reached must open nothing, although the setting above has
        // unlocked the bonus.
        player.Press(EKey.Return);
        Assert.Equal(SceneNames.CREDITS, player.Scene);

        // Holding the key for 6 reaches the end and marks a button; 1 upwards is enough to take
        // both the bonus and the marker away again.
        Hold(player, EKey.DownArrow, 6);
        Assert.True(panel.Marker.Object.IsActive);
        Hold(player, EKey.UpArrow, 1);
        Assert.False(panel.BonusVisible || panel.Marker.Object.IsActive);

        // Back at the end, the right arrow moves the selection to the story button, which Return
        // then opens.
        Hold(player, EKey.DownArrow, 2);
        player.Press(EKey.RightArrow);
        player.Press(EKey.Return);
        player.WaitUntilReady();
        Assert.Same(Catalogue.CreditsBonusWorld!.StoryData, player.App.Story!.UIMgr.StoryPanel.CurrentStory);
    }

    [Fact]
    public void The_bonus_level_opens_late_in_the_game_and_winning_it_earns_the_last_postcard()
    {
        using var player = Player.Starts();
        // On a new save the click brings up the postcard instead of the level, and clicking that
        // leaves the player in the credits.
        ClickBonusLevel();
        player.Click("BonusPostcard");
        Assert.Equal(SceneNames.CREDITS, player.Scene);

        // The last world is left unfinished, which shows that the bonus level opens before the
        // whole catalogue is completed.
        foreach (LevelData level in Catalogue.Worlds.SkipLast(1).SelectMany(world => world.GetAllMainLevels()))
            player.App.Save.SetLevelCompleted(level);
        ClickBonusLevel();
        Assert.Same(Catalogue.CreditsBonusWorld!.FirstLevel, player.Level.Data);

        player.Win();
        // The story follows the win without further input but not at once, hence the run until the
        // scene changes.
        player.Host.RunUntil(() => player.Scene == SceneNames.STORY);
        Assert.Same(Catalogue.CreditsBonusWorld.StoryData, player.App.Story!.UIMgr.StoryPanel.CurrentStory);

        // Loads the credits anew on each call, so the second call shows the progress saved in
        // between.
        void ClickBonusLevel()
        {
            UICreditsPanel panel = OpenCredits(player);
            // The pointer rests mid-screen while the wheel turns, and the 40 notches are meant to
            // overshoot the end whatever the length of the text.
            player.Hands.MoveMouse(player.Host.Screen.Size.ToVector2() / 2);
            player.Hands.Scroll(-40);
            player.Wait(1);
            player.Click(panel.BonusLevelButton.Object.Name);
            player.WaitUntilReady();
        }
    }

    [Fact]
    public void The_pointer_frames_the_bonus_button_under_it_as_on_the_map()
    {
        using var player = Player.Starts();
        UICreditsPanel panel = OpenCredits(player);
        player.Hands.MoveMouse(player.Host.Screen.Size.ToVector2() / 2);
        player.Hands.Scroll(-40);
        player.Wait(1);

        player.Hands.MoveMouse(player.PointOf(panel.BonusStoryButton.Object.Name));
        player.Settle();
        Assert.True(panel.Marker.Object.IsActive);
        // Under the pointer the frame is shown without its glyph.
        Assert.False(panel.Marker.Glyph.IsActive);
        Assert.Same(panel.BonusStoryButton, panel.Marker.CurrentSelection);

        // This point lies in the corner of the screen, away from both buttons, so the frame must
        // go.
        player.Hands.MoveMouse(Vector2.One);
        player.Settle();
        Assert.False(panel.Marker.Object.IsActive);
    }

    [Fact]
    public void The_tenth_click_on_the_logo_turns_on_debugging()
    {
        using var player = Player.Starts();
        OpenCredits(player);
        // Clicks 1 to 9 must leave debugging off, so the test fails if it comes on early as well
        // as if it never does.
        for (int click = 1; click <= 10; click++)
        {
            player.Click("Logo");
            Assert.Equal(click == 10, player.App.IsDebugUIOn);
        }
    }

    [Fact]
    public void Sections_are_set_as_written_and_an_empty_one_is_left_out()
    {
        // Music has a heading but no credits and must vanish whole. B stands before A so that
        // sorting the names would show.
        var data = new CreditsData
        {
            Music = new CreditsSection { SectionKey = "credits_tools" },
            Branding = new CompanyCreditsSection { CompanyName = new("Firm"), Randomize = false, Credits = [new("B"), new("A")] },
            Assets = new AssetsCreditsSection { Credits = [new("Font")] },
        };
        using var player = Player.Starts();
        // A scene under its own name lets the panel be built from this data while the normal
        // loading path is still used.
        player.Host.Runtime.Scenes.Define("own credits", () => CreditsScene.Build(Catalogue, data));
        player.Host.Runtime.Scenes.Load("own credits");
        player.WaitUntilReady();

        // Children without a label, or with a blank one, drop out, so spacing objects do not
        // disturb the comparison. What remains is the tagline and the two filled sections, in
        // order.
        IEnumerable<string> texts = player.App.Credits!.UIMgr.CreditsPanel.ScrollView.Content.Children
            .Select(child => child.Object.Get<UILabel>()?.Text ?? "").Where(text => !string.IsNullOrWhiteSpace(text));
        Assert.Equal(
            [LocalizationManager.Localize("credits_tagline"), "<b>Firm</b>\nB\nA\n\n", "<line-height=60%>Font</line-height>\n"],
            texts);
    }

    /// <summary>
    /// Waits for the load to finish before reading App.Credits, which belongs to the loaded scene.
    /// After a reload, use the panel returned by the latest call.
    /// </summary>
    private static UICreditsPanel OpenCredits(Player player)
    {
        player.Host.Runtime.Scenes.Load(SceneNames.CREDITS);
        player.WaitUntilReady();
        return player.App.Credits!.UIMgr.CreditsPanel;
    }

    /// <summary>
    /// Settles after the release so that leftover motion does not reach the assertions that follow.
    /// </summary>
    private static void Hold(Player player, EKey key, float seconds)
    {
        player.Hands.Press(key);
        player.Wait(seconds);
        player.Hands.Release(key);
        player.Settle();
    }
}
