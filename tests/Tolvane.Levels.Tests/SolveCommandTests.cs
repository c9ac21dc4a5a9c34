/*
 * Runs the solve command on a small level written to a temporary folder, and checks its report,
 * its exit code and what it stored. A found solution is then played in the game, so the solver's
 * word alone is not enough. The last test hands over a token that is already cancelled, to see
 * what the report claims when the search is cut short.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels.Tests;

public sealed class SolveCommandTests
{
    private const string OPEN_ROW = "-;-;-;-;-;-;-;-;\n";

    /// <summary>
    /// On the first board the O blocks the straight way of three cells; going round it above or
    /// below takes five, hence two layouts. A null budget stands for a level without a stored
    /// solution.
    /// </summary>
    [Theory]
    [InlineData("-;-;-;-;-;\n-;-;O;-;L;\n-;-;-;-;-;", "5 rails, the proven minimum (2 layouts", 5)]
    [InlineData("-;R!;R!;-;-;\n-;-;-;-;L;", "1 rails, the proven minimum", 1)]
    [InlineData("-;-;O;-;-;\n-;-;O;-;L;", "proven unsolvable", null)]
    [InlineData("-;-;-;\n-;E;L;", "cannot model", null)]
    public void The_fewest_rails_are_found_and_stored(string board, string report, int? budget)
    {
        using var folder = new TemporaryFolder();
        (string path, var output) = (Write(folder, board, (0, 1)), new StringWriter());

        int exitCode = SolveCommand.Run(path, write: true, output, output, CancellationToken.None);

        Assert.Contains(report, output.ToString());
        // Without a solution the exit code is 1 and the file must keep the rail count of a new
        // level, even though writing was asked for.
        Assert.Equal((budget == null ? 1 : 0, budget ?? new LevelData().RailCount), (exitCode, LevelFile.Read(path).RailCount));
        using var host = new HeadlessHost();
        Assert.Equal(budget != null, HeadlessRun.OfSolution(LevelFile.Read(path), maxTicks: 100)?.Outcome == ERunOutcome.Won);
    }

    [Fact]
    public void A_search_that_runs_out_of_time_claims_no_proof()
    {
        using var folder = new TemporaryFolder();
        string field = string.Concat(Enumerable.Repeat(OPEN_ROW, 6)) + "-;-;-;-;-;-;-;L;";
        string path = Write(folder, field, (0, 0), (0, 2), (0, 4), (0, 6));
        var output = new StringWriter();

        // Cancelled beforehand, the search runs out of time at once and the test needs no clock.
        // The report may rule out 0 rails but must admit that it stopped early.
        Assert.Equal(1, SolveCommand.Run(path, write: false, output, output, new CancellationToken(canceled: true)));

        Assert.Contains("not with 0 rails", output.ToString());
        Assert.Contains("out of time", output.ToString());
    }

    private static string Write(TemporaryFolder folder, string board, params Int2[] cars)
    {
        string path = Path.Combine(folder.Path, "LVL_trial.json");
        List<CarData> train = [.. cars.Select((cell, number) => new CarData { InitialPosition = cell, CarID = number })];
        File.WriteAllText(path, LevelFile.ToJson(new LevelData { Level = board, Cars = train }));
        return path;
    }
}
