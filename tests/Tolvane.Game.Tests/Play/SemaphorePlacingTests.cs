/*
 * Checks how semaphores are placed, moved, given up and restored by mouse, touch and pad. Each
 * test opens the junction board in its own player, acts through the player's gestures and then
 * compares the semaphore positions, the remaining budget and often the state. Picking one up
 * enters LevelPlayBuildSemaphore; setting it down or giving it up leads back to
 * LevelPlayBuildRail.
 */
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Tests;

public sealed class SemaphorePlacingTests
{
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 3, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void A_semaphore_dragged_from_its_button_stands_only_next_to_a_three_way_piece(int x, int y, bool stands)
    {
        using var player = Player.Opens(Boards.Junction);
        // Touch is used for the two cases with x = 2, one accepted and one refused, so both
        // outcomes are covered with and without touch.
        player.UsesTouch = x == 2;
        player.PlaceSemaphore((x, y));

        Assert.Equal(stands ? [(x, y)] : [], Semaphores(player));
        Assert.Equal(stands ? 0 : 1, player.Level.SemaphoreCount);
        Assert.Equal((EStateID.LevelPlayBuildRail, 10), (player.State, player.RailsLeft));
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(0, 0, false)]
    public void A_click_on_the_button_picks_a_semaphore_up_and_the_next_click_sets_it_down_or_gives_it_up(
        int x, int y, bool stands)
    {
        using var player = Player.Opens(Boards.Junction);
        player.Click("Semaphore");
        Assert.Equal(EStateID.LevelPlayBuildSemaphore, player.State);

        player.Stroke(player.PointOf((x, y)));
        Assert.Equal(stands ? [(x, y)] : [], Semaphores(player));
        Assert.Equal((EStateID.LevelPlayBuildRail, stands ? 0 : 1), (player.State, player.Level.SemaphoreCount));
    }

    [Fact]
    public void Moving_a_semaphore_between_fixed_rails_is_one_undo_step()
    {
        using var player = Player.Opens(Boards.Junction);
        player.PlaceSemaphore((1, 2));
        // Had the move been recorded as a removal and a placement, the single Undo below would
        // leave no semaphore instead of the one at (1, 2).
        player.Drag((1, 2), (2, 3));
        Assert.Equal([(2, 3)], Semaphores(player));

        player.Click("Undo");
        Assert.Equal([(1, 2)], Semaphores(player));
        Assert.Equal(0, player.Level.SemaphoreCount);
    }

    [Fact]
    public void A_semaphore_goes_with_its_three_way_piece_and_comes_back_with_it()
    {
        using var player = Player.Opens(Boards.Junction);
        player.Drag((3, 1), (5, 1));
        // Branching off the row at (4, 1) makes that cell the three-way piece which the semaphore
        // at (3, 1) needs beside it. Erasing (4, 2) takes the branch away again, and the semaphore
        // with it.
        player.Drag((4, 1), (4, 2));
        player.PlaceSemaphore((3, 1));
        player.Erase((4, 2));
        Assert.Empty(Semaphores(player));

        player.Click("Undo");
        Assert.Equal([(3, 1)], Semaphores(player));
    }

    [Fact]
    public void The_pad_picks_up_a_semaphore_and_either_gives_it_up_or_sets_it_down()
    {
        using var player = Player.Opens(Boards.Junction);
        player.Steer((1, 2));
        player.PressPad(GAME_B_SEMAPHORE);
        Assert.Equal(EStateID.LevelPlayBuildSemaphore, player.State);
        // The cursor is still on (1, 2), where a semaphore may stand, so it is the button and not
        // the cell that makes the player give it up.
        player.PressPad(GAME_B_SEMAPHORE_OFF);
        Assert.Equal((EStateID.LevelPlayBuildRail, 1), (player.State, player.Level.SemaphoreCount));

        player.PressPad(GAME_B_SEMAPHORE);
        player.Steer((2, 3));
        player.PressPad(GAME_B_INTERACT);
        Assert.Equal([(2, 3)], Semaphores(player));
    }

    private static Int2[] Semaphores(Player player) =>
        [.. player.Level.GetTilesOfType<SemaphoreTile>().Select(tile => tile.Position)];
}
