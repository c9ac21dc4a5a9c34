/*
 * Runs the game as a separate process that plays into a Recording, and drives it with xdotool.
 * Play prepares a save, wins the first level, lays stray rails in the next and runs into them,
 * then ends the program and checks its exit code. The two tests share that course and differ in
 * the effects' volume and in what they wait for, so the silent one is a fair counterpart of the
 * other.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Desktop.Tests;

/// <summary>Listens to the real program while it is played: a first level won, then stray rails laid and run into.</summary>
public sealed class GameRecordingTests(VirtualScreen screen) : IDisposable
{
    /// <summary>
    /// Polar moves start from the window's centre, with 0 degrees pointing up, so this drags from
    /// 120 pixels above the centre to 120 below. The pauses keep the press and the release apart
    /// from the moves.
    /// </summary>
    private const string STROKE_ACROSS_THE_MIDDLE = "mousemove --window {0} --polar 0 120 mousedown 1 sleep 0.1 "
        + "mousemove --window {0} --polar 180 120 sleep 0.1 mouseup 1";

    private readonly Recording m_Recording = new();

    public void Dispose() => m_Recording.Dispose();

    [Fact]
    public void A_placed_rail_a_crash_and_a_victory_are_heard_and_nothing_clips()
    {
        string[] wanted = ["RailBuild", "CarCrash", "LevelComplete"];

        Play(effectsVolume: 10, until: () => wanted.All(m_Recording.Holds));

        // Play drops the outcome of its wait, so a missing effect is reported here, with its
        // likeness.
        Assert.All(wanted, item => Assert.True(m_Recording.Holds(item), $"{item} is matched by {m_Recording.Likeness(item)}."));
        Assert.All(["RailDestroy", "TrolleyCrash", "LevelSelectComplete"], item => Assert.False(m_Recording.Holds(item), item));
        Assert.InRange(m_Recording.Peak, 0.05f, 0.99f);
    }

    [Fact]
    public void With_both_volumes_at_zero_the_same_game_is_silent()
    {
        // Nothing can be waited for in silence, so the condition holds at once and the pauses in
        // Play must suffice.
        Play(effectsVolume: 0, until: () => true);

        Assert.Equal(0, m_Recording.Peak);
    }

    private void Play(int effectsVolume, Func<bool> until)
    {
        LevelData first = LevelSelectData.Shipped.VeryFirstLevel!;
        using var game = new RunningProgram(
            RunningProgram.Command("Tolvane"),
            folder => PrepareSave(folder, first, effectsVolume),
            [("DISPLAY", screen.Display), .. m_Recording.Settings.Select(setting => (setting.Key, setting.Value))]);
        string window = screen.WindowOf(game);

        WaitForLevel(game, first);
        // The save already holds the solution, so one key starts the winning run, and the load of
        // the next level proves the win.
        screen.Xdotool($"windowfocus --sync {window} key space");
        WaitForLevel(game, LevelSelectData.Shipped.GetNextLevel(first, forceNext: false)!);
        screen.Xdotool(string.Format(null, STROKE_ACROSS_THE_MIDDLE, window) + " sleep 1 key space sleep 2");
        SpinWait.SpinUntil(until, RunningProgram.PATIENCE);

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    /// <summary>Waits for the load, and then for the sound of the level's opening to die away.</summary>
    private void WaitForLevel(RunningProgram game, LevelData level)
    {
        // The blank after the name keeps it from matching a longer name that begins alike.
        game.WaitForLog($"LEVEL: {level.Name} ");
        // Counted in recorded seconds: a level loaded at 10 is ready once the recording passes 14.
        float loadedAt = m_Recording.Seconds;
        Assert.True(
            SpinWait.SpinUntil(() => m_Recording.Seconds > loadedAt + 4, RunningProgram.PATIENCE), "Nothing is recorded.");
    }

    /// <summary>No music to drown the effects, and the first level left with its winning rails.</summary>
    private static void PrepareSave(string folder, LevelData first, int effectsVolume)
    {
        // The host works on the program's own data folder and is disposed on return.
        using var host = new HeadlessHost(dataFolder: folder);
        (AppManager.Instance.Settings.MusicVolume, AppManager.Instance.Settings.SFXVolume) = (0, effectsVolume);
        AppManager.Instance.Save.SaveUserInput(first, first.LevelSolution!);
    }
}
