using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>The life of the process: opens the window, runs frames in real time, and reports what went wrong.</summary>
public static class DesktopProgram
{
    private const int EXIT_CRASHED = 1;
    private const int EXIT_CANNOT_START = 2;
    private const int EXIT_ALREADY_RUNNING = 3;

    /// <summary>The signal that has told the game to stop, as a number, or 0.</summary>
    private static volatile int m_StopSignal;

    /// <param name="start">Sets up the scenes, once the engine runs.</param>
    /// <param name="prepare">Starts work on other threads that the first scene will need, while the window opens.</param>
    /// <returns>The exit code.</returns>
    public static int Run(DesktopOptions options, Action start, Action? prepare = null)
    {
        using DataFolderLock? folderLock = DataFolderLock.TryTake(options.DataFolder);
        if (folderLock == null)
            return RefuseSecondCopy(options.DataFolder);

        using var log = new LogFile(options.DataFolder);
        if (folderLock.WhyNone is { } reason)
            log.Write(ELogLevel.Warning, $"Nothing keeps a second copy of the game off this data folder: {reason}");
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, HandleStopSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, HandleStopSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, HandleStopSignal);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(log, crash.ExceptionObject);
        try
        {
            prepare?.Invoke();
            using var host = new DesktopHost(options, log);
            start();
            Loop(host);
            return 0;
        }
        catch (StartFailedException failure)
        {
            log.Write(ELogLevel.Error, $"{DesktopOptions.NAME} cannot start: {failure.Message}");
            return EXIT_CANNOT_START;
        }
        catch (Exception exception) when (ReportCrash(log, exception))
        {
            return EXIT_CRASHED;
        }
    }

    private static void Loop(DesktopHost host)
    {
        var pacer = new FramePacer();
        long previous = Stopwatch.GetTimestamp();
        Scene shown = host.Runtime.Scenes.Active;
        while (!host.Runtime.IsQuitting && m_StopSignal == 0)
        {
            long now = Stopwatch.GetTimestamp();
            host.RunFrame(Stopwatch.GetElapsedTime(previous, now));
            previous = now;
            if (host.Runtime.Scenes.Active != shown)
            {
                shown = host.Runtime.Scenes.Active;
                Log.Info($"Showing \"{shown.Name}\"");
            }

            pacer.SleepUntilNextFrame(host.FrameRate, host.FullFrameRate);
        }

        if (m_StopSignal != 0)
            Log.Info($"Told to stop by {(PosixSignal)m_StopSignal}.");
    }

    /// <summary>Tells the player, and touches nothing in the folder that the first copy is using.</summary>
    private static int RefuseSecondCopy(string dataFolder)
    {
        string message = $"{DesktopOptions.NAME} is already running. One copy at a time can use the data folder {dataFolder}";
        Console.Error.WriteLine(message);
        NoticeBox.Show(DesktopOptions.NAME, message);
        return EXIT_ALREADY_RUNNING;
    }

    /// <summary>Unlike the close button, a signal cannot be refused.</summary>
    private static void HandleStopSignal(PosixSignalContext signal)
    {
        m_StopSignal = (int)signal.Signal;
        signal.Cancel = true;
    }

    /// <summary>Runs as an exception filter, so the trace is written before taking the host down can fail as well.</summary>
    private static bool ReportCrash(LogFile log, object exception)
    {
        log.Write(ELogLevel.Error, $"{exception}\n{DesktopOptions.NAME} has crashed. This report is in {log.FilePath}");
        return true;
    }
}
