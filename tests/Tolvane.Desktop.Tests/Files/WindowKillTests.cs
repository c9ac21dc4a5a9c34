using System.Text.RegularExpressions;
using Tolvane.Game.App;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// Kills the windowed game while it saves: just after the player leaves a level for the map, which stores the rails and
/// the progress, or while a volume is nudged to and fro, each step of which stores the settings. Every start after a
/// kill must read every save and log no warning. <c>WINDOW_KILLS</c> asks for more kills.
/// </summary>
public sealed partial class WindowKillTests(VirtualScreen screen, ITestOutputHelper output)
{
    private const int USUAL_KILLS = 4;
    private const int MOST_PRESSES = 20;

    /// <summary>Leaving a level stores within a frame or two of the key, so most kills land before, in or just after it.</summary>
    private const int MOST_MILLISECONDS_AFTER_LEAVING = 120;

    /// <summary>A key every few milliseconds keeps the settings file being written for as long as this.</summary>
    private const int MOST_MILLISECONDS_OF_NUDGING = 1500;

    private const string LEVEL = "Showing \"game\"";
    private const string MAP = "Showing \"menu\"";

    [Fact]
    public void Each_start_after_a_kill_while_saving_reads_every_save_and_warns_of_nothing()
    {
        using var home = new TemporaryFolder();
        var dice = new Dice(LongRuns.Setting("WINDOW_KILL_SEED") ?? 1);
        int kills = LongRuns.Setting("WINDOW_KILLS") ?? USUAL_KILLS;
        int interrupted = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            using RunningProgram game = Start(home);
            string window = screen.WindowOf(game);
            if (kill % 2 == 0)
                KillAfterLeavingALevel(game, window, dice);
            else
                KillWhileNudgingTheMusic(game, window, dice);

            // A pointer that rests on another level of the map would mark that one in place of the last played.
            screen.Xdotool("mousemove 0 0");

            interrupted += Directory.EnumerateFiles(game.DataFolder).Any(path => path.EndsWith(FileSteps.DRAFT_SUFFIX)) ? 1 : 0;
            AssertEverySaveReads(game.DataFolder);
        }

        using (RunningProgram last = Start(home))
        {
            screen.WindowOf(last);
            last.Terminate();
            Assert.Equal(0, last.WaitForExit().ExitCode);
            string[] stored = [SaveManager.USER_INPUT_DATA, SaveManager.SETTINGS_SAVE_FILE];
            Assert.All(stored, name => Assert.True(File.Exists(Path.Combine(last.DataFolder, name)), $"{name} was never stored."));
        }

        output.WriteLine($"{kills} kills, after {interrupted} of which a file lay half written.");
    }

    private void KillAfterLeavingALevel(RunningProgram game, string window, Dice dice)
    {
        // The map heeds no key while it opens; then Return plays the level it marks.
        for (int press = 0; !game.LogText.Contains(LEVEL); press++)
        {
            Assert.True(press < MOST_PRESSES, "Return never opened a level from the map.");
            screen.Xdotool($"windowfocus --sync {window} key Return sleep 1");
        }

        screen.Xdotool($"windowfocus --sync {window} {RandomDrag(window, dice)} sleep 0.2 key Escape");
        Thread.Sleep(dice.Index(MOST_MILLISECONDS_AFTER_LEAVING));
        game.Kill();
    }

    private void KillWhileNudgingTheMusic(RunningProgram game, string window, Dice dice)
    {
        if (game.LogText.Contains(LEVEL))
        {
            screen.Xdotool($"windowfocus --sync {window} key Escape");
            Assert.True(SpinWait.SpinUntil(() => LastShown(game) == MAP, RunningProgram.PATIENCE), "The map never came back.");
        }

        // O opens the settings on their first tab, E turns to the sounds, whose first row is the music's volume.
        screen.Xdotool($"windowfocus --sync {window} sleep 1 key o sleep 1 key e sleep 0.5");
        using (screen.PressMeanwhile("Right Left", times: 1000, millisecondsApart: 4))
        {
            Thread.Sleep(200 + dice.Index(MOST_MILLISECONDS_OF_NUDGING));
            game.Kill();
        }
    }

    private static string LastShown(RunningProgram game) => SceneShown().Matches(game.LogText)[^1].Value;

    /// <summary>Starts the game on the player's folder, and checks what it logged on the way in.</summary>
    private RunningProgram Start(TemporaryFolder home)
    {
        var game = new RunningProgram(RunningProgram.Command("Tolvane"), home.Path, null, ("DISPLAY", screen.Display));
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(game.LogPath) && SceneShown().IsMatch(game.LogText), RunningProgram.PATIENCE),
            "The game never reached the map or a level.");
        Assert.DoesNotMatch(WarningOrError(), game.LogText);
        return game;
    }

    /// <summary>Presses on the window's middle and moves to another point, which lays rails on most boards.</summary>
    private string RandomDrag(string window, Dice dice)
    {
        string[] size = screen.Xdotool($"getwindowgeometry {window}").Split('\n')[^1].Split(':')[1].Trim().Split('x');
        (int width, int height) = (int.Parse(size[0]), int.Parse(size[1]));
        string At(float x, float y) => $"mousemove --window {window} {(int)(x * width)} {(int)(y * height)}";
        return $"{At(dice.Between(0.3f, 0.7f), dice.Between(0.35f, 0.65f))} mousedown 1 " +
            $"{At(0.5f, 0.5f)} sleep 0.1 {At(dice.Between(0.3f, 0.7f), dice.Between(0.35f, 0.65f))} sleep 0.1 mouseup 1";
    }

    private static void AssertEverySaveReads(string dataFolder)
    {
        foreach (string file in Directory.EnumerateFiles(dataFolder, "*" + SaveManager.SAVENAME_EXTENSION))
        {
            Assert.NotNull(KeyValueFormat.Read(File.ReadAllBytes(file)));
            Assert.DoesNotMatch(SetAside(), Path.GetFileName(file));
        }
    }

    [GeneratedRegex("Showing \"(game|menu)\"")]
    private static partial Regex SceneShown();

    [GeneratedRegex(" (Warning|Error): ")]
    private static partial Regex WarningOrError();

    /// <summary>The name that a file which could not be read is kept under.</summary>
    [GeneratedRegex(@"^\d+-")]
    private static partial Regex SetAside();
}
