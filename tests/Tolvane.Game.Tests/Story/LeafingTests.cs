/*
 * Tests how the player leafs through the story cards by button, key, pad and pull. Each test
 * starts its own player, opens a card by the index of its world, counted from 0, and asks
 * CardAtRest which card it ends on. Completing worlds decides which cards can be reached.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class LeafingTests
{
    [Fact]
    public void Buttons_keys_and_swipes_leaf_through_the_earned_cards_and_skip_the_rest()
    {
        using var player = Player.Starts();
        // Only these three are earned, so the way right from card 0 is 2 and then 5, passing over
        // 1, 3 and 4.
        player.Complete(0, 2, 5);
        player.OpenCard(0);
        Assert.False(player.Sees("Previous"));

        player.Click("Next");
        Assert.Equal(2, player.CardAtRest());
        Assert.Equal(LevelSelectData.Shipped.Worlds[2].WorldPalette!.StoryBGColor, player.Panel.Background.Color);

        // The pull to 0.3 must leave the card where it is; only the further one to 0.05 turns it.
        player.PullCardTo(0.3f);
        Assert.Equal(2, player.CardAtRest());
        player.PullCardTo(0.05f);
        Assert.Equal(5, player.CardAtRest());
        Assert.False(player.Sees("Next"));

        player.Press(EKey.RightArrow);
        Assert.Equal(5, player.CardAtRest());
        // The two slides so far are 0 to 2 and 2 to 5. The short pull and the key at the last card
        // must add no sound.
        Assert.Equal(2, player.Host.Audio.Played.Count(sound => sound == "StoryCardSwipe"));

        player.PressPad(InputActionId.STORY_CARD_CHANGE_LEFT);
        Assert.Equal(2, player.CardAtRest());
        player.UsesTouch = true;
        player.PullCardTo(0.95f);
        Assert.Equal(0, player.CardAtRest());
    }

    [Fact]
    public void A_request_during_a_slide_is_lost_and_a_resize_during_it_leaves_the_card_centred()
    {
        using var player = Player.Starts();
        player.Complete(0, 1, 2);
        player.OpenCard(0);
        player.Click("Next");
        // The first click has started the slide from 0 to 1. This click and the pull come while it
        // runs; had either been kept, the card at rest would be 2.
        player.Click("Next");
        player.PullCardTo(0.05f);
        player.Host.Screen.Size = (1024, 768);
        Assert.Equal(1, player.CardAtRest());
    }

    [Fact]
    public void Only_a_key_or_a_swipe_finds_the_card_beyond_the_last_world()
    {
        int last = LevelSelectData.Shipped.Worlds.Count - 1;
        using var player = Player.Starts();
        player.App.Settings.DEBUG_UnlockAll = true;
        player.OpenCard(last);
        Assert.False(player.Sees("Next"));

        // The button is hidden here although one more card follows, whose index is one past the
        // last world's.
        player.Press(EKey.RightArrow);
        Assert.Equal(last + 1, player.CardAtRest());
        player.Click("Previous");
        Assert.Equal(last, player.CardAtRest());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_card_that_rewards_a_world_leads_only_to_the_map(bool swipes)
    {
        using var player = Player.Starts();
        player.Complete(0, 1);
        player.OpenCard(1, shuffles: false);
        // Sees is called for each of the three names, and one visible button is enough to fail.
        Assert.DoesNotContain(["Previous", "Next", "Exit"], player.Sees);

        if (swipes)
            player.PullCardTo(0.95f);
        else
            player.Click("Continue");
        player.WaitUntilReady();
        Assert.Equal(SceneNames.MENU, player.Scene);
        // Only the button plays the exit sound; a swipe reaches the map without it.
        Assert.Equal(!swipes, player.Host.Audio.Played.Contains("StoryExit"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_reduced_motion_the_opening_fade_has_the_colour_of_the_card(bool isReduced)
    {
        using var player = Player.Starts();
        player.App.Settings.IsReduceMotionOn = isReduced;
        player.OpenCard(3);

        Color card = LevelSelectData.Shipped.Worlds[3].WorldPalette!.StoryBGColor;
        // Nothing has waited since the card opened, so the fade is still almost opaque and its
        // colour is what the player sees.
        Assert.Equal(isReduced ? card : Color.White, player.App.Story!.UIMgr.FadeImage.Color);
        Assert.True(player.App.Story.UIMgr.WhiteFadeGroup.Alpha > 0.9f);
    }

    [Fact]
    public void A_press_skips_the_opening_fade_and_a_card_at_rest_allocates_nothing()
    {
        using var player = Player.Starts();
        player.OpenCard(0);
        UIGroup fade = player.App.Story!.UIMgr.WhiteFadeGroup;
        Assert.True(fade.Alpha > 0.9f);
        // The pull begins with a press, and that press ends the fade.
        player.PullCardTo(0.5f);
        Assert.Equal(0, fade.Alpha);

        // The second lets the card come to rest first, since a single byte allocated on this
        // thread during the 20 frames fails the test.
        player.Wait(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Host.RunFrames(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
