/*
 * Follows the hints of the teaching levels step by step: Opens starts a level, Shown tells which
 * kind of hint panel is up, the player does what it asks, and AssertLearnt checks that no hint
 * remains and that the run wins. The type of the panel stands for what is being taught, so a
 * changed order of hints fails at the step where it departs. Cells are given as column and row.
 */
using KTTools;
using Tolvane.Game.Interface;
using Tolvane.Game.Play;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Tests;

/// <summary>A player who does as the teaching levels show is shown one thing at a time, and wins.</summary>
public sealed class LessonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Removing_is_taught_by_the_right_button_or_by_the_toggle(bool touch)
    {
        using Player player = Opens("LVL_take_them_up", touch);
        // With touch, one button switches between laying and removing, so it is pressed before the
        // drag that removes and again after it. Without the second press the next drag would not
        // lay rails. The mouse removes directly and needs no switch.
        if (touch)
        {
            Assert.IsType<UITutorialInterfacePointPanel>(Shown(player));
            player.Click("PlaceMode");
            Assert.IsType<UITutorialTileMovePanel>(Shown(player));
            player.Drag((1, 0), (3, 0));
            Assert.IsType<UITutorialInterfacePointPanel>(Shown(player));
            player.Click("PlaceMode");
        }
        else
        {
            Assert.IsType<UITutorialRemovePanel>(Shown(player));
            player.Erase((1, 0), (3, 0));
        }

        player.Drag((1, 2), (3, 2));
        AssertLearnt(player);
    }

    [Fact]
    public void A_three_way_piece_is_first_drawn_and_in_the_next_level_turned()
    {
        using Player player = Opens("LVL_joining_in", touch: false);
        player.Drag((0, 1), (4, 1));
        Assert.IsType<UITutorialTileMovePanel>(Shown(player));
        player.Drag((2, 0), (2, 1));
        // Whether the new branch already points the right way is left open; if the hint asks for a
        // turn, the piece is tapped by a drag over its single cell.
        if (Shown(player) is UITutorialTilePointPanel)
            player.Drag((2, 1));
        AssertLearnt(player);

        // Winning leads to the next level by itself, so the second half goes on without opening
        // one.
        player.WaitForRideOff();
        Assert.IsType<UITutorialTilePointPanel>(Shown(player));
        player.Drag((3, 1));
        player.Drag((0, 0), (0, 1), (3, 1));
        AssertLearnt(player);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("pad")]
    public void The_first_semaphore_is_shown_its_place_once_the_track_is_laid(string device)
    {
        using Player player = Opens("LVL_wait_your_turn", touch: device == "touch");
        // No hint appears while the track is missing; the two drags below lay it.
        Assert.Null(Shown(player));
        player.Drag((0, 2), (4, 2));
        player.Drag((2, 0), (2, 2));
        if (device == "pad")
        {
            // Moving the cursor brings the pad into use, and the hint then points at a button
            // instead of showing a drag from the interface to the board.
            player.Steer((0, 0));
            Assert.IsType<UITutorialInterfacePointPanel>(Shown(player));
            player.PressPad(GAME_B_SEMAPHORE);
            // With the semaphore chosen, the hint changes to leading the cursor to its cell.
            Assert.IsType<UITutorialCursorToTilePanel>(Shown(player));
            player.Steer((2, 1));
            player.PressPad(GAME_B_INTERACT);
        }
        else
        {
            Assert.IsType<UITutorialInterfaceToWorldMovePanel>(Shown(player));
            player.PlaceSemaphore((2, 1));
        }

        AssertLearnt(player);
    }

    [Fact]
    public void A_semaphore_on_the_wrong_rail_is_shown_the_undo_button()
    {
        using Player player = Opens("LVL_wait_your_turn", touch: false);
        player.Drag((0, 2), (4, 2));
        player.Drag((2, 0), (2, 2));
        // The semaphore belongs on (2, 1), on the joining track; this cell lies on the other one.
        player.PlaceSemaphore((1, 2));
        Assert.IsType<UITutorialInterfacePointPanel>(Shown(player));
        player.Click("Undo");
        // Undoing takes the lesson back to its earlier step, not past it.
        Assert.IsType<UITutorialInterfaceToWorldMovePanel>(Shown(player));
    }

    [Theory]
    [InlineData("LVL_first_rails")]
    [InlineData("LVL_round_the_rock")]
    [InlineData("LVL_take_them_up")]
    public void A_failed_run_is_shown_the_stop_button_and_its_key_until_it_is_stopped(string name)
    {
        using Player player = Opens(name, touch: false);
        UIBottomRightPanel buttons = player.Game.UIMgr.BottomRightPanel;
        // The hint has to come back after a second failure, not just the first.
        foreach (int time in new[] { 1, 2 })
        {
            // Space starts the run here and stops it further down.
            player.Press(EKey.Space);
            player.WaitForOutcome();
            Assert.Equal(EStateID.LevelPlayForceCancel, player.State);

            // The run and stop buttons share a place: only the stop button is there to point at.
            AUITutorialPanel hint = Assert.IsType<UITutorialInterfacePointPanel>(Shown(player));
            UIButton stop = buttons.CancelButton;
            // The hand fades in and moves, so the test waits until it can be seen and its tip lies
            // on the button.
            player.Host.RunUntil(() => hint.Pointer.Opacity > 0 && stop.RectTransform.ScreenBounds.Contains(Fingertip(hint)), maxSeconds: 5);
            Assert.True(stop.IsVisible && !buttons.ExecuteButton.IsVisible, $"failure {time}");

            // The stop button tells its key, and the hand that taps it does not say it a second time.
            UIInputGlyph handsTag = hint.Object.SelfAndDescendants().Select(part => part.Get<UIInputGlyph>()).OfType<UIInputGlyph>().Single();
            Assert.Equal(("Space", false), (KeyOn(stop), handsTag.IsVisible));

            player.Press(EKey.Space);
            Assert.Equal(EStateID.LevelPlayBuildRail, player.State);
            // Another hint of the lesson may follow at once, so only this one must be gone.
            Assert.NotSame(hint, Shown(player));
        }

        static Vector2 Fingertip(AUITutorialPanel hint) => hint.Pointer.Transform.Position.AsVector2();

        // A button can hold several key labels, but exactly one may be active; Single throws
        // otherwise.
        static string? KeyOn(AComponent holder) => holder.Object.SelfAndDescendants()
            .Select(part => part.Get<UIInputGlyph>()).OfType<UIInputGlyph>().Single(glyph => glyph.Object.IsActiveInScene)
            .KeyboardLabel?.Text;
    }

    private static Player Opens(string name, bool touch)
    {
        Player player = Player.Opens(CampaignTests.Named(name));
        // Must be set before the stroke, so that the level's first input already comes from the
        // chosen device.
        player.UsesTouch = touch;
        player.Stroke(player.PointOf(player.Level.Data.Cars[0].InitialPosition));
        return player;
    }

    private static AUITutorialPanel? Shown(Player player)
    {
        // Gives hints half a second to appear or go away before looking.
        player.Wait(0.5f);
        // SingleOrDefault throws if two hints are visible together, so every call also checks that
        // one thing is shown at a time. The result is null when there is none.
        return player.Game.UIMgr.Canvas.Object.SelfAndDescendants()
            .SelectMany(part => part.Components).OfType<AUITutorialPanel>().SingleOrDefault(hint => hint.IsVisible);
    }

    private static void AssertLearnt(Player player)
    {
        Assert.Null(Shown(player));
        player.Run();
        Assert.Equal(EStateID.LevelPlayComplete, player.State);
    }
}
