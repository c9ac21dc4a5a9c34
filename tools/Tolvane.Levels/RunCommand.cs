/*
 * Plays the stored solutions of levels without a window and reports on them. Create declares the
 * options and passes their values to Run, which prints one JSON object for each level, built by
 * the two Describe methods. Levels are read lazily, so a file is opened only when the loop in Run
 * reaches it. Complaints go to a writer of their own, which keeps the output readable as one JSON
 * object a line.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>Lays each level's stored solution, runs it, and prints what happened as one line of JSON.</summary>
public static class RunCommand
{
    private const int DEFAULT_MAX_TICKS = 2000;

    public static Command Create()
    {
        Option<int> maxTicks = new("--max-ticks")
        {
            Description = "The ticks after which an undecided run counts as endless.",
            DefaultValueFactory = _ => DEFAULT_MAX_TICKS,
        };
        Argument<string[]> paths = new("FILE|FOLDER") { Description = "The levels to run.", Arity = ArgumentArity.OneOrMore };

        Command command = new("run", "Run the stored solutions of levels and report each as JSON.") { maxTicks, paths };
        command.SetAction(line => Run(line.GetRequiredValue(paths), line.GetValue(maxTicks), Console.Out, Console.Error));
        return command;
    }

    /// <summary>The exit code: 1 when a file was no level, whatever became of the runs.</summary>
    public static int Run(IEnumerable<string> paths, int maxTicks, TextWriter output, TextWriter errors)
    {
        using var host = new HeadlessHost();
        var files = new LevelFiles(errors);
        foreach (LevelData level in files.Read(paths))
        {
            output.WriteLine(Describe(level.Name, HeadlessRun.OfSolution(level, maxTicks)).ToJsonString());
            // The complaints are collected after these frames, so what the frames raise is still
            // printed under this level's name.
            host.RunFrames();
            foreach (string complaint in host.TakeErrors().Concat(host.Warnings))
                errors.WriteLine($"{level.Name}: {complaint}");
            // Warnings left here would be reported again under the next level's name.
            host.Warnings.Clear();
        }

        // Because reading is lazy, AnyFailed is final only once the loop has ended.
        return files.AnyFailed ? 1 : 0;
    }

    /// <summary>
    /// A refused run is null and still gets every key, with 0 ticks and an empty list of cars.
    /// </summary>
    private static JsonObject Describe(string name, RunReport? run) => new()
    {
        ["name"] = name,
        ["outcome"] = run?.Outcome switch
        {
            null => "refused",
            ERunOutcome.Won => "won",
            ERunOutcome.Lost => "lost",
            _ => "endless",
        },
        ["ticks"] = run?.Ticks ?? 0,
        ["cars"] = new JsonArray([.. (run?.Cars ?? []).Select(Describe)]),
    };

    /// <summary>
    /// Each step becomes three numbers: a car in cell (2, 3) at tick 7 gives [7,2,3].
    /// </summary>
    private static JsonObject Describe(CarReport car) => new()
    {
        ["cells"] = new JsonArray([.. car.Cells.Select(step => new JsonArray(step.Tick, step.Cell.X, step.Cell.Y))]),
        ["docked"] = car.Docked,
        ["crashed"] = car.Crashed,
    };
}
