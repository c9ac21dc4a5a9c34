using System.CommandLine;
using Tolvane.Bench;
using Tolvane.Desktop;

// To measure something new, write a method that yields results and list it here.
Func<Bench, IEnumerable<Result>>[] cases =
    [SimulationBench.Measure, LevelCases.Measure, MapCases.Measure, BrowserCases.Measure, EditorCases.Measure];

var json = new Option<bool>("--json") { Description = "Print one object of case name to figure instead of the table." };
var command = new RootCommand("Measures frames at 1280×720, as multiples of one full-screen pass.") { json };
command.SetAction(arguments =>
{
    try
    {
        using var bench = new Bench();
        Result[] results = [bench.Floor, .. cases.SelectMany(measure => measure(bench))];
        Console.WriteLine(arguments.GetValue(json) ? Result.ToJson(results) : Result.ToTable(results));
        return 0;
    }
    catch (StartFailedException failure)
    {
        Console.Error.WriteLine($"The benchmark cannot start: {failure.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();
