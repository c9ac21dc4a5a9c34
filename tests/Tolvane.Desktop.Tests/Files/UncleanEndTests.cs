using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tolvane.Game.App;
using Tolvane.Game.Editor;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// The game ended with no chance to store anything, by <c>kill -9</c>, as an out-of-memory kill or a power cut ends it, or
/// by the X server going away, as at the end of a session. What the player made a few seconds before is kept.
/// </summary>
public sealed partial class UncleanEndTests(VirtualScreen screen)
{
    private const string EDITOR_SHOWN = "Showing \"sandbox\"";
    private const string LEVEL_SHOWN = "Showing \"game\"";

    /// <summary>How the level text writes the locomotive, which the stored level has and the deletion takes away.</summary>
    private const string LOCOMOTIVE = "L$";

    private const int MOST_SWEEPS = 10;

    /// <summary>The copy waits for the player to pause for two seconds; a busy machine may take a little longer.</summary>
    private static readonly TimeSpan COPY_PATIENCE = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan SETTLING = TimeSpan.FromSeconds(2);

    [Fact]
    public void Unsaved_changes_in_the_editor_outlive_a_kill_and_come_back_on_the_players_word()
    {
        using var home = new TemporaryFolder();
        string kept;
        using (RunningProgram editor = StartEditor(home, screen))
        {
            string[] stored = Snapshot(LevelFolder(editor.DataFolder));
            DeleteEverything(screen, editor);
            kept = WaitForCopy(editor.DataFolder);
            Assert.DoesNotContain(LOCOMOTIVE, LevelText(kept));
            editor.Kill();
            Assert.Equal(stored, Snapshot(LevelFolder(editor.DataFolder)));
        }

        using (RunningProgram editor = StartEditor(home, screen))
        {
            editor.WaitForLog("are offered for 'Two rails'");
            screen.Xdotool($"windowfocus --sync {screen.WindowOf(editor)} key Escape");
            editor.WaitForLog("The kept changes are back");
            editor.Terminate();
            Assert.Equal(0, editor.WaitForExit().ExitCode);
            Assert.Equal(kept, File.ReadAllText(CopyOf(editor.DataFolder)));
        }
    }

    [Fact]
    public void The_editor_keeps_its_changes_and_says_why_it_ended_when_the_display_goes()
    {
        using var home = new TemporaryFolder();
        using var ownScreen = new VirtualScreen();
        using RunningProgram editor = StartEditor(home, ownScreen);
        DeleteEverything(ownScreen, editor);

        // The copy made as the player paused is taken away, so that only the way out can make it again.
        string copy = CopyOf(editor.DataFolder);
        WaitForCopy(editor.DataFolder);
        File.Delete(copy);
        Thread.Sleep(SETTLING);
        Assert.False(File.Exists(copy));
        ownScreen.KillServer();
        Assert.Equal(0, editor.WaitForExit().ExitCode);
        Assert.Contains("The display has gone", editor.LogText);
        Assert.DoesNotContain(LOCOMOTIVE, LevelText(File.ReadAllText(CopyOf(editor.DataFolder))));
    }

    [Fact]
    public void The_rails_of_a_level_outlive_a_kill_moments_after_they_are_laid()
    {
        using var home = new TemporaryFolder();
        using var game = new RunningProgram(RunningProgram.Command("Tolvane"), home.Path, null, ("DISPLAY", screen.Display));
        game.WaitForLog(LEVEL_SHOWN);
        string window = screen.WindowOf(game);

        string rails = Path.Combine(game.DataFolder, SaveManager.USER_INPUT_DATA);
        Assert.False(File.Exists(rails) && LaidRails().IsMatch(File.ReadAllText(rails)));

        // A level that is still coming into view takes no sweep, so the player sweeps again.
        bool IsStored() => File.Exists(rails) && LaidRails().IsMatch(File.ReadAllText(rails));
        for (int sweep = 0; !IsStored(); sweep++)
        {
            Assert.True(sweep < MOST_SWEEPS, "The rails were never stored.");
            screen.Xdotool($"windowfocus --sync {window} {Sweep(window)}");
            SpinWait.SpinUntil(IsStored, SETTLING);
        }

        game.Kill();
        Assert.NotNull(KeyValueFormat.Read(File.ReadAllBytes(rails)));
    }

    private static RunningProgram StartEditor(TemporaryFolder home, VirtualScreen on)
    {
        var editor = new RunningProgram(RunningProgram.Command("Tolvane.TestScene", "editor"), home.Path, null, ("DISPLAY", on.Display));
        editor.WaitForLog(EDITOR_SHOWN);
        on.WaitForStillPicture();
        return editor;
    }

    /// <summary>Selects everything on the board and deletes it, each seen in the window before the next.</summary>
    private static void DeleteEverything(VirtualScreen on, RunningProgram editor)
    {
        string window = on.WindowOf(editor);
        byte[] shown = on.Picture();
        on.Xdotool($"windowfocus --sync {window} key ctrl+a");
        byte[] selected = on.WaitForStillPicture(shown);
        on.Xdotool($"windowfocus --sync {window} key Delete");
        on.WaitForStillPicture(selected);
    }

    /// <summary>Waits, and no longer than the player would, for the copy of the unsaved changes; returns what it holds.</summary>
    private static string WaitForCopy(string dataFolder)
    {
        string copy = CopyOf(dataFolder);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(copy), COPY_PATIENCE), "The changes were never kept aside.");
        return File.ReadAllText(copy);
    }

    /// <summary>The grid of the level in a copy.</summary>
    private static string LevelText(string copy) => JsonNode.Parse(copy)!["level"]!["Level"]!.GetValue<string>();

    /// <summary>A drag from the middle of the window to the left, which on the first level lays rails.</summary>
    private string Sweep(string window)
    {
        string[] size = screen.Xdotool($"getwindowgeometry {window}").Split('\n')[^1].Split(':')[1].Trim().Split('x');
        (int width, int height) = (int.Parse(size[0]), int.Parse(size[1]));
        string At(float x, float y) => $"mousemove --window {window} {(int)(x * width)} {(int)(y * height)}";
        return $"{At(0.5f, 0.5f)} mousedown 1 {At(0.42f, 0.5f)} sleep 0.1 {At(0.34f, 0.5f)} sleep 0.1 mouseup 1";
    }

    private static string LevelFolder(string dataFolder) =>
        Assert.Single(Directory.GetDirectories(Path.Combine(dataFolder, "Sandbox")));

    private static string CopyOf(string dataFolder) =>
        Path.Combine(dataFolder, DesignRecovery.PathOf(Path.GetFileName(LevelFolder(dataFolder))));

    private static string[] Snapshot(string folder) =>
    [
        .. Directory.EnumerateFiles(folder).Order()
            .Select(file => $"{Path.GetFileName(file)} {File.GetLastWriteTimeUtc(file):O} {Convert.ToHexString(File.ReadAllBytes(file))}"),
    ];

    /// <summary>A level's entry that holds at least one rail laid by the player.</summary>
    [GeneratedRegex(@"user_input_\w+"".*R!")]
    private static partial Regex LaidRails();
}
