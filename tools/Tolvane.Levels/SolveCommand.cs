/*
 * Searches one level file for a solution within a time limit, prints it and, on request, writes it
 * back into the same file. Create turns the options into a cancellation token and calls Run, which
 * loads the level, lets TrySolve call the solver and hands any verdict to Report. Only Report can
 * return 0; the failures before it all end in the 1 that Run returns.
 */
using System.CommandLine;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>Solves one level with the fewest rails, and can store the answer as its solution and budget.</summary>
public static class SolveCommand
{
    private const double DEFAULT_SECONDS = 60;
    /// <summary>
    /// A week is well within the longest delay that a CancellationTokenSource accepts; a far larger
    /// one would make its constructor throw.
    /// </summary>
    private const double MOST_SECONDS = 7 * 24 * 3600;

    public static Command Create()
    {
        Argument<string> path = new("FILE") { Description = "The level to solve." };
        Option<double> seconds =
            new("--seconds") { Description = "When to give up.", DefaultValueFactory = _ => DEFAULT_SECONDS };
        Option<bool> write = new("--write") { Description = "Store the solution in the level, and make its rails the budget." };

        Command command = new("solve", "Find a level's solution with the fewest rails.") { path, seconds, write };
        command.SetAction(line =>
        {
            // A negative number becomes 0, and the token is then cancelled before the search
            // begins.
            double allowed = Math.Clamp(line.GetValue(seconds), 0, MOST_SECONDS);
            using var timeLimit = new CancellationTokenSource(TimeSpan.FromSeconds(allowed));
            InvocationConfiguration console = line.InvocationConfiguration;
            return Run(line.GetRequiredValue(path), line.GetValue(write), console.Output, console.Error, timeLimit.Token);
        });
        return command;
    }

    /// <summary>The exit code: 0 when a solution was found. Progress goes to <paramref name="errors"/>.</summary>
    public static int Run(string path, bool write, TextWriter output, TextWriter errors, CancellationToken timeLimit)
    {
        using var host = new HeadlessHost();
        // A folder must be turned away here: LevelFiles would expand it, and Store would then be
        // given the folder's path to write to.
        if (!File.Exists(path))
            errors.WriteLine($"{path} is not a file.");
        else if (new LevelFiles(errors).Read([path]).FirstOrDefault() is { } level && TrySolve(level) is { } verdict)
            return Report(level, verdict);
        return 1;

        void ShowProgress(int rails, long effort) => errors.WriteLine($"not with {rails} rails (effort {effort})");

        Verdict? TrySolve(LevelData level)
        {
            // A level that the model cannot hold, such as one of more than 64 cells, ends in a
            // message and exit code 1 instead of a crash.
            try
            {
                return Solver.Solve(level, timeLimit, ShowProgress);
            }
            catch (NotSupportedException tooMuch)
            {
                errors.WriteLine(tooMuch.Message);
                return null;
            }
        }

        int Report(LevelData level, Verdict verdict)
        {
            output.WriteLine($"{level.Name}: {verdict}");
            // A verdict without a solution has been printed by now, but nothing is stored.
            if (verdict.Best is not { } best)
                return 1;

            output.Write(best.ToText());
            // A loose end earns only a warning: the solution still counts as found and may be
            // stored.
            if (best.LooseEnds > 0)
                output.WriteLine("A curve of this solution leads nowhere, so a player may be unable to draw it.");
            if (write)
                Store(level, best, path);
            return 0;
        }
    }

    /// <summary>
    /// Rewrites the whole file from the level, with the solution's own number of rails as the
    /// budget.
    /// </summary>
    private static void Store(LevelData level, Solution solution, string path)
    {
        (level.LevelSolution, level.RailCount, level.NotPossibleFasterSolution) = (solution.ToText(), solution.Rails, true);
        File.WriteAllText(path, LevelFile.ToJson(level));
    }
}
