using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>The game installed without its text tables, with empty ones, or with some damaged, as by a copy that went wrong.</summary>
public sealed class MissingTextTests(VirtualScreen screen)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_its_texts_the_game_says_so_once_and_plays_on_showing_the_keys(bool isFolderGone)
    {
        using var copy = CopyOfTheGame();
        string texts = Path.Combine(copy.Path, "content", "text");
        if (isFolderGone)
            Directory.Delete(texts, recursive: true);
        else
            Array.ForEach(Directory.GetFiles(texts), table => File.WriteAllBytes(table, []));

        string error = Assert.Single(PlayToTheMap(copy).Errors);
        Assert.Contains("No text table can be read, so each text shows as its key", error);
    }

    [Fact]
    public void Each_damaged_table_is_told_in_the_log_by_its_name_and_why()
    {
        using var copy = CopyOfTheGame();
        string texts = Path.Combine(copy.Path, "content", "text");
        File.Delete(Path.Combine(texts, "play.csv"));
        var noise = new byte[3000];
        new Random(6).NextBytes(noise);
        File.WriteAllBytes(Path.Combine(texts, "map.csv"), noise);
        string[] settings = File.ReadAllLines(Path.Combine(texts, "settings.csv"));
        settings[3] = settings[3][..settings[3].LastIndexOf(',')];
        File.WriteAllLines(Path.Combine(texts, "settings.csv"), settings);

        (string[] errors, string log) = PlayToTheMap(copy);

        string[] told =
        [
            "text/map.csv: it is not text",
            "text/play.csv: it is missing",
            "text/settings.csv: line 4 has 11 cells where the header has 12",
        ];
        string[] warnings = [.. told.Select(table => $"A text table cannot be read whole, so some texts show as their keys: {table}")];
        Assert.Equal(warnings, errors);
        Assert.All(warnings, warning => Assert.Contains($"Warning: {warning}", log));
    }

    /// <summary>A copy of the built game, with its content, to damage as a test needs.</summary>
    private static TemporaryFolder CopyOfTheGame()
    {
        var copy = new TemporaryFolder();
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy.Path, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>Plays the first level, whose texts are shown, and goes on to the map, whose texts are shown as they change.</summary>
    /// <returns>What the game wrote to standard error, line by line, and its log.</returns>
    private (string[] Errors, string Log) PlayToTheMap(TemporaryFolder copy)
    {
        using var game = new RunningProgram(
            new ProcessStartInfo("dotnet", [Path.Combine(copy.Path, "Tolvane.dll")]), null, ("DISPLAY", screen.Display));
        string window = screen.WindowOf(game);
        game.WaitForLog("Showing \"game\"");
        screen.Xdotool($"windowfocus --sync {window} sleep 1 key Escape");
        game.WaitForLog("Showing \"menu\"");

        game.Terminate();
        (int exitCode, string errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        return (errors.Trim().Split('\n'), game.LogText);
    }
}
