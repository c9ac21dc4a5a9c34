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
        var figures = results.ToDictionary(result => result.Name, result => (object)Math.Round(result.Value, 4));
        figures["misses"] = results.Where(result => result.Misses).Select(result => result.Name).ToArray();
        return JsonSerializer.Serialize(figures);
    }

    public static string ToTable(IEnumerable<Result> results) => string.Join('\n', results.Select(Row));

    private static string Row(Result result)
    {
        string limit = result.Limit is { } most ? Invariant($"at most {most}") : "";
        string miss = result.Misses ? "MISSES" : "";
        return Invariant($"{result.Name,-26}{result.Value,12:0.0000}  {result.Unit,-14}{limit,-16}{miss}").TrimEnd();
    }
}
