using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>The game ended as a kill or a power cut ends it: what the player had made is there at the next start.</summary>
public sealed class KilledGameTests
{
    [Fact]
    public void The_board_comes_back_as_the_last_gesture_left_it()
    {
        using var player = Player.Opens(Boards.OpenField);
        player.Drag((0, 1), (3, 1));
        string laid = player.Level.SaveUserInput();
        player.Drag((3, 1), (3, 3));
        player.Click("Undo");
        player.KillAndRestart();
        player.Open(Boards.OpenField);
        Assert.Equal(laid, player.Level.SaveUserInput());
        Assert.NotNull(player.RailAt((2, 1)));

        player.Click("Clear");
        player.KillAndRestart();
        player.Open(Boards.OpenField);
        Assert.Null(player.RailAt((2, 1)));
        Assert.Equal(10, player.RailsLeft);
    }
}
