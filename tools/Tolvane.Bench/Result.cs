using System.Text.Json;
using static System.FormattableString;

namespace Tolvane.Bench;

/// <summary>One figure of the benchmark, and the most that it may be.</summary>
public sealed record Result(string Name, double Value, string Unit, double? Limit = null)
{
    public bool Misses => Value > Limit;

    /// <summary>One object of case name to figure, and under "misses" the names of those over their limits.</summary>
    public static string ToJson(IEnumerable<Result> results)
    {
        var figures = results.ToDictionary(result => result.Name, result => (object)Rounded(result.Value));
        figures["misses"] = results.Where(result => result.Misses).Select(result => result.Name).ToArray();
        return JsonSerializer.Serialize(figures);
    }

    /// <summary>Four decimals, and at least four digits that count, so that a small figure keeps its precision.</summary>
    private static double Rounded(double value) => value == 0 || Math.Abs(value) >= 1
        ? Math.Round(value, 4)
        : Math.Round(value, Math.Min(15, 3 - (int)Math.Floor(Math.Log10(Math.Abs(value)))));

    public static string ToTable(IEnumerable<Result> results) => string.Join('\n', results.Select(Row));

    private static string Row(Result result)
    {
        string limit = result.Limit is { } most ? Invariant($"at most {most}") : "";
        string miss = result.Misses ? "MISSES" : "";
        return Invariant($"{result.Name,-26}{Rounded(result.Value),12:0.0000####}  {result.Unit,-14}{limit,-16}{miss}").TrimEnd();
    }
}
