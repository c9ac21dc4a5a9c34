using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>The game as <c>publish.sh</c> makes it for players, self-contained and compiled ahead of time.</summary>
public static class PublishedBuild
{
    /// <summary>Publishes the build for a system, such as "win-x64", and returns its folder.</summary>
    public static string For(string system)
    {
        using var publishing = Process.Start(Path.Combine(Repository.ROOT, "publish.sh"), system);
        publishing.WaitForExit();
        Assert.Equal(0, publishing.ExitCode);
        return Path.Combine(Repository.ROOT, "artifacts", "publish", $"Tolvane-{system}");
    }
}
