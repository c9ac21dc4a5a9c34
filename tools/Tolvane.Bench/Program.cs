using System.CommandLine;
using Tolvane.Bench;
using Tolvane.Desktop;

if (args is [StartCase.BARE_WINDOW])
    return StartCase.ShowBareWindow();

// To measure something new, write a method that yields results and list it here.
(string Name, Func<Bench, IEnumerable<Result>> Measure)[] groups =
[
    ("peak", CampaignCases.MeasurePeak),
    ("start", StartCase.Measure),
    ("simulation", SimulationBench.Measure),
    ("level", LevelCases.Measure),
    ("heaviest", CampaignCases.MeasureHeaviest),
    ("growth", CampaignCases.MeasureGrowth),
    ("map", MapCases.Measure),
    ("browser", BrowserCases.Measure),
    ("editor", EditorCases.Measure),
    ("idle", IdleCases.Measure),
];

string[] names = [.. groups.Select(group => group.Name)];
var chosen = new Argument<string[]>("groups") { Description = "What to measure.", DefaultValueFactory = _ => names };
chosen.AcceptOnlyFromAmong(names);
var json = new Option<bool>("--json") { Description = "Print one object of case name to figure instead of the table." };
var command = new RootCommand("Measures frames at 1280×720, as multiples of one full-screen pass.") { chosen, json };
command.SetAction(arguments =>
{
    try
    {
        using var bench = new Bench();
        var wanted = groups.IntersectBy(arguments.GetRequiredValue(chosen), group => group.Name);
        Result[] measured = [.. wanted.SelectMany(group => group.Measure(bench))];
        Result[] results = [.. bench.Floor, .. measured];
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
