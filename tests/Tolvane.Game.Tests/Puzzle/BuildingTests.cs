/*
 * Checks the building rules without the game's interface: laying solutions, swapping and resetting
 * tiles, bending rails, choosing hints and finding paths. Each test opens a board from a short
 * text with its own rail and semaphore budgets, runs one rule class or level method on it, and
 * compares the tiles, the remaining budgets or the saved player input. In that saved text, ~ marks
 * a cell the player has not changed.
 */
using CsCheck;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Tests.SmallBoards;

namespace Tolvane.Game.Tests;

public sealed class BuildingTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so each case gets a fresh host
    /// and disposes of it afterwards.
    /// </summary>
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// In the first case R! costs a rail, E on the existing rail costs a semaphore, and E! on an
    /// empty cell costs both, which brings 2 and 2 down to 0 and 0. Unknown is also the code of a
    /// solution that was laid. The last case needs three rails with only two to spend.
    /// </summary>
    [Theory]
    [InlineData("~;R!;E;E!;~;", EFailCode.Unknown, 0, 0)]
    [InlineData("~;~;~;~;~;", EFailCode.Unknown, 2, 2)]
    [InlineData("~;R!;~;~;", EFailCode.SizeInconsistency, 2, 2)]
    [InlineData("~;R!;-;~;~;", EFailCode.TileInconsistency, 2, 2)]
    [InlineData("~;R!;R;~;~;", EFailCode.TileInconsistency, 2, 2)]
    [InlineData("~;R!;E,1;~;~;", EFailCode.TileInconsistency, 2, 2)]
    [InlineData("R!;R!;~;R!;~;", EFailCode.TileCountError, 2, 2)]
    public void A_solution_is_laid_whole_or_not_at_all(string solution, EFailCode expected, int railsLeft, int semaphoresLeft)
    {
        using HeadlessRun board = Open("-;-;R;-;L;", rails: 2, semaphores: 2);

        bool laid = new SolutionLoader(board.Level, board.Builder).LoadSolution(solution, out EFailCode failCode);

        Assert.Equal((expected, railsLeft, semaphoresLeft), (failCode, board.Level.RailCount, board.Level.SemaphoreCount));
        // Reading and rewriting the solution gives it the same spelling as SaveUserInput; a
        // refused one must leave every cell unchanged.
        TileData?[,] changes = LevelText.DeserializeTileData(laid ? solution : "~;~;~;~;~;")!;
        Assert.Equal(LevelText.SerializeTiles(changes), board.Level.SaveUserInput());
    }

    [Fact]
    public void A_pasted_solution_takes_what_the_budgets_allow()
    {
        using HeadlessRun board = Open("-;-;-;", rails: 2, semaphores: 0);
        // The offset skips the first pasted cell, so E! lands on x = 0 and becomes a plain rail
        // for want of semaphores. R!,1 lands on x = 1 with its rotation kept, and the last R!
        // finds both rails spent.
        new SolutionLoader(board.Level, board.Builder).TryLoadCustomSolution("R!?;E!;R!,1;R!;", offset: (1, 0), out _);
        Assert.Equal("R!$,,;R!$,1,;~;\n", board.Level.SaveUserInput());
    }

    [Fact]
    public void Platforms_and_the_lane_ahead_of_a_locomotive_cannot_be_built_on()
    {
        using HeadlessRun board = Open("-;-;-;-;|S;L;-;R;", rails: 9, semaphores: 0);
        Assert.Equal([(0, 0), (2, 1), (3, 1)], board.Level.GetTilesOfType<ObstacleTile>().Select(tile => (tile.X, tile.Y)));
    }

    [Fact]
    public void Resetting_every_cell_gives_back_the_board_and_the_budgets() =>
        Gen.Select(Gen.Int[0, 3], AnyOf(ETileType.Empty, ETileType.Rail, ETileType.Semaphore)).Array[0, 20].Sample(
            changes =>
            {
                using HeadlessRun board = Open("-;-;-;R!?,1;", rails: 2, semaphores: 1);
                var swapper = new TileSwapper(board.Level, board.Builder);
                // Swaps are not forced and their results are ignored, so refused ones are part of
                // the sequence and must not upset the budgets either.
                foreach ((int x, ETileType type) in changes)
                    swapper.TileSwap(board.Level.GetTile(x, 0)!, type, forceSwap: false, playerTile: true);
                // Cells that no change touched are reset as well, which must not refund anything.
                for (int x = 0; x < board.Level.XSize; x++)
                    swapper.ResetTileToInitialState((x, 0));

                Assert.Equal((2, 1), (board.Level.RailCount, board.Level.SemaphoreCount));
                Assert.Equal("~;~;~;~;\n", board.Level.SaveUserInput());
            },
            threads: 1);

    /// <summary>
    /// The order of the sides matters: rdl, ldr and dlr join the same three neighbours, yet the
    /// first gives &amp; and the other two give \&amp;.
    /// </summary>
    [Theory]
    [InlineData("r", "R!$,,;")]
    [InlineData("ud", "R!$,3,;")]
    [InlineData("rd", "R!?,,;")]
    [InlineData("ul", "R!?,2,;")]
    [InlineData("rdl", "R!&,,;")]
    [InlineData("ldr", @"R!\&,,;")]
    [InlineData("dlr", @"R!\&,,;")]
    [InlineData("urdl", "R!&,,;")]
    public void A_rail_bends_to_the_neighbours_that_it_is_joined_to(string sides, string shape)
    {
        using HeadlessRun board = Open("-;R,1;-;|R;R!;R;|-;R,1;-;", rails: 0, semaphores: 0);
        var rail = (ARailTile)board.Level.GetTile(1, 1)!;
        foreach (char side in sides)
        {
            // The position in "ruld" is the rotation, so r, u, l and d give 0, 1, 2 and 3.
            Int2 step = DirHelper.GetLogicDirectionFromRotation("ruld".IndexOf(side));
            rail.TryUpgradeRailRotation(board.Level.GetTile(rail.Position + step) as ARailTile);
        }

        Assert.Equal(shape, rail.Data.SerializeTileData());
    }

    [Fact]
    public void A_hint_shows_missing_rails_before_semaphores_and_nothing_twice()
    {
        using HeadlessRun board = Open("-;-;-;-;-;-;", rails: 6, semaphores: 2);
        board.Level.Data.LevelSolution = "E!;R!?;R!;E!;R!;R!;";
        board.Lay("~;R!&;~;~;~;~;");

        int[] hinted = [.. HintChooser.ChooseHintTiles(board.Level, hintedCells: [(2, 0)]).Select(piece => piece.X)];

        // Cell 2 was hinted before and cell 1 already holds a rail, so neither is offered. The
        // rails at 4 and 5 may come in either order and are sorted for that reason, but the
        // semaphore at 0 must follow them.
        Assert.Equal([4, 5, 0], [.. hinted[..2].Order(), .. hinted[2..]]);
    }

    [Fact]
    public void A_path_between_tiles_never_steps_diagonally()
    {
        using HeadlessRun board = Open("-;-;-;|-;-;-;", rails: 0, semaphores: 0);
        List<ATile> path = board.Level.GetTilePath(board.Level.GetTile(0, 0), board.Level.GetTile(2, 1));
        // Two steps across and one in y make four tiles, with the change of row after x = 1.
        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 1)], path.Select(tile => (tile.X, tile.Y)));
    }

    private static HeadlessRun Open(string text, int rails, int semaphores) =>
        new(new LevelData { Level = Rows(text), RailCount = rails, SemaphoreCount = semaphores });
}
