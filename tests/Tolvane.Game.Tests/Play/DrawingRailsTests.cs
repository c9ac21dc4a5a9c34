/*
 * Checks how drags, taps, the remove mode, undo and clear change the player's rails on small
 * boards. Drag presses on the first cell, passes through the others and lets go, whereas
 * HoldAndDrag keeps the press until LetGo. Results are read mostly from the rails left out of a
 * budget of 10, and from the saved input string where the shape of the track matters.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class DrawingRailsTests
{
    [Fact]
    public void One_undo_takes_back_a_whole_sweep()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((1, 0), (4, 0));
        // Cells 1 to 4 cost four of the ten rails, and a single undo must return them together.
        Assert.Equal(6, player.RailsLeft);
        player.Click("Undo");
        Assert.Equal(10, player.RailsLeft);
    }

    [Theory]
    [InlineData(2, 7, 4)]
    [InlineData(7, 2, 4)]
    [InlineData(-2, 7, 6)]
    public void A_flick_that_starts_or_ends_beside_the_board_loses_no_cell(int fromX, int toX, int rails)
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((fromX, 2), (toX, 2));
        // Only cells on the six-wide board cost rails: 2 to 7 covers columns 2 to 5, which is
        // four, and -2 to 7 covers columns 0 to 5, which is six.
        Assert.Equal(10 - rails, player.RailsLeft);
        // The count alone would not show a gap at the edge, so the last two cells must also be
        // joined to each other.
        Assert.True(player.RailAt((4, 2))!.CheckOpenDirections(player.RailAt((5, 2))));
    }

    [Fact]
    public void A_fast_drag_builds_the_same_track_as_a_slow_one()
    {
        using var player = Player.Opens(Boards.OpenField);
        foreach (Int2 cell in new Int2[] { (0, 1), (1, 1), (1, 2), (2, 2), (3, 2), (3, 3), (4, 3) })
            player.HoldAndDrag(cell);
        player.LetGo();
        string slow = player.Level.SaveUserInput();
        Assert.Equal(ERailVariant.Corner, player.RailAt((1, 1))!.RailVariant);

        player.Click("Clear");
        // Only the two end cells are given here, so the game has to fill in the same staircase
        // that the slow drag visited cell by cell.
        player.Drag((0, 1), (4, 3));

        Assert.Equal(slow, player.Level.SaveUserInput());
    }

    [Fact]
    public void A_sweep_stops_when_the_rails_run_out()
    {
        using var player = Player.Opens(Boards.OpenField);
        // Six cells along the row, two up the side and two back use all ten rails, so (3, 3) gets
        // the last one and (2, 3) stays empty.
        player.Drag((0, 1), (5, 1), (5, 3), (0, 3));
        Assert.Equal(0, player.RailsLeft);
        Assert.NotNull(player.RailAt((3, 3)));
        Assert.Null(player.RailAt((2, 3)));
    }

    [Fact]
    public void A_sweep_out_of_a_fixed_rails_closed_side_is_dead_until_it_is_let_go()
    {
        using var player = Player.Opens(Boards.Junction);
        // Moving from (1, 2) to (1, 1) leaves by the closed side, and going on to open cells must
        // not revive the sweep.
        player.Drag((1, 2), (1, 1), (4, 1));
        Assert.Equal(10, player.RailsLeft);
        // A fresh press on one of those same cells costs a rail, which shows that the cell was
        // free and only the earlier hold was dead.
        player.Drag((4, 1));
        Assert.Equal(9, player.RailsLeft);
    }

    [Fact]
    public void A_branch_makes_a_three_way_piece_that_a_tap_flips_and_that_straightens_when_the_branch_goes()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((1, 1), (3, 1));
        // Starting on the middle of the straight track and leaving sideways turns that cell into
        // the three-way piece.
        player.Drag((2, 1), (2, 2));
        bool leftTurn = player.RailAt((2, 1))!.TripleLeftTurn;

        // A drag over a single cell is a tap, which changes the piece's turn but not its kind.
        player.Drag((2, 1));
        Assert.Equal(ERailVariant.Triple, player.RailAt((2, 1))!.RailVariant);
        Assert.NotEqual(leftTurn, player.RailAt((2, 1))!.TripleLeftTurn);

        player.Erase((2, 2));
        Assert.Equal(ERailVariant.Straight, player.RailAt((2, 1))!.RailVariant);
        // Erasing must leave the player in place mode, or the next drag would remove rails.
        Assert.True(player.App.Input.IsPlaceMode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_toggle_switches_between_placing_and_removing_for_a_finger_and_for_the_mouse(bool touch)
    {
        using var player = Player.Opens(Boards.OpenField);
        player.UsesTouch = touch;
        player.Drag((1, 1), (4, 1));
        player.Click("PlaceMode");
        player.Drag((2, 1), (3, 1));
        // Four rails laid and two taken back leave 10 - 4 + 2 = 8.
        Assert.Equal(8, player.RailsLeft);

        player.Click("PlaceMode");
        player.Drag((2, 1));
        Assert.Equal(7, player.RailsLeft);
    }

    [Fact]
    public void A_second_finger_ends_the_sweep()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Hands.TouchDown(player.PointOf((1, 1)));
        player.Settle();
        player.Hands.TouchDown(player.PointOf((4, 3)), finger: 1);
        player.Settle();
        player.Hands.TouchMove(player.PointOf((3, 1)));
        player.Settle();

        // Only the cell under the first finger was drawn. It still counts as a finished step, so
        // it can be undone.
        Assert.Equal(9, player.RailsLeft);
        Assert.True(player.Game.LevelMgr.UndoMgr.CanUndo);
    }

    [Fact]
    public void Undo_during_a_drag_takes_back_that_drag_and_the_rest_of_the_hold_draws_nothing()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.HoldAndDrag((1, 1), (3, 1));
        // The key arrives while the press is still held, so the drag to (3, 2) belongs to a hold
        // whose work is already gone.
        player.Press(EKey.Z);
        player.HoldAndDrag((3, 2));
        player.LetGo();

        Assert.Equal(10, player.RailsLeft);
        Assert.False(player.Game.LevelMgr.UndoMgr.CanUndo);
    }

    [Fact]
    public void Clear_is_an_undo_step_of_its_own()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((1, 1), (3, 1));
        player.Click("Clear");
        player.Drag((1, 3));

        // The first undo removes the rail laid after the clear, and the second brings back the
        // three that the clear took.
        player.Click("Undo");
        Assert.Equal(10, player.RailsLeft);
        player.Click("Undo");
        Assert.Equal(7, player.RailsLeft);
    }

    [Fact]
    public void Undo_turns_back_the_lone_rail_that_a_sweep_started_on()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((2, 1));
        string before = player.Level.SaveUserInput();
        // The sweep turns the existing rail towards its new neighbour. The rail count cannot show
        // whether undo turns it back, so the saved strings are compared.
        player.Drag((2, 1), (2, 2));
        player.Click("Undo");
        Assert.Equal(before, player.Level.SaveUserInput());
    }
}
