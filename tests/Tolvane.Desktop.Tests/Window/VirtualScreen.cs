using System.Diagnostics;
using System.Runtime.InteropServices;
using Tolvane.Desktop.Tests;

[assembly: AssemblyFixture(typeof(VirtualScreen))]

namespace Tolvane.Desktop.Tests;

/// <summary>An X server and a window manager, started when a test first needs them and shared by all. Linux only.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>The file in which the X server keeps what the screen shows, in the format of a window dump.</summary>
    private const string FRAMEBUFFER = "Xvfb_screen0";

    /// <summary>How long a picture must stay the same to count as what a program has finished drawing.</summary>
    private static readonly TimeSpan STILLNESS = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan GLANCE = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan SEARCH_AGAIN = TimeSpan.FromMilliseconds(100);

    private readonly Stack<Process> m_Processes = [];
    private readonly TemporaryFolder m_Framebuffers = new();
    private string? m_Display;

    public string Display => m_Display ?? Start();

    /// <summary>Starts one of the programs that lie beside the tests: "Tolvane" or "Tolvane.TestScene".</summary>
    public RunningProgram Launch(string program, params string[] arguments) => new(program, arguments, ("DISPLAY", Display));

    /// <summary>Opens a window in this process, which the test steps frame by frame.</summary>
    public DesktopHost OpenHost(TemporaryFolder folder, Int2 size, bool isFixed = true)
    {
        SetNativeVariable("DISPLAY", Display, overwrite: 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        return new DesktopHost(
            new DesktopOptions { DataFolder = folder.Path, WindowSize = size, IsWindowFixed = isFixed, Seed = 1 });
    }

    /// <summary>Runs xdotool, whose commands can be chained, and returns what it printed.</summary>
    public string Xdotool(string commands) => Run("xdotool", commands);

    /// <summary>
    /// Presses the keys in turn, a press every few milliseconds, while the test does other things. Disposing it stops,
    /// and lets go of every key, since a press that is cut off leaves its key held for all the tests after.
    /// </summary>
    public IDisposable PressMeanwhile(string keys, int times, int millisecondsApart)
    {
        _ = Display;
        return new Stopping(Spawn("xdotool", $"key --repeat {times} --delay {millisecondsApart} {keys}"), () => Xdotool($"keyup {keys}"));
    }

    /// <summary>The X id of a program's window, once it is on the screen.</summary>
    public string WindowOf(RunningProgram program) => WindowOf(program.Id);

    /// <summary>The X id of the window that <see cref="OpenHost"/> opened, once it is on the screen.</summary>
    public string OwnWindow() => WindowOf(Environment.ProcessId);

    /// <summary>The X ids of the windows that the window manager shows under a title, those that name no process too.</summary>
    public string[] WindowsTitled(string title) =>
    [
        .. Run("wmctrl", "-l").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries))
            .Where(columns => columns.Length == 4 && columns[3] == title)
            .Select(columns => columns[0]),
    ];

    /// <summary>Ends the X server at once, as a crash of it does; the window manager goes with it.</summary>
    public void KillServer() => m_Processes.Last().Kill();

    /// <summary>The X id of the window that the window manager stacks over all others.</summary>
    public string TopWindow() => Run("xprop", "-root _NET_CLIENT_LIST_STACKING").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)[^1];

    /// <summary>What the screen shows now, as the bytes of its window dump.</summary>
    public byte[] Picture()
    {
        _ = Display;
        return File.ReadAllBytes(Path.Combine(m_Framebuffers.Path, FRAMEBUFFER));
    }

    /// <summary>
    /// Waits until the screen shows something other than <paramref name="before"/>, if given, and then stays the same for
    /// a while, as it does once the programs on it have drawn all that they were told; returns that picture.
    /// </summary>
    public byte[] WaitForStillPicture(byte[]? before = null)
    {
        var waited = Stopwatch.StartNew();
        (byte[] last, TimeSpan since) = (Picture(), waited.Elapsed);
        while (waited.Elapsed < RunningProgram.PATIENCE)
        {
            Thread.Sleep(GLANCE);
            byte[] now = Picture();
            if (!now.AsSpan().SequenceEqual(last))
                (last, since) = (now, waited.Elapsed);
            else if (waited.Elapsed - since >= STILLNESS && (before == null || !last.AsSpan().SequenceEqual(before)))
                return last;
        }

        Assert.Fail(before == null ? "The screen never came to rest." : "The screen never changed, or never came to rest.");
        return last;
    }

    /// <summary>
    /// Another window with a title than the one given, once it is shown: as the system's own message box, which names no
    /// process, beside the game's window.
    /// </summary>
    public string OtherWindowTitled(string title, string window)
    {
        string? other = null;
        Assert.True(
            SpinWait.SpinUntil(
                () => (other = WindowsTitled(title).FirstOrDefault(each => Convert.ToInt64(each, 16) != long.Parse(window))) != null,
                RunningProgram.PATIENCE),
            $"No other window titled \"{title}\" was shown.");
        return other!;
    }

    /// <summary>Does what the window's close button does.</summary>
    public void Close(string window) => Run("wmctrl", $"-i -c {window}");

    public void Dispose()
    {
        foreach (Process process in m_Processes)
        {
            if (!process.HasExited)
                RunningProgram.Terminate(process);
            process.WaitForExit();
            process.Dispose();
        }

        m_Framebuffers.Dispose();
    }

    // The runtime keeps a copy of the environment of its own, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private string Start()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen needs Linux.");
        m_Processes.Push(Spawn("Xvfb", $"-displayfd 1 -screen 0 1920x1080x24 -noreset -fbdir {m_Framebuffers.Path}"));
        m_Display = $":{m_Processes.Peek().StandardOutput.ReadLine()}";

        // The window manager runs this command once it is ready for windows.
        m_Processes.Push(Spawn("openbox", "--startup echo"));
        m_Processes.Peek().StandardOutput.ReadLine();
        return m_Display;
    }

    /// <summary>A window that closes while xdotool goes through the windows fails the search, which is then made again.</summary>
    private string WindowOf(int process)
    {
        _ = Display;
        string search = $"search --sync --onlyvisible --pid {process}";
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < RunningProgram.PATIENCE;)
        {
            using Process searching = Spawn("xdotool", search);
            if (!searching.WaitForExit(RunningProgram.PATIENCE))
                searching.Kill();
            else if (searching.ExitCode == 0)
                return searching.StandardOutput.ReadToEnd().Trim();
            Thread.Sleep(SEARCH_AGAIN);
        }

        Assert.Fail($"xdotool {search} found no window.");
        return "";
    }

    private string Run(string tool, string arguments)
    {
        _ = Display;
        using Process process = Spawn(tool, arguments);
        if (!process.WaitForExit(RunningProgram.PATIENCE))
            process.Kill();
        Assert.True(process.WaitForExit(RunningProgram.PATIENCE) && process.ExitCode == 0, $"{tool} {arguments} failed.");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private sealed class Stopping(Process process, Action afterwards) : IDisposable
    {
        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
            afterwards();
        }
    }

    private Process Spawn(string tool, string arguments) => Process.Start(new ProcessStartInfo(tool, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = m_Display },
    })!;
}
