/*
 * Tests the undo history of a level through real swaps on a 4 by 3 board opened by a headless
 * player. The tests work on the single cell CELL: ToggleRail lays or removes a rail there as one
 * recorded gesture, and the assertions then read the cell, the stock of rails or the history. A
 * gesture has to be closed with UpdateStack or SaveCurrentModListToStack before the next begins.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class LevelManagerTests : IDisposable
{
    private static readonly Int2 CELL = (2, 0);

    private readonly Player m_Game = Player.Opens(Boards.Empty(4, 3));

    private LevelManager Levels => m_Game.Game.LevelMgr;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_history_drops_its_oldest_gestures()
    {
        for (int i = 0; i < 105; i++)
            ToggleRail();
        Assert.Equal(101, Levels.UndoMgr.StackCount);

        // One call more than the 101 entries kept, so the last finds nothing to undo. The four
        // oldest of the 105 toggles are beyond reach, and four toggles leave the cell empty, as
        // asserted.
        for (int i = 0; i < 102; i++)
            Levels.UndoMgr.UndoLastModification();
        Assert.Null(m_Game.RailAt(CELL));
        Assert.Equal(m_Game.Level.Data.RailCount, m_Game.RailsLeft);
    }

    [Fact]
    public void A_clear_that_finds_nothing_leaves_the_next_gesture_clearable()
    {
        ToggleRail();
        ToggleRail();
        Levels.UndoMgr.UndoToStartState();
        Levels.UndoMgr.UpdateStack();

        ToggleRail();

        Assert.True(Levels.UndoMgr.CanClearLevel);
    }

    [Fact]
    public void A_swap_and_a_reset_through_the_level_are_undone_without_the_caller_recording_them()
    {
        Levels.PlayerTileSwap(m_Game.Level.GetTile(CELL)!, ETileType.Rail);
        Levels.UndoMgr.SaveCurrentModListToStack();
        Assert.True(Levels.ResetTileToInitialState(m_Game.Level.GetTile(CELL)));
        Levels.UndoMgr.SaveCurrentModListToStack();
        Assert.Equal(2, Levels.UndoMgr.StackCount);

        Levels.UndoMgr.Undo();
        Assert.NotNull(m_Game.RailAt(CELL));
        Levels.UndoMgr.Undo();
        Assert.Null(m_Game.RailAt(CELL));
        Assert.Equal(m_Game.Level.Data.RailCount, m_Game.RailsLeft);
    }

    [Theory]
    [InlineData("~;~;R!,,,x;~;|~;~;~;~;|~;~;~;~;")]
    [InlineData("~;~;T,,0;~;|~;~;~;~;|~;~;~;~;")]
    [InlineData("~;~;R;~;|~;~;~;~;|~;~;~;~;")]
    [InlineData("~;~;R!,9;~;|~;~;~;~;|~;~;~;~;")]
    [InlineData("~;~;R!;~;")]
    public void Saved_rails_that_are_damaged_or_do_not_fit_are_ignored(string saved)
    {
        LevelData level = Boards.Empty(4, 3);
        level.Name = "LVL_damaged";
        m_Game.App.Save.SaveUserInput(level, SmallBoards.Rows(saved));

        m_Game.Open(level);

        Assert.Null(m_Game.RailAt(CELL));
    }

    private void ToggleRail()
    {
        // Looked up anew for each toggle because the swap changes what stands in the cell. The old
        // tile is pushed as a copy before the swap, or undo would have nothing to bring back.
        ATile tile = m_Game.Level.GetTile(CELL)!;
        Levels.UndoMgr.PushTileData(tile, makeCopy: true);
        Levels.PlayerTileSwap(tile, tile is EmptyTile ? ETileType.Rail : ETileType.Empty);
        Levels.UndoMgr.UpdateStack();
    }
}
