using System.Reflection;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.App;

/// <summary>The commit from which the program was built.</summary>
public sealed record GitData(string CommitHash = "")
{
    private const string VERSION_FORMAT = " v";
    private const int HASH_LEN = 8;

    /// <summary>Only the program's own small assembly is stamped, so that a commit does not rebuild the game.</summary>
    public static GitData Current { get; } = new(
        Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            .Split('+').ElementAtOrDefault(1) ?? "");

    public string VersionText => $"{VERSION_FORMAT}{AppVersion.Text} ({CommitHash[..Math.Min(CommitHash.Length, HASH_LEN)]})";
}
