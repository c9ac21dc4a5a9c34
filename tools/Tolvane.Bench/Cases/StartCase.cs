/*
 * Launches a bare window and the published game by turns, and reports the game's median start both
 * in milliseconds and as a multiple of the window's. The bare window is this same benchmark,
 * started again with BARE_WINDOW, which leads it to ShowBareWindow; it reports back by a line on
 * its standard output. The game reports through its log file instead, which TimeGame polls.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Tolvane.Desktop;
using Tolvane.Game.App;
using static SDL.SDL3;

namespace Tolvane.Bench;

/// <summary>From launching the published program to the first frame of a level, against a bare window with OpenGL.</summary>
public static class StartCase
{
    /// <summary>Started with this argument, the benchmark is the bare window.</summary>
    public const string BARE_WINDOW = "--bare-window";

    private const int LAUNCHES = 7;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        // Counted from the benchmark's own folder, not the current directory: from /a/b/c/d/ it
        // leads to /a/publish.
        string published = Path.GetFullPath(
            $"../../../publish/Tolvane-{RuntimeInformation.RuntimeIdentifier}/Tolvane", AppContext.BaseDirectory);
        if (!OperatingSystem.IsLinux() || !File.Exists(published))
        {
            // Goes to the error stream, so that the results on standard output can still be parsed
            // as JSON.
            Console.Error.WriteLine("The start is not measured: that needs Linux, and ./publish.sh to have run.");
            yield break;
        }

        (Samples bare, Samples game) = (new(), new());
        for (int launch = 0; launch < LAUNCHES; launch++)
        {
            TimeBareWindow(bare);
            TimeGame(published, game);
        }

        yield return new Result("start_ms", game.Milliseconds(50), "ms");
        // With medians of 450 ms and 100 ms this is 4.5, which is within the limit.
        yield return new Result("start", game.Milliseconds(50) / bare.Milliseconds(50), "bare windows", Limit: 5);
    }

    /// <summary>Opens a window, shows one frame, and says so.</summary>
    public static unsafe int ShowBareWindow()
    {
        // SDL reads this hint when video starts, so it must be set before SDL_Init. X11 is tried
        // first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_Window* window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        bool isShown = SDL_GL_CreateContext(window) != null && SDL_GL_SwapWindow(window);
        Console.WriteLine(isShown);
        return 0;
    }

    private static void TimeBareWindow(Samples samples)
    {
        // Run as "dotnet Tolvane.Bench.dll", the process is the host, which needs the benchmark's own file before the argument.
        string[] arguments = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [typeof(StartCase).Assembly.Location, BARE_WINDOW]
            : [BARE_WINDOW];
        using var bare = new Process { StartInfo = new(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true } };
        samples.Take(() =>
        {
            bare.Start();
            // Waits for the child's line; if the child ends without one, ReadLine gives null,
            // which throws as well.
            if (bare.StandardOutput.ReadLine() != bool.TrueString)
                throw new InvalidOperationException("The bare window did not open.");
        });
        bare.WaitForExit();
    }

    private static void TimeGame(string program, Samples samples)
    {
        using var home = new TemporaryFolder();
        string log = Path.Combine(home.Path, DesktopOptions.NAME, "log.txt");
        // A fresh data folder for each launch, or the log of an earlier one could end the wait at
        // once.
        using var game = new Process { StartInfo = new(program) { Environment = { ["XDG_DATA_HOME"] = home.Path } } };
        samples.Take(() =>
        {
            game.Start();
            while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Showing \"{SceneNames.GAME}\""))
            {
                // Both the pause between two looks at the log, of up to 2 ms, and the check that
                // the game is still alive.
                if (game.WaitForExit(2))
                    throw new InvalidOperationException("The published program did not reach a level.");
            }
        });
        game.Kill();
        game.WaitForExit();
    }
}
