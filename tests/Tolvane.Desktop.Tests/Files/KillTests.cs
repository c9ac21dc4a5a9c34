/*
 * Runs a separate process that saves numbered rounds without end, kills it at a varying moment,
 * then starts the game on the same folder and checks what it loads. The round number ties the
 * steps together: KillWhileSaving returns the last round reported as saved, and the test accepts
 * only that round or the one after it. All kills share one folder, so each start also meets what
 * earlier kills left there.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Tests;
using Tolvane.TestScene;

namespace Tolvane.Desktop.Tests;

/// <summary>Kills a real process while it saves. What is asked of the next start holds wherever the kill lands.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int USUAL_KILLS = 4;
    private const int MOST_MILLISECONDS_BEFORE_KILL = 20;

    /// <summary>The first rounds are spent compiling, and a kill then seldom lands in a write.</summary>
    private const int ROUNDS_BEFORE_KILL = 3;

    [Fact]
    public void The_next_start_finds_what_was_last_saved_or_what_was_being_saved()
    {
        using var machine = new Machine();
        var dice = new Dice(1);
        (int saved, int interrupted, int kills) = (0, 0, Damage.Asked ?? USUAL_KILLS);
        for (int kill = 0; kill < kills; kill++)
        {
            // Skipping a number keeps rounds apart: if 7 was the last reported, 8 may be partly
            // stored, so the next process begins at 9.
            saved = KillWhileSaving(machine.PathOf(""), saved + 2, dice);
            interrupted += Directory.EnumerateFileSystemEntries(machine.PathOf(""), "*", SearchOption.AllDirectories)
                .Any(path => path.Contains(FileSteps.DRAFT_SUFFIX) || path.Contains(".~")) ? 1 : 0;
            machine.Start();

            UGCLevelData level = Assert.Single(UserLevels.List());
            string[] found = [machine.App.Save.LastPlayed, machine.App.Save.LoadUserInput(level.LevelData), level.LevelName];
            // Each value may come from either round on its own, since the kill can fall between
            // two files.
            Assert.All(found, round => Assert.InRange(EndlessSaver.Number(round), saved, saved + 1));
            Assert.Equal(EndlessSaver.Number(level.LevelName), level.LevelDecorationData!.FloorPosition.X);
            string preview = machine.PathOf($"{level.FolderPath}/{UGCDataSerializer.PREVIEW_NAME}");
            Assert.Equal(level.LevelName, File.ReadAllText(preview));
            Assert.Empty(machine.Host.Warnings);
            machine.Quit();
        }

        output.WriteLine($"{kills} kills, after {interrupted} of which something lay half done.");
    }

    /// <returns>The last round that the process said it had saved.</returns>
    private static int KillWhileSaving(string dataFolder, int firstRound, Dice dice)
    {
        using var saver = new RunningProgram("Tolvane.TestScene", ["save", dataFolder, $"{firstRound}"]);
        string? last = null;
        for (int round = 0; round < ROUNDS_BEFORE_KILL; round++)
            last = saver.ReadLine() ?? throw new InvalidOperationException(saver.WaitForExit().Errors);

        Thread.Sleep(dice.Index(MOST_MILLISECONDS_BEFORE_KILL));
        saver.Kill();
        // Lines printed before the kill still wait in the pipe. Stopping at round 4 when 6 was
        // reported would make the accepted range 4 to 5 and fail wrongly.
        while (saver.ReadLine() is { } line)
            last = line;
        return EndlessSaver.Number(last!);
    }
}
