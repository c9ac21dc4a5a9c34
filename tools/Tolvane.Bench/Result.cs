using System.Text.Json;
using static System.FormattableString;

namespace Tolvane.Bench;

/// <summary>One figure of the benchmark.</summary>
public sealed record Result(string Name, double Value, string Unit)
{
    public static string ToJson(IEnumerable<Result> results) =>
        JsonSerializer.Serialize(results.ToDictionary(result => result.Name, result => Math.Round(result.Value, 4)));

    public static string ToTable(IEnumerable<Result> results) =>
        string.Join('\n', results.Select(result => Invariant($"{result.Name,-24}{result.Value,10:0.0000}  {result.Unit}")));
}
