using System.CommandLine;
using Tolvane.Bench;
using Tolvane.Desktop;

if (args is [StartCase.BARE_WINDOW])
    return StartCase.ShowBareWindow();

// To measure something new, write a method that yields results and list it here. The groups measured once run first.
// A group measured in passes runs once in each pass, so that its rounds are spread over the run and a burst of other work
// on the machine meets only some of them; its figures are those of its last pass, taken over the rounds of all of them.
(string Name, bool InPasses, Func<Bench, IEnumerable<Result>> Measure)[] groups =
[
    ("peak", false, CampaignCases.MeasurePeak),
    ("start", false, StartCase.Measure),
    ("simulation", true, SimulationBench.Measure),
    ("level", true, LevelCases.Measure),
    ("heaviest", true, CampaignCases.MeasureHeaviest),
    ("growth", false, CampaignCases.MeasureGrowth),
    ("map", true, MapCases.Measure),
    ("browser", true, BrowserCases.Measure),
    ("editor", true, EditorCases.Measure),
    ("idle", true, IdleCases.Measure),
];
const int PASSES = 3;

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
        var wanted = groups.IntersectBy(arguments.GetRequiredValue(chosen), group => group.Name).ToArray();
        var figures = new Dictionary<string, Result[]>();
        foreach (var group in wanted.Where(group => !group.InPasses))
            figures[group.Name] = [.. group.Measure(bench)];
        for (int pass = 0; pass < PASSES; pass++)
        {
            foreach (var group in wanted.Where(group => group.InPasses))
                figures[group.Name] = [.. group.Measure(bench)];
        }

        Result[] results = [.. bench.Floor, .. wanted.SelectMany(group => figures[group.Name])];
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
