using Tolvane.Game.Editor;

namespace Tolvane.Desktop.Tests;

/// <summary>A real signal ends the editor on changes that are not saved, where the close button would have asked.</summary>
public sealed class EditorSignalTests(VirtualScreen screen)
{
    /// <summary>A shutdown, the end of a session, and Ctrl+C in a terminal.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public void A_signal_keeps_the_changes_aside_for_the_next_time_and_leaves_the_saved_level_alone(string signal)
    {
        using var home = new TemporaryFolder();
        string[] saved;
        string kept;
        using (RunningProgram editor = Start(home))
        {
            saved = Snapshot(editor.DataFolder);

            // Everything on the board is selected and deleted, each seen in the window before the next.
            string window = screen.WindowOf(editor);
            byte[] shown = screen.Picture();
            screen.Xdotool($"windowfocus --sync {window} key ctrl+a");
            byte[] selected = screen.WaitForStillPicture(shown);
            screen.Xdotool($"windowfocus --sync {window} key Delete");
            screen.WaitForStillPicture(selected);
            editor.Signal(signal);
            Assert.Equal(0, editor.WaitForExit().ExitCode);
            Assert.Equal(saved, Snapshot(editor.DataFolder));
            kept = File.ReadAllText(CopyOf(editor.DataFolder));
        }

        // Escape in the question brings the changes back as changes, so that the next signal keeps them again.
        using (RunningProgram editor = Start(home))
        {
            editor.WaitForLog("are offered for 'Two rails'");
            screen.Xdotool($"windowfocus --sync {screen.WindowOf(editor)} key Escape");
            editor.WaitForLog("The kept changes are back");
            editor.Terminate();
            Assert.Equal(0, editor.WaitForExit().ExitCode);
            Assert.Equal(saved, Snapshot(editor.DataFolder));
            Assert.Equal(kept, File.ReadAllText(CopyOf(editor.DataFolder)));
        }
    }

    /// <summary>The editor on a level of its own, once its window has come to rest.</summary>
    private RunningProgram Start(TemporaryFolder home)
    {
        var editor = new RunningProgram(RunningProgram.Command("Tolvane.TestScene", "editor"), home.Path, null, ("DISPLAY", screen.Display));
        editor.WaitForLog("Showing \"sandbox\"");
        screen.WaitForStillPicture();
        return editor;
    }

    private static string LevelFolder(string dataFolder) =>
        Assert.Single(Directory.GetDirectories(Path.Combine(dataFolder, "Sandbox")));

    private static string CopyOf(string dataFolder) =>
        Path.Combine(dataFolder, DesignRecovery.PathOf(Path.GetFileName(LevelFolder(dataFolder))));

    /// <summary>Each file of the stored level, with its contents and the time it was last written.</summary>
    private static string[] Snapshot(string dataFolder) =>
    [
        .. Directory.EnumerateFiles(LevelFolder(dataFolder)).Order()
            .Select(file => $"{Path.GetFileName(file)} {File.GetLastWriteTimeUtc(file):O} {Convert.ToHexString(File.ReadAllBytes(file))}"),
    ];
}
