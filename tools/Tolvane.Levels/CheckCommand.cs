/*
 * Runs the checks of levels and map on one headless host, prints the faults and then the totals,
 * and turns the number of faults into the exit code.
 */
using System.CommandLine;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>Verifies the whole catalogue, and prints a line for each fault.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        Option<string?> plot = new("--plot") { Description = "Also draw the solver's effort into this SVG file." };
        Command command = new("check", "Verify every level of the catalogue, and the map.") { plot };
        command.SetAction(line => Run(line.InvocationConfiguration.Output, line.GetValue(plot)));
        return command;
    }

    /// <summary>The exit code: 1 when anything is wrong.</summary>
    public static int Run(TextWriter output, string? plotPath = null)
    {
        using var host = new HeadlessHost();
        LevelSelectData catalogue = LevelSelectData.Shipped;
        var check = new CatalogueCheck(catalogue, afterEachLevel: () => host.RunFrames());
        // The order counts: FindFaults also fills the Verdicts that the totals and the plot read,
        // and the host is asked for its errors last, when the levels have been run.
        string[] faults = [.. check.FindFaults(), .. MapRules.FindFaults(catalogue), .. host.TakeErrors()];
        Array.ForEach(faults, output.WriteLine);

        // Without a proven minimum the comparison is with null, which is false, so such a level is
        // not counted as loose.
        int loose = check.Verdicts.Count(pair => pair.Value.Best?.Rails < pair.Key.RailCount);
        int proven = check.Verdicts.Values.Count(verdict => verdict.Best != null);
        output.WriteLine($"{check.Levels.Length} levels, {proven} with a proven minimum, {loose} with a looser budget");
        output.WriteLine($"{faults.Length} faults");
        if (plotPath != null)
            File.WriteAllText(plotPath, EffortPlot.Draw(catalogue, check.Verdicts));
        return faults.Length > 0 ? 1 : 0;
    }
}
