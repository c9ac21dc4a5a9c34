/*
 * Breaks file steps while the game saves, then checks what the next start finds. AtEveryStep
 * repeats a piece of work on a fresh machine, breaking one step further each time, and runs the
 * check after a restart. The tests collect the outcomes over all rounds, so they prove both that
 * no mixed state appears and that each expected one does. The last test instead keeps a disk
 * broken during play, heals it and waits for the game to catch up.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Breaks the writing of the saves and the saved game. When every later step fails too, that is a kill.</summary>
public sealed class FailedWriteTests
{
    /// <summary>
    /// Relative to the host's data folder, with which it is combined before use.
    /// </summary>
    private const string SAVED_GAME = "Services/SavedGames/GameProgress/data.bin";
    private static readonly LevelData FIRST = new() { Name = "LVL_first" };
    private static readonly LevelData SECOND = new() { Name = "LVL_second" };

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the save manager of the running
    /// game.
    /// </summary>
    private static SaveManager Save => AppManager.Instance.Save;

    private static SettingsManager Settings => AppManager.Instance.Settings;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_value_is_the_old_or_the_new_and_a_single_failure_is_made_up_for(bool isKill)
    {
        HashSet<string> outcomes = [];
        AtEveryStep(isKill, () => Win(SECOND, "new", volume: 9), () =>
        {
            string rails = Save.LoadUserInput(FIRST);
            Assert.True(Save.IsLevelCompleted(FIRST) && Save.IsLevelOnQueue(FIRST));
            Assert.True(rails is "old" or "new" && Settings.MusicVolume is 2 or 9);
            // SECOND may be completed without being on the queue, but never on the queue without
            // being completed.
            Assert.True(Save.IsLevelCompleted(SECOND) || !Save.IsLevelOnQueue(SECOND));
            outcomes.Add($"{Save.IsLevelCompleted(SECOND)} {rails} {Settings.MusicVolume}");
        });

        // The outcomes follow the order of the writes in Win: completion, rails, volume. "True new
        // 2" is a kill after the rails and before the volume. A single broken step must leave no
        // trace, so only the final state is allowed.
        Assert.Equal(isKill ? ["False old 2", "True old 2", "True new 2", "True new 9"] : ["True new 9"], outcomes);
    }

    [Fact]
    public void A_kill_while_the_progress_is_cleared_leaves_it_whole_or_nothing_of_it()
    {
        HashSet<bool> outcomes = [];
        AtEveryStep(isKill: true, () => Save.ClearSaveData(), () =>
        {
            outcomes.Add(Save.IsLevelCompleted(FIRST));
            // Once the completed level is gone, the queue and the rails must be gone too; the
            // settings are not part of the progress and keep their volume.
            Assert.True(Save.IsLevelCompleted(FIRST) || (Save.IsLevelsQueueEmpty() && Save.LoadUserInput(FIRST) == ""));
            Assert.Equal(2, Settings.MusicVolume);
        });

        Assert.Equal([true, false], outcomes);
    }

    [Theory]
    [InlineData(EFileStep.Write)]
    [InlineData(EFileStep.Write, EFileStep.Move, EFileStep.CreateFolder, EFileStep.Delete)]
    public void On_a_full_or_read_only_disk_the_game_is_played_and_saved_once_it_can_be(params EFileStep[] failing)
    {
        bool isBroken = true;
        // The lambda reads isBroken at each step, so the disk heals at once when it is set to
        // false.
        using var player = Player.Starts(host => host.Files.Fails = (step, _) => isBroken && failing.Contains(step));
        LevelData first = player.Level.Data;
        player.Win();
        Assert.NotSame(first, player.Level.Data);
        Assert.Null(UGCDataSerializer.SerializeUGC(UserLevels.OneRailShort(), newLevel: true));
        Assert.DoesNotContain(player.Host.TakeErrors(), error => error.Contains("Exception"));
        SaveFailureNotice notice = AppManager.Instance.SaveFailure;
        Assert.True(notice.IsShown);
        // When deleting fails as well, drafts cannot be cleared away, so they are only looked for
        // when it works.
        if (!failing.Contains(EFileStep.Delete))
            Assert.Empty(Drafts(player.Host.DataFolder));

        isBroken = false;
        string savedGame = Path.Combine(player.Host.DataFolder, SAVED_GAME);
        // Waits for the game to save by itself; the file is read only once it exists.
        player.Host.RunUntil(
            () => !notice.IsShown && File.Exists(savedGame) && File.ReadAllText(savedGame).Contains(SaveManager.GetLevelKey(first)),
            maxSeconds: 10);
        player.Restart();
        Assert.True(Save.IsLevelCompleted(first));
        Assert.Empty(player.StoredLevels);
    }

    /// <summary>What a write on a full disk leaves behind if it does not clear up after itself.</summary>
    private static string[] Drafts(string dataFolder) =>
    [
        .. Directory.EnumerateFileSystemEntries(dataFolder, "*", SearchOption.AllDirectories)
            .Where(path => path.Contains(FileSteps.DRAFT_SUFFIX, StringComparison.Ordinal)),
    ];

    /// <summary>
    /// The rails go to FIRST whichever level is won, so a second call replaces "old" with "new".
    /// The order of the calls decides which outcomes a kill can leave.
    /// </summary>
    private static void Win(LevelData level, string rails, int volume)
    {
        Save.SetLevelCompleted(level);
        Save.SaveUserInput(FIRST, rails);
        Settings.MusicVolume = volume;
        AppManager.Instance.Platform.FinishUploadAtQuit();
    }

    /// <summary>Does the work afresh with its first step broken, then its second, and so on, and checks the next start.</summary>
    private static void AtEveryStep(bool isKill, Action work, Action check)
    {
        // The number of steps is known only after a run, so each round sets the limit for the
        // next. If the work takes three steps each time, rounds 0 to 2 break one of them, round 3
        // leaves them whole, and the loop ends.
        for (int broken = 0, steps = 0; broken <= steps; broken++)
        {
            using var machine = new Machine();
            machine.Start();
            Win(FIRST, "old", volume: 2);

            int taken = 0;
            // Set only after the old state has been saved whole. The pattern holds the count
            // before the increment: with broken at 2, steps 0 and 1 succeed, then a kill fails all
            // from 2 on, while a single failure hits step 2 alone.
            machine.Host.Files.Fails = (_, _) => taken++ is var step && (isKill ? step >= broken : step == broken);
            work();
            // Read before quitting, so steps taken while the game quits do not count as steps of
            // the work.
            steps = taken;
            Assert.DoesNotContain(machine.QuitWithErrors(), error => error.Contains("Exception"));

            machine.Start();
            check();
            Assert.Empty(machine.Host.Warnings);
        }
    }
}
