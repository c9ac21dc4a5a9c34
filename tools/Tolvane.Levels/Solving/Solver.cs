using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>
/// Finds the fewest rails that win a level, by searching through one budget after another. The compact model only
/// proposes: a layout counts once the game's own simulation has won with it. It needs a running engine.
/// </summary>
public static class Solver
{
    private const int LAYOUTS_KEPT = 500;

    /// <param name="onProgress">Told each budget that was searched in vain, with the effort so far.</param>
    /// <exception cref="NotSupportedException">The model cannot hold the level, or disagrees with the game.</exception>
    public static Verdict Solve(LevelData level, CancellationToken timeLimit, Action<int, long>? onProgress = null)
    {
        var board = new Board(level);
        var search = new Search(board) { ShouldStop = () => timeLimit.IsCancellationRequested };
        (List<Solution> found, int ways) = ([], 0);
        search.OnRunEnded = (outcome, in state, beats) =>
        {
            if (outcome == ERunOutcome.Won && ++ways <= LAYOUTS_KEPT)
                found.Add(new Solution(board, search.Layout, state.Semaphores, beats));
        };

        int mostRails = board.Buildable.Count() - board.LooseRails;
        for (int rails = 0; rails <= mostRails; rails++)
        {
            (found, ways) = ([], 0);
            bool isThorough = search.Run(rails + board.LooseRails, level.SemaphoreCount);
            Solution? best = found.Count > 0 ? Confirm(level, found) : null;
            if (best != null || !isThorough)
                return new Verdict(best, !isThorough, rails - 1, ways, search.Forks);
            onProgress?.Invoke(rails, search.Forks);
        }

        return new Verdict(null, RanOutOfTime: false, mostRails, Ways: 0, search.Forks);
    }

    /// <summary>Plays a layout in the game, with just the rails that it needs, for as long as the model's run took.</summary>
    public static RunReport? Play(LevelData level, Solution layout)
    {
        var trial = new LevelData();
        trial.SetFields(level);
        (trial.RailCount, trial.LevelSolution) = (layout.Rails, layout.ToText());
        return HeadlessRun.OfSolution(trial, maxTicks: (layout.Beats + 1) * RunModel.TICKS_PER_BEAT);
    }

    /// <summary>The tidiest layout. Should the game lose with it, the model is wrong and has ruled nothing out.</summary>
    private static Solution Confirm(LevelData level, List<Solution> found)
    {
        Solution tidiest = found.MinBy(way => (way.LooseEnds, way.Semaphores, way.Beats))!;
        return Play(level, tidiest)?.Outcome == ERunOutcome.Won
            ? tidiest
            : throw new NotSupportedException($"The solver's model wins where the game does not:\n{tidiest.ToText()}");
    }
}
