/*
 * Holds the solver's compact model to the game's own behaviour on small random boards. Search runs
 * the model on a Board and reports each ended run through OnRunEnded; LongestRuns keeps some of
 * these with the layout that led to them, and AssertSameInTheGame plays each layout in the game
 * and compares the results. The second test leaves the game out and compares two searches, with
 * and without the bound. The samples share one headless host and one set of seen outcomes, so they
 * run on a single thread.
 */
using CsCheck;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels.Tests;

/// <summary>A proof of a minimum is only as good as the model's likeness to the game, and the bound's modesty.</summary>
public sealed class CompactModelTests : IDisposable
{
    private const int RAILS = 9;
    private const int RUNS_COMPARED = 6;
    /// <summary>
    /// The search stops once it holds more than this many runs, so on a rich board the longest runs
    /// are the longest of those found until then.
    /// </summary>
    private const int LONG_ENOUGH = 1000;

    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_model_and_the_game_agree_on_won_and_lost_runs_and_on_where_the_cars_went()
    {
        // Gathered over all samples: without the check at the end, the test would also pass on
        // boards that only ever lost.
        HashSet<ERunOutcome> seen = [];
        RandomBoards.Any.Sample(
            level =>
            {
                foreach (Run run in LongestRuns(level))
                {
                    AssertSameInTheGame(level, run);
                    seen.Add(run.Outcome);
                }

                m_Host.RunFrames();
            },
            iter: 500, threads: 1, print: RandomBoards.Describe);
        Assert.Superset(new HashSet<ERunOutcome> { ERunOutcome.Won, ERunOutcome.Lost }, seen);
    }

    [Fact]
    public void The_bound_cuts_off_no_win()
    {
        // The number of wins is compared, not just whether there is one, so a bound that drops one
        // of several winning runs fails too.
        RandomBoards.Any.Sample(
            level => Assert.Equal(CountWins(level, usesBound: false), CountWins(level, usesBound: true)),
            iter: 200, threads: 1, print: RandomBoards.Describe);

        static int CountWins(LevelData level, bool usesBound)
        {
            int wins = 0;
            new Search(new Board(level))
            {
                UsesBound = usesBound,
                OnRunEnded = (outcome, in _, _) => wins += outcome == ERunOutcome.Won ? 1 : 0,
            }.Run(RAILS - 1, level.SemaphoreCount);
            return wins;
        }
    }

    /// <summary>The runs in which most happens, of each outcome.</summary>
    private static IEnumerable<Run> LongestRuns(LevelData level)
    {
        var board = new Board(level);
        var search = new Search(board);
        List<Run> runs = [];
        search.ShouldStop = () => runs.Count > LONG_ENOUGH;
        search.OnRunEnded = (outcome, in state, beats) =>
            runs.Add(new(outcome, state, new(board, search.Layout, state.Semaphores, beats)));
        search.Run(RAILS + 3, level.SemaphoreCount);
        return runs.GroupBy(run => run.Outcome)
            .SelectMany(alike => alike.OrderByDescending(run => run.Layout.Beats).Take(RUNS_COMPARED));
    }

    private static void AssertSameInTheGame(LevelData level, Run run)
    {
        var board = new Board(level);
        RunReport? game = Solver.Play(level, run.Layout);
        Assert.NotNull(game);
        bool isWon = run.Outcome == ERunOutcome.Won;
        // Only won or not won is compared, so the game may end a lost run with any outcome but a
        // win.
        Assert.True(isWon == (game.Outcome == ERunOutcome.Won), $"{run.Outcome}:\n{run.Layout.ToText()}");
        foreach ((int i, CarReport car) in game.Cars.Index())
        {
            int cell = run.End.Cars[i].Cell;
            // A car that entered no cell has an empty list and is still where the level put it.
            Int2 last = car.Cells is [.., var step] ? step.Cell : level.Cars[i].InitialPosition;
            Assert.True(cell == Cells.NONE || board.PositionOf(cell) == last, $"Car {i} ends at {last}:\n{run.Layout.ToText()}");
            // This goes one way: a crash in the model must happen in the game, while a crash only
            // the game reports goes unnoticed here.
            Assert.True(!run.End.Cars[i].IsCrashed || car.Crashed != null, $"Car {i} does not crash:\n{run.Layout.ToText()}");
        }

        if (isWon)
            return;

        // A loss is played again as a stored solution for longer than the first play, 100 ticks
        // after one of 30, so that a win which comes late would show. This changes the level that
        // the caller's next runs use, but each lost run sets both values anew.
        level.RailCount = run.Layout.Rails;
        level.LevelSolution = run.Layout.ToText();
        Assert.NotEqual(ERunOutcome.Won, HeadlessRun.OfSolution(level, game.Ticks * 2 + 40)?.Outcome);
    }

    private sealed record Run(ERunOutcome Outcome, RunState End, Solution Layout);
}
