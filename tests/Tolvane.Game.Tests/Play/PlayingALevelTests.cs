/*
 * Plays whole levels from opening to outcome and checks what follows: the next scene, the saved
 * progress, the kept rails and the run speed. Player wraps the host, so one script can use mouse,
 * touch, keys or pad, and waiting means running frames. Restart ends the session and begins
 * another, so what is seen afterwards comes from what was saved. The last test calls the
 * wrong-order rule directly, without a player.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Tests;

public sealed class PlayingALevelTests
{
    private static LevelData FirstLevel => LevelSelectData.Shipped.VeryFirstLevel!;

    [Theory]
    [InlineData(EDeviceKind.Desktop, false)]
    [InlineData(EDeviceKind.Desktop, true)]
    [InlineData(EDeviceKind.Mobile, true)]
    public void A_new_player_wins_the_first_level_by_mouse_or_touch_alone_and_goes_on(EDeviceKind device, bool touch)
    {
        using var player = Player.Starts(host => host.DeviceKind = device);
        player.UsesTouch = touch;
        Assert.Same(FirstLevel, player.Level.Data);

        player.Win();

        Assert.True(player.App.Save.IsLevelCompleted(FirstLevel));
        Assert.Same(LevelSelectData.Shipped.GetNextLevel(FirstLevel, false), player.Level.Data);
        // The saved last-played name must already be that of the next level, not of the one just
        // won.
        Assert.Equal((EStateID.LevelPlayBuildRail, player.Level.Data.Name), (player.State, player.App.Save.LastPlayed));
    }

    [Fact]
    public void The_last_level_of_a_world_leads_to_its_postcard_and_a_level_of_no_world_to_the_menu()
    {
        WorldData world = LevelSelectData.Shipped.Worlds[0];
        using var player = Player.Opens(world.LastLevel!);
        List<string> scenes = [];
        // Records scene loads in order, so that the first entry is where the win led, whatever
        // loads later.
        player.Host.Runtime.Scenes.OnLoaded += (scene, _) => scenes.Add(scene.Name);
        player.Win();
        Assert.Equal(world.HasValidStoryData() ? SceneNames.STORY : SceneNames.MENU, scenes[0]);

        player.Open(Boards.OpenField);
        // Opening the second level can add entries of its own, so the list is emptied only after
        // that.
        scenes.Clear();
        player.Drag((1, 0), (4, 0));
        player.Run();
        player.WaitForRideOff();
        Assert.Equal(SceneNames.MENU, scenes[0]);
    }

    [Fact]
    public void A_frame_in_which_the_player_only_looks_allocates_nothing()
    {
        using var player = Player.Opens(Boards.Junction);
        player.Drag((1, 0), (4, 0));
        // Gives the effects of the drag time to finish, so that the frames measured below contain
        // only idle work.
        player.Wait(3);

        // Counts allocations on this thread only. Nothing but the frames may come between the two
        // readings, or it would be counted as well.
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Host.RunFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_level_is_won_by_pad_alone()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Steer((1, 1));
        // One rail is placed and taken off again before the real track is drawn, to try both pad
        // actions.
        player.PressPad(GAME_B_INTERACT);
        player.PressPad(GAME_B_REMOVE);
        player.Steer((1, 0));
        // Holding the button while steering draws like a drag. Four cells from (1, 0) to (4, 0)
        // leave 6 of 10 rails, which also shows that the trial rail was returned.
        player.Hands.Press(EPadControl.South);
        player.Settle();
        player.Steer((4, 0));
        player.Hands.Release(EPadControl.South);
        player.Settle();
        Assert.Equal(6, player.RailsLeft);

        player.PressPad(GAME_B_EXECUTE);
        player.WaitForOutcome();

        Assert.Equal(EStateID.LevelPlayComplete, player.State);
    }

    [Fact]
    public void A_failed_run_waits_to_be_cancelled_and_keeps_the_rails_and_the_speed()
    {
        using var player = Player.Opens(Boards.OpenField);
        // The track stops one cell short of the winning one, so the run must fail.
        player.Drag((1, 0), (3, 0));
        player.Click("Execute");
        player.Click("Slower");
        player.WaitForOutcome();
        // A long wait shows that the failed state does not end by itself.
        player.Wait(10);
        Assert.Equal(EStateID.LevelPlayForceCancel, player.State);
        Assert.False(player.Sees("Undo"));

        player.Click("Cancel");
        Assert.Equal((EStateID.LevelPlayBuildRail, 7), (player.State, player.RailsLeft));
        Assert.Equal(1, TimeManager.CurrentFixedTimescaleLevel);

        // Adds just the missing cell to the three kept rails, so the win depends on their having
        // survived.
        player.Drag((3, 0), (4, 0));
        player.Run();
        Assert.Equal((EStateID.LevelPlayComplete, 2), (player.State, TimeManager.CurrentFixedTimescaleLevel));
    }

    [Fact]
    public void Space_starts_and_cancels_a_run_and_the_speed_keys_work_only_during_it()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((1, 0), (4, 0));
        // No run is under way yet, so the key must leave the speed at 2.
        player.Press(EKey.Comma);
        Assert.Equal(2, TimeManager.CurrentFixedTimescaleLevel);

        player.Press(EKey.Space);
        player.Press(EKey.Period);
        // The first press goes from 2 to 3 and the second changes nothing, as 3 is the top level.
        // The Faster button is disabled there too.
        player.Press(EKey.Period);
        Assert.Equal((EStateID.LevelPlayExecute, 3), (player.State, TimeManager.CurrentFixedTimescaleLevel));
        Assert.False(Buttons.Find("Faster")!.Interactable);

        player.Press(EKey.Space);
        Assert.Equal(EStateID.LevelPlayBuildRail, player.State);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("left")]
    [InlineData("closed")]
    [InlineData("closed during a run")]
    public void The_rails_of_a_level_survive_a_restart(string how)
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((1, 0), (4, 0));
        if (how == "left")
            player.Click("Menu");
        else if (how != "closed")
            player.Click("Execute");
        // Ten seconds let the run finish and win. Half a second leaves it under way, so the
        // restart falls in the middle of it.
        player.Wait(how == "won" ? 10 : 0.5f);

        player.Restart();
        player.Open(Boards.OpenField);

        Assert.Equal((6, how == "won"), (player.RailsLeft, player.App.Save.IsLevelCompleted(Boards.OpenField)));
        // Getting all ten back shows that the restored rails still belong to the player and are
        // not fixed to the board.
        player.Click("Clear");
        Assert.Equal(10, player.RailsLeft);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Only_a_win_with_rails_to_spare_counts_as_a_faster_solution(int budget, bool counts)
    {
        LevelData level = Boards.OpenField;
        // The track takes four rails. A budget of 4 leaves none and does not count, while 5 leaves
        // one and does.
        level.RailCount = budget;
        using var player = Player.Opens(level);
        player.Drag((1, 0), (4, 0));
        player.Run();
        Assert.Equal(counts, player.App.Save.HasLevelBeenSolvedFaster(level));
    }

    /// <summary>
    /// Cars 1, 2, 3 are wrong although they ascend, because the order must begin at 0. Two cars are
    /// too few to count, and a trolley turns a wrong order into an accepted one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 1 }, false, true)]
    [InlineData(new[] { 1, 2, 3 }, false, true)]
    [InlineData(new[] { 0, 1, 2 }, false, false)]
    [InlineData(new[] { 1, 0 }, false, false)]
    [InlineData(new[] { 0, 2, 1 }, true, false)]
    public void A_wrong_order_takes_three_cars_and_no_trolley(int[] cars, bool trolley, bool isWrong) =>
        Assert.Equal(isWrong, FailureAchievements.CheckWrongOrder(cars, trolley));
}
