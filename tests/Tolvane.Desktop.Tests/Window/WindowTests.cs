/*
 * Drives programs on the shared virtual screen from outside, with xdotool, the close button and
 * signals, and judges them by their output, exit code and log. Where input follows, a test first
 * reads a line or finds the window, so that the program is there to receive it. The window mode
 * test instead opens its host in this process and calls it directly.
 */
namespace Tolvane.Desktop.Tests;

public sealed class WindowTests(VirtualScreen screen)
{
    private const string TEST_SCENE = "Tolvane.TestScene";

    [Theory]
    [InlineData("60")]
    [InlineData("10")]
    public void Twenty_quick_clicks_are_twenty_clicks(string framesPerSecond)
    {
        using RunningProgram program = screen.Launch(TEST_SCENE, framesPerSecond);
        // What follows "ready " goes into the xdotool command as the position to click, so "ready
        // 320 240" would give "320 240".
        string button = program.ReadLine()!["ready ".Length..];

        // At 10 frames a second a frame lasts 100 ms, so clicks 30 ms apart fall about three to a
        // frame, and each must still count.
        screen.Xdotool($"mousemove --window {screen.WindowOf(program)} {button} click --repeat 20 --delay 30 1");
        for (int i = 0; i < 20; i++)
            Assert.Equal("click", program.ReadLine());

        // Gives a surplus click time to be printed, which would then be read in place of the
        // goodbye.
        screen.Xdotool("sleep 0.5");
        program.Terminate();
        Assert.Equal("goodbye", program.ReadLine());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_ends_cleanly_on_the_close_button_and_on_a_signal_even_while_minimised(bool byButton)
    {
        using RunningProgram program = screen.Launch(TEST_SCENE);
        Assert.StartsWith("ready", program.ReadLine());
        string window = screen.WindowOf(program);
        Assert.Equal("Tolvane", screen.Xdotool($"getwindowname {window}"));
        // With --sync each step waits for its effect, so the window is already minimised when it
        // is told to end.
        screen.Xdotool($"windowsize --sync {window} 1024 768 windowminimize --sync {window}");

        if (byButton)
            screen.Close(window);
        else
            program.Terminate();

        Assert.Equal("goodbye", program.ReadLine());
        Assert.Equal(0, program.WaitForExit().ExitCode);
        Assert.DoesNotContain("Error", program.LogText);
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_machine_lacks_is_said_in_one_line(string variable, string? value, string lack)
    {
        // The later pair wins: in the first case its null removes the display that the pair before
        // it set.
        using var game = new RunningProgram("Tolvane", [], ("DISPLAY", screen.Display), (variable, value));

        (int exitCode, string errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(lack, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void The_game_itself_starts_and_stops_with_no_error_in_its_log()
    {
        using RunningProgram game = screen.Launch("Tolvane");
        screen.WindowOf(game);

        // The click lands in the middle of the 1920 by 1080 screen.
        screen.Xdotool("sleep 3 mousemove 960 540 click 1 sleep 0.5");
        game.Terminate();

        (int exitCode, string errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("ALSA", errors);
        Assert.DoesNotContain("Error", game.LogText);
    }

    [Fact]
    public void Each_window_mode_is_reached_and_a_window_gets_its_size_back()
    {
        using var folder = new TemporaryFolder();
        using DesktopHost host = screen.OpenHost(folder, (800, 600), isFixed: false);
        host.RunFrames();

        host.Screen.Apply((1920, 1080), EWindowMode.FullScreenWindow);
        Assert.Equal((EWindowMode.FullScreenWindow, new Int2(1920, 1080)), (host.Screen.Mode, host.Screen.Size));
        host.Screen.Apply((1920, 1080), EWindowMode.Maximized);
        Assert.Equal(EWindowMode.Maximized, host.Screen.Mode);
        host.Screen.Apply((1024, 768), EWindowMode.Windowed);
        // The size is taken from a screenshot, so what is drawn must have followed the window
        // back.
        Assert.Equal((EWindowMode.Windowed, new Int2(1024, 768)), (host.Screen.Mode, host.TakeScreenshot().Size));
        Assert.Contains(host.Screen.Current, host.Screen.Resolutions);
    }

    [Fact]
    public void A_crash_leaves_its_trace_in_the_data_folder()
    {
        using RunningProgram program = screen.Launch(TEST_SCENE, "crash");

        Assert.NotEqual(0, program.WaitForExit().ExitCode);
        // The \s+ spans the line break between the exception's message and its first stack frame.
        Assert.Matches(@"Crashing on request\.\s+at Program", program.LogText);
    }
}
