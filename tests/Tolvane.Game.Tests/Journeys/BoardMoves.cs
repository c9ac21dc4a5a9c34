using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>What a player does on the board of the level being played.</summary>
public static class BoardMoves
{
    /// <summary>The pixel at which a cell's middle is drawn.</summary>
    public static Vector2 PointOf(this Player player, Int2 cell) =>
        player.Game.CameraMgr.MainCamera.WorldToScreen(DirHelper.LogicToWorld(cell));

    /// <summary>One quick stroke of the mouse or a finger through these cells; a single cell makes a tap.</summary>
    public static void Drag(this Player player, params Int2[] cells) => player.Stroke([.. cells.Select(player.PointOf)]);

    /// <summary>The same with the right mouse button.</summary>
    public static void Erase(this Player player, params Int2[] cells)
    {
        player.Hands.Drag([.. cells.Select(player.PointOf)], EPointerButton.Right);
        player.Settle();
    }

    /// <summary>Presses the left button on the first cell and moves through the others, without letting go.</summary>
    public static void HoldAndDrag(this Player player, params Int2[] cells)
    {
        player.Hands.MoveMouse(player.PointOf(cells[0]));
        player.Hands.Press(EPointerButton.Left);
        Array.ForEach(cells, cell => player.Hands.MoveMouse(player.PointOf(cell)));
        player.Settle();
    }

    public static void LetGo(this Player player)
    {
        player.Hands.Release(EPointerButton.Left);
        player.Settle();
    }

    /// <summary>Drags a semaphore from its button onto a cell.</summary>
    public static void PlaceSemaphore(this Player player, Int2 cell) =>
        player.Stroke(player.PointOf("Semaphore"), player.PointOf(cell));

    public static void LaySolution(this Player player) => player.Lay(player.Level.Data.LevelSolution);

    /// <summary>Draws a layout that is given as level text.</summary>
    public static void Lay(this Player player, string? layout) =>
        new SolutionDrawing(player.Level, player.Drag, cell => player.Erase(cell), player.PlaceSemaphore).Lay(layout);

    /// <summary>Steps the pad's selection to a cell, along the row first.</summary>
    public static void Steer(this Player player, Int2 cell)
    {
        for (int steps = 0; player.Game.LevelMgr.LastValidSelectedTile!.Position is var at && at != cell; steps++)
        {
            Assert.True(steps < player.Level.XSize + player.Level.YSize, $"The selection is stuck at {at}.");
            player.Press(at.X < cell.X ? EPadControl.DpadRight
                : at.X > cell.X ? EPadControl.DpadLeft
                : at.Y < cell.Y ? EPadControl.DpadDown
                : EPadControl.DpadUp);
        }
    }

    /// <summary>Starts the run, and waits until it is won or lost.</summary>
    public static void Run(this Player player)
    {
        player.Click("Execute");
        player.WaitForOutcome();
    }

    /// <summary>Lays the stored solution, runs it and waits until whatever follows the level is ready.</summary>
    public static void Win(this Player player)
    {
        player.LaySolution();
        player.Run();
        player.WaitForRideOff();
    }
}
