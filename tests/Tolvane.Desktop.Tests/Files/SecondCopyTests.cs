using System.Net.Sockets;
using Tolvane.Game.App;

namespace Tolvane.Desktop.Tests;

/// <summary>Two copies of the game started on one data folder, as by a double click.</summary>
public sealed class SecondCopyTests(VirtualScreen screen)
{
    private const string SHOWING = "Showing \"";
    private const int EXIT_ALREADY_RUNNING = 3;

    /// <summary>Where a click in the first copy's window, on its first level, changes nothing.</summary>
    private const string OPEN_SEA = "5 400";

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

        StartRefused(home, firstWindow, () => Assert.Equal(before, FolderSnapshot.Take(first.DataFolder)));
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

    [Theory]
    [InlineData("a folder")]
    [InlineData("a socket")]
    public void A_lock_file_that_cannot_be_opened_still_keeps_a_second_copy_off_the_folder(string obstacle)
    {
        using var home = new TemporaryFolder();
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        string lockFile = Path.Combine(home.Path, DesktopOptions.NAME, DataFolderLock.FILE_NAME);
        Directory.CreateDirectory(Path.GetDirectoryName(lockFile)!);
        if (obstacle == "a folder")
            Directory.CreateDirectory(lockFile);
        else
            socket.Bind(new UnixDomainSocketEndPoint(lockFile));

        using RunningProgram first = Start(home);
        string firstWindow = screen.WindowOf(first);
        first.WaitForLog(SHOWING);
        string[] before = FolderSnapshot.Settled(first.DataFolder);

        StartRefused(home, firstWindow);
        Assert.Equal(before, FolderSnapshot.Take(first.DataFolder));
        Assert.True(Path.Exists(lockFile));
        Assert.DoesNotContain("Nothing keeps a second copy", first.LogText);
    }

    /// <summary>
    /// Starts a second copy, which must say that the game is running in a box in front of the first copy's window, and
    /// end once the box is closed. The player clicks in the first copy's window just as the box opens, which the window
    /// manager then raises and focuses.
    /// </summary>
    /// <param name="meanwhile">What to check while the box is shown.</param>
    private void StartRefused(TemporaryFolder home, string firstWindow, Action? meanwhile = null)
    {
        screen.Xdotool($"windowactivate --sync {firstWindow}");
        using RunningProgram second = Start(home);
        string box = screen.OtherWindowTitled(DesktopOptions.NAME, firstWindow);
        screen.Xdotool($"mousemove --window {firstWindow} {OPEN_SEA} click 1");
        Assert.True(
            SpinWait.SpinUntil(() => IsInFront(box), RunningProgram.PATIENCE),
            $"The box is not in front: {screen.TopWindow()} is on top, and {screen.Xdotool("getactivewindow")} has the focus.");
        meanwhile?.Invoke();
        screen.Xdotool($"windowfocus --sync {box} key Return");
        (int exitCode, string errors) = second.WaitForExit();
        Assert.Equal(EXIT_ALREADY_RUNNING, exitCode);
        Assert.Contains("already running", Assert.Single(errors.Trim().Split('\n')));
    }

    private RunningProgram Start(TemporaryFolder home) =>
        new(RunningProgram.Command("Tolvane"), home.Path, null, ("DISPLAY", screen.Display));

    /// <summary>Whether the window is stacked over all others, and has the focus.</summary>
    private bool IsInFront(string window) =>
        Convert.ToInt64(screen.TopWindow(), 16) == Convert.ToInt64(window, 16) && SameWindow(window, screen.Xdotool("getactivewindow"));

    private static bool SameWindow(string hex, string number) => Convert.ToInt64(hex, 16) == long.Parse(number);
}
