using Tolvane.Game.App;

namespace Tolvane.Desktop.Tests;

/// <summary>Two copies of the game started on one data folder, as by a double click.</summary>
public sealed class SecondCopyTests(VirtualScreen screen)
{
    private const string SHOWING = "Showing \"";

    [Fact]
    public void A_second_copy_says_the_game_is_running_and_leaves_the_first_alone_and_a_kill_leaves_no_lock()
    {
        using var home = new TemporaryFolder();
        using RunningProgram first = Start(home);
        string firstWindow = screen.WindowOf(first);
        first.WaitForLog(SHOWING);
        string progress = Path.Combine(first.DataFolder, SaveManager.GAME_PROGRESS_SAVE_FILE);
        string[] before = FolderSnapshot.Settled(first.DataFolder);
        string firstLog = first.LogText;

        using (RunningProgram second = Start(home))
        {
            string box = screen.OtherWindowTitled(DesktopOptions.NAME, firstWindow);
            Assert.Equal(before, FolderSnapshot.Take(first.DataFolder));
            screen.Xdotool($"windowfocus --sync {box} key Return");
            (int exitCode, string errors) = second.WaitForExit();
            Assert.NotEqual(0, exitCode);
            Assert.Contains("already running", Assert.Single(errors.Trim().Split('\n')));
        }

        Assert.Equal(before, FolderSnapshot.Take(first.DataFolder));
        Assert.StartsWith(firstLog, first.LogText);

        // The first plays on: the map opens from the level, and the log says so.
        screen.Xdotool($"windowfocus --sync {firstWindow} key Escape");
        first.WaitForLog($"{SHOWING}menu\"");
        Assert.True(File.Exists(progress));

        first.Kill();
        using RunningProgram third = Start(home);
        screen.WindowOf(third);
        third.WaitForLog(SHOWING);
        third.Terminate();
        Assert.Equal(0, third.WaitForExit().ExitCode);
    }

    private RunningProgram Start(TemporaryFolder home) =>
        new(RunningProgram.Command("Tolvane"), home.Path, null, ("DISPLAY", screen.Display));
}
