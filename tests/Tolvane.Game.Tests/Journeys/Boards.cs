using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Small levels for journeys, each made afresh. In all of them the first car starts at (0, 0), facing right.</summary>
public static class Boards
{
    /// <summary>Won by four straights from (1, 0) to (4, 0).</summary>
    public static LevelData OpenField => Make("open_field",
        """
        -;-;-;-;-;L$,,,0;
        -;-;-;-;-;-;
        -;-;-;-;-;-;
        -;-;-;-;-;-;
        """);

    /// <summary>A fixed three-way piece at (2, 2), with fixed straights to its left and below, and room on its right.</summary>
    public static LevelData Junction => Make("junction",
        """
        -;-;-;-;-;L$,,,0;
        -;-;-;-;-;-;
        -;R$,,;R&,,;-;-;-;
        -;-;R$,1,;-;-;-;
        """, semaphores: 1);

    public static LevelData Empty(int width, int height) =>
        Make("empty", string.Join('\n', Enumerable.Repeat(string.Concat(Enumerable.Repeat("-;", width)), height)));

    public static LevelData Make(string name, string text, int rails = 10, int semaphores = 0) => new()
    {
        Name = name,
        Level = text + "\n",
        RailCount = rails,
        SemaphoreCount = semaphores,
        Cars = [new CarData { InitialPosition = (0, 0) }],
    };
}
