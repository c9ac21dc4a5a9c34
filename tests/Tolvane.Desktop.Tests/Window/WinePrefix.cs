using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// A new Windows installation under Wine, in a temporary folder, on the virtual screen: what runs the Windows build on
/// Linux. Linux only, with Debian's wine64, which test.sh installs.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    private const string WINE = "wine64";
    private const string WINE_LIBRARIES = "/usr/lib/wine";

    private readonly TemporaryFolder m_Folder = new();
    private readonly string m_Display;
    private readonly string m_Wine;

    public WinePrefix(string display)
    {
        m_Display = display;
        m_Wine = Find(WINE);
        using Process boot = Process.Start(Command(m_Wine, "wineboot", "--init"))!;
        Assert.True(boot.WaitForExit(RunningProgram.PATIENCE) && boot.ExitCode == 0, "wineboot did not make the prefix.");
        WaitForServer("-w");
    }

    /// <summary>The user's %LOCALAPPDATA%, which wineboot makes for the Linux user who runs it.</summary>
    public string LocalAppData => Path.Combine(
        Directory.GetDirectories(Path.Combine(m_Folder.Path, "drive_c", "users")).Single(user => Path.GetFileName(user) != "Public"),
        "AppData",
        "Local");

    /// <summary>Starts a Windows program, whose data folder is <see cref="LocalAppData"/>.</summary>
    public RunningProgram Start(string program, params string[] arguments) =>
        new(Command(m_Wine, [program, .. arguments]), LocalAppData, fillDataFolder: null);

    /// <summary>
    /// Keeps a file open in a Windows program of its own, as a backup or a virus scanner may, so that nothing can take its
    /// place, until it is disposed.
    /// </summary>
    public IDisposable HoldOpen(string file)
    {
        ProcessStartInfo holder = Command(m_Wine, "cmd", "/c", $"set /p line=>>Z:{file.Replace('/', '\\')}");
        holder.RedirectStandardInput = holder.RedirectStandardOutput = true;
        var holding = new HeldFile(Process.Start(holder)!);

        // Appending nothing leaves the file as it was; the program opens it before it waits for the line.
        Assert.True(
            SpinWait.SpinUntil(() => IsHeld(file) || holding.Process.HasExited, RunningProgram.PATIENCE) && !holding.Process.HasExited,
            $"Nothing held {file} open.");
        return holding;
    }

    public void Dispose()
    {
        WaitForServer("-k");
        m_Folder.Dispose();
    }

    private static string Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append(WINE_LIBRARIES)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists)
        ?? throw new InvalidOperationException($"{program} is missing; test.sh installs it.");

    /// <summary>Whether a Wine process has the file open, which Linux tells through each process's open handles.</summary>
    private static bool IsHeld(string file) => Directory.EnumerateDirectories("/proc")
        .Where(process => int.TryParse(Path.GetFileName(process), out _))
        .SelectMany(process =>
        {
            try
            {
                return Directory.EnumerateFileSystemEntries(Path.Combine(process, "fd")).Select(handle => new FileInfo(handle).LinkTarget).ToArray();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        })
        .Contains(file);

    private void WaitForServer(string how)
    {
        using Process server = Process.Start(Command(Path.Combine(Path.GetDirectoryName(m_Wine)!, "wineserver"), how))!;
        server.WaitForExit(RunningProgram.PATIENCE);
    }

    /// <summary>
    /// A command in this prefix. No Mono or Gecko is offered, as they would be fetched from the network. The runtime runs
    /// with its defaults, as on a player's machine: write-xor-execute on, under which Wine 8 crashes a program that lets a
    /// reflection-emitted method go, as the game no longer does (docs/wine.md).
    /// </summary>
    private ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        Environment =
        {
            ["WINEPREFIX"] = m_Folder.Path,
            ["WINEDEBUG"] = "-all",
            ["WINEDLLOVERRIDES"] = "mscoree,mshtml=",
            ["DISPLAY"] = m_Display,
        },
        RedirectStandardError = true,
    };

    private sealed class HeldFile(Process process) : IDisposable
    {
        public Process Process { get; } = process;

        public void Dispose()
        {
            Process.StandardInput.Close();
            if (!Process.WaitForExit(RunningProgram.PATIENCE))
                Process.Kill();
            Process.Dispose();
        }
    }
}
