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
    private static readonly TimeSpan SETTLING = TimeSpan.FromSeconds(1);

    [Fact]
    public void A_second_copy_says_the_game_is_running_and_leaves_the_first_alone_and_a_kill_leaves_no_lock()
    {
        using var home = new TemporaryFolder();
        using RunningProgram first = Start(home);
        string firstWindow = screen.WindowOf(first);
        first.WaitForLog(SHOWING);
        string progress = Path.Combine(first.DataFolder, SaveManager.GAME_PROGRESS_SAVE_FILE);
        string[] before = Settled(first.DataFolder);
        string firstLog = first.LogText;

        StartRefused(home, firstWindow, () => Assert.Equal(before, Snapshot(first.DataFolder)));
        Assert.Equal(before, Snapshot(first.DataFolder));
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
        string[] before = Settled(first.DataFolder);

        StartRefused(home, firstWindow);
        Assert.Equal(before, Snapshot(first.DataFolder));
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
        string box = BoxBesides(firstWindow);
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

    /// <summary>The system's box names no process, so it is found as the other window with the game's title.</summary>
    private string BoxBesides(string gameWindow)
    {
        string? box = null;
        Assert.True(
            SpinWait.SpinUntil(
                () => (box = screen.WindowsTitled(DesktopOptions.NAME).FirstOrDefault(window => !SameWindow(window, gameWindow))) != null,
                RunningProgram.PATIENCE),
            "The second copy showed no message.");
        return box!;
    }

    /// <summary>Whether the window is stacked over all others, and has the focus.</summary>
    private bool IsInFront(string window) =>
        Convert.ToInt64(screen.TopWindow(), 16) == Convert.ToInt64(window, 16) && SameWindow(window, screen.Xdotool("getactivewindow"));

    private static bool SameWindow(string hex, string number) => Convert.ToInt64(hex, 16) == long.Parse(number);

    /// <summary>What the folder holds once the first copy has stored what it stores as it starts.</summary>
    private static string[] Settled(string dataFolder)
    {
        string[] last = [];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    string[] before = last;
                    Thread.Sleep(SETTLING);
                    return (last = Snapshot(dataFolder)).SequenceEqual(before) && last.Length > 0;
                },
                RunningProgram.PATIENCE),
            "The first copy never stopped writing.");
        return last;
    }

    /// <summary>
    /// Each file's name, time and contents; not the log's, which the first copy goes on writing, nor the empty lock's, which
    /// cannot be read while it is held.
    /// </summary>
    private static string[] Snapshot(string dataFolder) =>
    [
        .. Directory.EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("log.txt" or DataFolderLock.FILE_NAME))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(dataFolder, path)} {File.GetLastWriteTimeUtc(path).Ticks}: " +
                Convert.ToBase64String(File.ReadAllBytes(path))),
    ];
}
