using Tolvane.Game.App;
using Tolvane.Game.Tests;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// The published Windows build, run under Wine on the virtual screen and played from outside with the mouse and the keys,
/// as a new player would. The code that only Windows runs, for the data folder, the lock, the message box and the moves
/// that replace a save, runs here and nowhere else. Where to click is found by the same game in a headless host of the
/// window's size, played alike.
/// </summary>
public sealed class WindowsBuildTests(VirtualScreen screen)
{
    private const string SYSTEM = "win-x64";
    private const string MAP = "Showing \"menu\"";
    private const string MOVE_FAILED = "could not be moved";

    /// <summary>Where the player's rails for a level are stored, and how a rail that the player laid is written there.</summary>
    private const string RAILS_PREFIX = "user_input_";
    private const string LAID_RAIL = "R!";
    private const int MOST_PRESSES = 5;

    /// <summary>
    /// How far the colours in a token's middle move, on average, when its look changes: by over a hundred steps when a
    /// level is won or opened, and by none for a token that keeps its look.
    /// </summary>
    private const float CHANGED = 30;

    /// <summary>A real frame or two besides what the headless game took to come to rest, on a machine that may be busy.</summary>
    private static readonly TimeSpan SETTLING = TimeSpan.FromSeconds(1.5);

    private static readonly TimeSpan STROKE_STEP = TimeSpan.FromMilliseconds(60);

    [Fact]
    public void A_new_player_wins_the_first_level_quits_finds_the_win_again_and_keeps_to_one_copy_and_to_whole_saves()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Wine runs on Linux.");
        WindowsJourneyPlan plan = WindowsJourneyPlan.Make();
        string game = Path.Combine(PublishedBuild.For(SYSTEM), "Tolvane.exe");
        using var wine = new WinePrefix(screen.Display);

        using (RunningProgram first = wine.Start(game))
        {
            string window = screen.WindowOf(first);
            WaitForLevel(first, plan, plan.First, times: 1);
            WindowPicture unwon = LeaveForTheMap(first, window, plan);
            Open(first, window, plan, plan.FirstOnMap, plan.First, times: 2);
            foreach (Vector2[] stroke in plan.Solution)
                Stroke(window, stroke);
            WaitForLevel(first, plan, plan.Second, times: 1);

            // The map shows the first level won and the second open, and only then opens it.
            WindowPicture won = LeaveForTheMap(first, window, plan);
            Assert.All(plan.Changed, token =>
                Assert.True(won.DifferenceFrom(unwon, token) > CHANGED, $"The token at {token.Center} looks as it did."));
            Assert.True(won.DifferenceFrom(unwon, plan.Unchanged) < CHANGED, "A token that stays locked changed its look.");
            Open(first, window, plan, plan.SecondOnMap, plan.Second, times: 2);
            LeaveForTheMap(first, window, plan);
            Quit(first, window, plan);
            Assert.DoesNotContain("Error", first.LogText);

            // The saves themselves hold the win and its rails, not only the backup from which a start could take them.
            Assert.True(Stored(first, SaveManager.GAME_PROGRESS_SAVE_FILE, plan.First) is bool[] and [true, true], "The win was not stored.");
            Assert.Contains(LAID_RAIL, Stored(first, SaveManager.USER_INPUT_DATA, RAILS_PREFIX + plan.First) as string);
        }

        using (RunningProgram again = wine.Start(game))
        {
            string window = screen.WindowOf(again);
            again.WaitForLog(MAP);
            Assert.DoesNotContain("Showing \"game\"", again.LogText);
            Thread.Sleep(plan.MapSettles + SETTLING);
            string[] before = FolderSnapshot.Settled(again.DataFolder);

            using (RunningProgram second = wine.Start(game))
            {
                string box = screen.OtherWindowTitled(DesktopOptions.NAME, window);
                Assert.Equal(before, FolderSnapshot.Take(again.DataFolder));
                screen.Xdotool($"windowfocus --sync {box} key Return");
                (int exitCode, string errors) = second.WaitForExit();
                Assert.NotEqual(0, exitCode);
                Assert.Contains($"{DesktopOptions.NAME} is already running", errors);
            }

            Assert.Equal(before, FolderSnapshot.Take(again.DataFolder));
            Open(again, window, plan, plan.SecondOnMapAtStart, plan.Second, times: 1);

            // A rail laid is stored at once, which another program keeps from taking the old file's place.
            string rails = Path.Combine(again.DataFolder, SaveManager.USER_INPUT_DATA);
            byte[] stored = File.ReadAllBytes(rails);
            using (wine.HoldOpen(rails))
            {
                Stroke(window, plan.RailOnSecond);
                again.WaitForLog(MOVE_FAILED);
                Assert.Equal(stored, File.ReadAllBytes(rails));
                Assert.DoesNotContain(Directory.GetFiles(again.DataFolder), path => path.EndsWith(FileSteps.DRAFT_SUFFIX));
            }

            LeaveForTheMap(again, window, plan);
            Quit(again, window, plan);
            Assert.All(Errors(again), line => Assert.Contains(MOVE_FAILED, line));

            // Once nothing holds the file any more, the rail that could not be stored then is stored.
            Assert.Contains(LAID_RAIL, Stored(again, SaveManager.USER_INPUT_DATA, RAILS_PREFIX + plan.Second) as string);
        }
    }

    /// <summary>What a save file of the game's data folder holds under a key, read as the game reads it.</summary>
    private static object? Stored(RunningProgram game, string file, string key) =>
        KeyValueFormat.Read(File.ReadAllBytes(Path.Combine(game.DataFolder, file)))?.GetValueOrDefault(key);

    private static IEnumerable<string> Errors(RunningProgram game) =>
        game.LogText.Split('\n').Where(line => line.Contains(" Error: "));

    private static int Count(RunningProgram game, string text) => game.LogText.Split(text).Length - 1;

    /// <summary>Waits until a level has been opened so many times in all, and its camera has come to rest.</summary>
    private static void WaitForLevel(RunningProgram game, WindowsJourneyPlan plan, string level, int times)
    {
        string opened = $"LEVEL: {level} ";
        bool isOpen = SpinWait.SpinUntil(() => Count(game, opened) >= times || game.HasEnded, RunningProgram.PATIENCE);
        game.AssertRunning();
        Assert.True(isOpen, $"{level} never opened.");
        Thread.Sleep(plan.LevelSettles + SETTLING);
    }

    private void Open(RunningProgram game, string window, WindowsJourneyPlan plan, Vector2 token, string level, int times)
    {
        Click(window, token);
        WaitForLevel(game, plan, level, times);
    }

    /// <summary>Goes from a level to the map, and takes its picture with the pointer away over the sea.</summary>
    private WindowPicture LeaveForTheMap(RunningProgram game, string window, WindowsJourneyPlan plan)
    {
        // A level heeds no key until it has come in, which may take longer on a busy machine: the player presses again.
        int shown = Count(game, MAP);
        for (int press = 0; press < MOST_PRESSES; press++)
        {
            game.AssertRunning();
            screen.Xdotool($"windowfocus --sync {window} key Escape");
            if (SpinWait.SpinUntil(() => Count(game, MAP) > shown, plan.MapSettles + SETTLING))
            {
                screen.Xdotool(MoveTo(window, plan.Sea));
                Thread.Sleep(plan.MapSettles + SETTLING);
                return WindowPicture.Of(screen.Display, window);
            }
        }

        Assert.Fail("Escape never opened the map.");
        return null;
    }

    /// <summary>Quits by the map's own button and its window, which must end the game well.</summary>
    private void Quit(RunningProgram game, string window, WindowsJourneyPlan plan)
    {
        Click(window, plan.Exit);
        Thread.Sleep(SETTLING);
        Click(window, plan.ConfirmQuit);
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    private void Click(string window, Vector2 point) => Stroke(window, [point]);

    /// <summary>Presses at the first point, passes through the rest and lets go at the last, a frame or so apart.</summary>
    private void Stroke(string window, Vector2[] path)
    {
        string sleep = $"sleep {STROKE_STEP.TotalSeconds:0.00}";
        string moves = string.Join(' ', path[1..].Select(point => $"{MoveTo(window, point)} {sleep}"));
        screen.Xdotool($"{MoveTo(window, path[0])} {sleep} mousedown 1 {sleep} {moves} mouseup 1 {sleep}");
    }

    private static string MoveTo(string window, Vector2 point) =>
        $"mousemove --window {window} {(int)point.X} {(int)point.Y}";
}
