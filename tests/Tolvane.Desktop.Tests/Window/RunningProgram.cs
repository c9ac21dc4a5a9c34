using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>One of our programs in a process of its own, with a data folder of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Enough of standard error for the reason that a program ended, after what its libraries printed.</summary>
    private const int LAST_ERRORS = 5;

    /// <summary>Only a hung program takes this long.</summary>
    public static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(45);

    /// <summary>The signals that a test may send, by the names that <see cref="Signal"/> takes.</summary>
    private static readonly string[] SIGNALS_SENT = ["HUP", "INT", "TERM"];

    private readonly TemporaryFolder? m_OwnHome;
    private readonly string m_Home;
    private readonly Process m_Process;
    private readonly Task<string> m_Errors;

    public RunningProgram(string program, string[] arguments, params (string Name, string? Value)[] environment)
        : this(Command(program, arguments), fillDataFolder: null, environment)
    {
    }

    public RunningProgram(
        ProcessStartInfo start, Action<string>? fillDataFolder, params (string Name, string? Value)[] environment)
        : this(start, home: null, fillDataFolder, environment)
    {
    }

    /// <param name="home">A folder that outlives the program, as the player's does; a new one by default.</param>
    public RunningProgram(
        ProcessStartInfo start,
        string? home,
        Action<string>? fillDataFolder,
        params (string Name, string? Value)[] environment)
    {
        m_OwnHome = home == null ? new TemporaryFolder() : null;
        m_Home = home ?? m_OwnHome!.Path;
        fillDataFolder?.Invoke(DataFolder);
        WithDefaultSignals(start);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = m_Home;
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["WAYLAND_DISPLAY"] = null;
        foreach ((string name, string? value) in environment)
            start.Environment[name] = value;
        m_Process = Process.Start(start)!;
        m_Errors = m_Process.StandardError.ReadToEndAsync();
    }

    public int Id => m_Process.Id;

    public bool HasEnded => m_Process.HasExited;

    public string DataFolder => Path.Combine(m_Home, DesktopOptions.NAME);

    public string LogText => File.ReadAllText(LogPath);

    public string LogPath => Path.Combine(DataFolder, "log.txt");

    /// <summary>The command that starts one of the programs that lie beside the tests.</summary>
    public static ProcessStartInfo Command(string program, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments]);

    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public void Terminate() => Terminate(m_Process);

    /// <summary>Sends a signal by its name, such as HUP, as a shell would.</summary>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {m_Process.Id}"]).WaitForExit();

    /// <summary>Ends the program with no chance to finish anything.</summary>
    public void Kill()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
    }

    public void WaitForLog(string text) => Assert.True(
        SpinWait.SpinUntil(() => File.Exists(LogPath) && LogText.Contains(text), PATIENCE), $"The log never said \"{text}\".");

    /// <summary>The next line of standard output, or null when the program has ended.</summary>
    public string? ReadLine() => m_Process.StandardOutput.ReadLineAsync().WaitAsync(PATIENCE).GetAwaiter().GetResult();

    /// <summary>Fails, with the last that the program wrote to standard error, when it has ended.</summary>
    public void AssertRunning()
    {
        if (m_Process.HasExited)
        {
            string[] errors = m_Errors.GetAwaiter().GetResult().Trim().Split('\n');
            Assert.Fail($"The program ended with {m_Process.ExitCode}:\n{string.Join('\n', errors[^Math.Min(errors.Length, LAST_ERRORS)..])}");
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(m_Process.WaitForExit(PATIENCE), "The program did not end.");
        return (m_Process.ExitCode, m_Errors.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Has the program begin with the signals that the tests send handled as by default. A child inherits the signals
    /// that its parent ignores, as the tests' runner does under nohup (SIGHUP) or in the background of a script (SIGINT),
    /// and a program started so would never hear them.
    /// </summary>
    private static void WithDefaultSignals(ProcessStartInfo start)
    {
        if (!OperatingSystem.IsLinux())
            return;

        start.ArgumentList.Insert(0, start.FileName);
        start.ArgumentList.Insert(0, $"--default-signal={string.Join(",", SIGNALS_SENT)}");
        start.FileName = "env";
    }

    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
        m_OwnHome?.Dispose();
    }
}
