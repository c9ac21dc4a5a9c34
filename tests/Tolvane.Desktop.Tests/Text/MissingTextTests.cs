using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>The game installed without its text tables, or with empty ones, as by a copy that went wrong.</summary>
public sealed class MissingTextTests(VirtualScreen screen)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_its_texts_the_game_says_so_once_and_plays_on_showing_the_keys(bool isFolderGone)
    {
        using var copy = new TemporaryFolder();
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy.Path, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        string texts = Path.Combine(copy.Path, "content", "text");
        if (isFolderGone)
            Directory.Delete(texts, recursive: true);
        else
            Array.ForEach(Directory.GetFiles(texts), table => File.WriteAllBytes(table, []));
        using var game = new RunningProgram(
            new ProcessStartInfo("dotnet", [Path.Combine(copy.Path, "Tolvane.dll")]), null, ("DISPLAY", screen.Display));
        // The first level, whose texts are shown; then the map, whose texts are shown as they change.
        string window = screen.WindowOf(game);
        game.WaitForLog("Showing \"game\"");
        screen.Xdotool($"windowfocus --sync {window} sleep 1 key Escape");
        game.WaitForLog("Showing \"menu\"");

        game.Terminate();
        (int exitCode, string errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        string error = Assert.Single(errors.Trim().Split('\n'));
        Assert.Contains("No text table can be read, so each text shows as its key", error);
    }
}
