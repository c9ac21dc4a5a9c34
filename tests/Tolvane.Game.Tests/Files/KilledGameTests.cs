using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>The game ended as a kill or a power cut ends it: what the player had made is there at the next start.</summary>
public sealed class KilledGameTests
{
    /// <summary>Every kind of gesture that changes the board, each on a board that has been built on.</summary>
    public static TheoryData<string, Action<Player>> Gestures => new()
    {
        { "a sweep", player => player.Drag((1, 1), (1, 0), (4, 0)) },
        { "a rail taken away", player => player.Erase((3, 1)) },
        { "a three-way piece flipped by a tap", player => player.Drag((2, 1)) },
        { "a semaphore placed", player => player.PlaceSemaphore((1, 2)) },
        { "an undo", player => player.Click("Undo") },
        { "a clear", player => player.Click("Clear") },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void The_board_comes_back_as_the_last_gesture_left_it(string _, Action<Player> gesture)
    {
        using var player = Player.Opens(Boards.Junction);
        player.Drag((3, 2), (3, 1), (1, 1));
        player.Drag((2, 1), (2, 0));
        string before = player.Level.SaveUserInput();
        gesture(player);
        string laid = player.Level.SaveUserInput();
        Assert.NotEqual(before, laid);
        (int rails, int semaphores) = (player.RailsLeft, player.Level.SemaphoreCount);

        player.KillAndRestart();
        player.Open(Boards.Junction);
        Assert.Equal((laid, rails, semaphores), (player.Level.SaveUserInput(), player.RailsLeft, player.Level.SemaphoreCount));
    }
}
