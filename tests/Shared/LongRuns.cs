namespace Tolvane;

/// <summary>Reads the environment variables that make the random tests run longer, or from another seed.</summary>
internal static class LongRuns
{
    public static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : null;
}
