/*
 * Turns figures into one JSON object keyed by name, or into an aligned text table.
 */
using System.Text.Json;
using static System.FormattableString;

namespace Tolvane.Bench;

/// <summary>One result of the benchmark.</summary>
public sealed record Figure(string Name, double Value, string Unit)
{
    /// <summary>
    /// Names must differ, or ToDictionary throws. A value of 0.0004 is rounded to 0.
    /// </summary>
    public static string ToJson(IEnumerable<Figure> figures) =>
        JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3)));

    public static string ToTable(IEnumerable<Figure> figures) =>
        string.Join('\n', figures.Select(figure => Invariant($"{figure.Name,-24}{figure.Value,10:0.00}  {figure.Unit}")));
}
