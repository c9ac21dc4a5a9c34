using System.CommandLine;
using Tolvane.Bench;
using Tolvane.Desktop;

// To measure something new, write a method that yields figures and list it here.
Func<Bench, IEnumerable<Figure>>[] cases = [];

var json = new Option<bool>("--json") { Description = "Print one object of case name to figure instead of the table." };
var command = new RootCommand("Measures frames at 1280×720, as multiples of the cheapest frame that shades every pixel.") { json };
command.SetAction(arguments =>
{
    try
    {
        using var bench = new Bench();
        Figure[] figures = [bench.Floor, .. cases.SelectMany(measure => measure(bench))];
        Console.WriteLine(arguments.GetValue(json) ? Figure.ToJson(figures) : Figure.ToTable(figures));
        return 0;
    }
    catch (StartFailedException failure)
    {
        Console.Error.WriteLine($"The benchmark cannot start: {failure.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();
