/*
 * Tests petting on the story cards by mouse, finger and pad: what starts it, what ends it, and
 * what the game shows, sounds and vibrates meanwhile. PressOn and HoldPadOnBigDog begin it and
 * leave the button down, so the test itself decides how it ends. Petted names the pet being
 * petted, or null if there is none.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class PettingTests
{
    /// <summary>
    /// Short enough that a finger which starts on the big dog is still on him afterwards.
    /// </summary>
    private static readonly Vector2 STROKE = new(0, -24);

    [Fact]
    public void Every_world_has_its_own_card_on_which_the_mouse_can_pet_all_three()
    {
        using var player = Player.Starts();
        WorldData[] worlds = [.. LevelSelectData.Shipped.AllWorlds];
        // Compares the methods behind the cards, so two worlds that share one fail even though
        // their names differ.
        Assert.Distinct(worlds.Select(world => Album.Cards[world.StoryData!.Name].Method));
        foreach (int world in Enumerable.Range(0, worlds.Length))
        {
            player.OpenCard(world);
            // The message must show real words and not the key by which they are looked up.
            Assert.NotEqual(player.Panel.CurrentStory.MessageKey, player.Panel.Message.Text);
            foreach (EPetCharacter pet in Enum.GetValues<EPetCharacter>())
            {
                PressOn(player, pet);
                Assert.Equal(pet, player.Petted());
                // Each pet is let go before the next is pressed, so a touch of vibration left over
                // shows up at the pet that caused it.
                player.LetGo();
                Assert.Null(player.Petted());
                Assert.True(player.Host.Haptics.IsStopped);
            }
        }
    }

    [Theory]
    [InlineData(EDeviceKind.Desktop)]
    [InlineData(EDeviceKind.Mobile)]
    public void A_finger_strokes_without_moving_the_card_until_it_slides_off(EDeviceKind device)
    {
        using var player = Player.Starts(host => host.DeviceKind = device);
        player.OpenCard(0);
        Vector2 point = player.PointOf(nameof(EPetCharacter.BigDog));
        player.Hands.TouchDown(point);
        player.Hands.TouchMove(point + STROKE);
        player.Wait(0.5f);
        Assert.Equal(EPetCharacter.BigDog, player.Petted());
        Assert.Contains(player.Panel.Pets[0].Hearts, heart => heart.Color.A > 0.5f);

        // The finger stays down and slides to the corner of the screen. That must end the petting,
        // yet not count as a swipe: the card is still 0.
        player.Hands.TouchMove(Vector2.One);
        player.Settle();
        Assert.Null(player.Petted());
        Assert.Equal(0, player.CardAtRest());
    }

    [Fact]
    public void A_click_too_short_to_pet_is_still_answered_with_a_wag_and_hearts()
    {
        using var player = Player.Starts();
        player.OpenCard(0);
        // The click is over before anything is checked, so the hearts seen after 0.3 seconds come
        // from the answer to it and not from petting.
        player.Click(nameof(EPetCharacter.BigDog));
        player.Wait(0.3f);
        Assert.Null(player.Petted());
        Assert.Contains(player.Panel.Pets[0].Hearts, heart => heart.Color.A > 0.5f);
    }

    [Fact]
    public void The_pad_pets_under_its_cursor_until_the_button_is_released_or_the_cursor_leaves()
    {
        using var player = Player.Starts();
        player.OpenCard(0);
        HoldPadOnBigDog(player);
        player.Hands.Release(EPadControl.South);
        player.Settle();
        Assert.Null(player.Petted());

        HoldPadOnBigDog(player);
        // South is still held, so only the cursor's leaving the dog can end the petting.
        player.Hands.Press(EPadControl.LeftStickUp);
        player.Wait(1);
        Assert.Null(player.Petted());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Petting_ends_when_the_card_slides_away_or_the_scene_is_left(bool byPad, bool leaves)
    {
        using var player = Player.Starts();
        // World 1 must be earned too, or there would be no card to slide to.
        player.Complete(0, 1);
        player.OpenCard(0);
        if (byPad)
            HoldPadOnBigDog(player);
        else
            PressOn(player, EPetCharacter.BigDog);

        if (byPad)
            player.PressPad(leaves ? InputActionId.STORY_EXIT_TO_MENU : InputActionId.STORY_CARD_CHANGE_RIGHT);
        else
            player.Press(leaves ? EKey.Escape : EKey.RightArrow);
        // Checked at once, so the loop must stop as the slide or the exit begins; the check after
        // two seconds catches one that starts again.
        Assert.False(player.Host.Audio.IsLooping("Petting"));

        player.Wait(2);
        Assert.False(player.Host.Audio.IsLooping("Petting"));
        // Once the scene is left there is no Story and the whole expression is null; after a slide
        // it is the index of the next card.
        Assert.Equal(leaves ? null : 1, player.App.Story?.UIMgr.StoryPanel.CurrentWorldIndex);
    }

    [Fact]
    public void Left_alone_the_pets_sway_and_let_the_game_rest_while_a_pet_held_still_wags_at_the_full_rate()
    {
        using var player = Player.Starts(host => host.GraphicsDevice = new BlankScreen());
        player.OpenCard(0);
        // One second longer than the calm that the game needs before it rests.
        player.Wait(FramePace.CALM_BEFORE_REST + 1);
        Quaternion head = player.Panel.Pets[0].FaceImage.Transform.LocalRotation;
        player.Wait(0.5f);
        Assert.NotEqual(head, player.Panel.Pets[0].FaceImage.Transform.LocalRotation);
        // The head has turned within the half second, yet the pace is at rest: swaying must not
        // count as activity.
        Assert.True(player.Host.Runtime.Pace.IsAtRest);

        PressOn(player, EPetCharacter.BigDog);
        // The same wait as above with a pet held must not bring the game to rest.
        player.Wait(FramePace.CALM_BEFORE_REST + 1);
        Assert.Equal(EPetCharacter.BigDog, player.Petted());
        Assert.False(player.Host.Runtime.Pace.IsAtRest);
    }

    /// <summary>
    /// Finds the pet's control by the name of its enum value, and settles so that the press has
    /// been seen on return. The button stays down.
    /// </summary>
    private static void PressOn(Player player, EPetCharacter pet)
    {
        player.Hands.MoveMouse(player.PointOf(pet.ToString()));
        player.Hands.Press(EPointerButton.Left);
        player.Settle();
    }

    /// <summary>On the first card he sits just below the middle, where the pad's cursor starts.</summary>
    private static void HoldPadOnBigDog(Player player)
    {
        // Putting the mouse in the middle gives the cursor a known start, also on a second call in
        // one test. The stick then takes it down for 0.2 seconds onto the dog and is released
        // before South is pressed, so that the cursor does not drift off him. Card 0 must be open.
        player.Hands.MoveMouse(player.Host.Screen.Size.ToVector2() / 2);
        player.Settle();
        player.Hands.Press(EPadControl.LeftStickDown);
        player.Wait(0.2f);
        player.Hands.Release(EPadControl.LeftStickDown);
        player.Hands.Press(EPadControl.South);
        player.Settle();
        Assert.Equal(EPetCharacter.BigDog, player.Petted());
    }
}
