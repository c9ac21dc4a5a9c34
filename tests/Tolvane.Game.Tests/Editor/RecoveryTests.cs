/*
 * Drives a simulated player through the level editor, ends the game in mid-work, and checks what
 * becomes of the unsaved changes when the level is opened again. The usual path is to place an
 * obstacle, call Restart or KillAndRestart, reopen the level through Reread, and answer the
 * question with RestoreKept or DiscardKept. The kept copy lies under the data folder at the path
 * that DesignRecovery.PathOf derives from the level's HashName, so tests can look for it, damage
 * it or time its writing. One Player holds the game and its data folder for the length of a test,
 * and Dispose ends it.
 */
using System.Text.Json.Nodes;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

/// <summary>
/// The editor ended without the player's word, as a signal ends it: the unsaved changes wait for the next time that the
/// level is opened, and the stored level stays as it was until the player says otherwise.
/// </summary>
public sealed class RecoveryTests : IDisposable
{
    private readonly Player m_Player = Player.Starts();

    /// <summary>
    /// Gives an empty list while there is no Sandbox folder, so that the before and after
    /// comparisons also work for a level that was never stored.
    /// </summary>
    private string[] StoredFiles => Directory.Exists(SandboxFolder) ? UserLevels.Snapshot(SandboxFolder) : [];

    private string SandboxFolder => Path.Combine(m_Player.Host.DataFolder, "Sandbox");

    /// <summary>
    /// Reads the board as level text at the moment of the call. A test must put it in a local
    /// before it restarts the game or changes the board, or there is nothing left to compare with.
    /// </summary>
    private string? Design => m_Player.Sandbox.SandboxDesignManager.CreateLevelInstance(false).Level;

    [Theory]
    [InlineData(true, ESandboxStage.Design)]
    [InlineData(false, ESandboxStage.Test)]
    public void Changes_cut_off_come_back_on_the_players_word_and_the_stored_level_stays_as_it_was(
        bool stored, ESandboxStage stage)
    {
        LevelData? level = stored ? UserLevels.Store(UserLevels.OneRailShort()).LevelData : null;
        m_Player.InEditor(level).Place(Obstacle, (1, 1));
        // Read before the stage changes, so that both cases expect the same thing back: the design
        // with its obstacle, whichever stage the restart interrupts.
        string? changed = Design;
        m_Player.GoTo(stage);
        string[] before = StoredFiles;

        m_Player.Restart();
        Assert.Equal(before, StoredFiles);
        // A level object from before the restart belongs to the ended game, so the level is looked
        // up again. For null the editor opens a new level, whose kept changes are offered in the
        // same way.
        m_Player.InEditor(Reread(level));
        Assert.Equal(EStateID.SandboxRecovery, m_Player.EditorState);
        // Until the player answers, the board must not show the kept changes.
        Assert.NotEqual(changed, Design);

        m_Player.Click("RestoreKept");
        Assert.Equal((EStateID.SandboxDesignSelect, changed, true), (m_Player.EditorState, Design, m_Player.Sandbox.DirtyFlag));
        // Restoring does not use up the copy: the changes are unsaved again, and the file has to
        // outlast the next cut-off.
        Assert.True(File.Exists(Path.Combine(m_Player.Host.DataFolder, DesignRecovery.PathOf(level?.HashName ?? ""))));
        Assert.Equal(stored ? "Short hop" : "", m_Player.Sandbox.LevelName);
        Assert.Equal(before, StoredFiles);

        // Brought back, the changes are as unsaved as before: cut off again, they are kept again.
        m_Player.Restart();
        m_Player.InEditor(Reread(level)).Click("DiscardKept");
        Assert.Equal((EStateID.SandboxDesignSelect, false), (m_Player.EditorState, m_Player.Sandbox.DirtyFlag));
        Assert.NotEqual(changed, Design);

        // A third start shows that the discarding lasts: without a kept copy the editor opens
        // straight into the design.
        m_Player.Restart();
        m_Player.InEditor(Reread(level));
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
    }

    [Fact]
    public void Changes_are_copied_aside_in_one_write_once_the_player_pauses_so_that_a_kill_loses_only_the_last_seconds()
    {
        UGCLevelData stored = UserLevels.Store(UserLevels.OneRailShort());
        List<float> copies = [];
        // The failure hook serves as a probe here. It notes the time of each write into the
        // recovery folder and returns false, so no write is made to fail.
        m_Player.Host.Files.Fails = (step, path) =>
        {
            if (step == EFileStep.Write && path.StartsWith(DesignRecovery.FOLDER_NAME, StringComparison.Ordinal))
                copies.Add(Clock.RealTime);
            return false;
        };
        m_Player.InEditor(stored.LevelData).Place(Obstacle, (0, 1), (1, 1));
        // Placing alone writes nothing. The copy comes after the pause of 2.5 seconds, and a
        // single write covers both cells.
        Assert.Empty(copies);
        m_Player.Wait(2.5f);
        Assert.Single(copies);

        // A player who never pauses still has a copy that is at most a few seconds old.
        for (int change = 0; change < 12; change++)
        {
            // Undo and redo take turns one second apart, so the player never pauses long enough
            // for the copy that a pause brings. The last turn, 11, is a redo, which leaves the
            // obstacles on the board.
            if (change % 2 == 0)
                m_Player.UndoEdit();
            else
                m_Player.RedoEdit();
            m_Player.Wait(1);
        }

        // Pairs each copy with the one after it: copies at 2, 8 and 14 would give the gaps 6 and
        // 6. The first gap is left out of the range check below because it starts at the copy made
        // in the pause, before the run of changes.
        float[] gaps = [.. copies.Zip(copies.Skip(1), (before, after) => after - before)];
        Assert.InRange(copies.Count, 3, 4);
        Assert.All(gaps[1..], gap => Assert.InRange(gap, 5, 6));
        // This pause gets the latest state copied. Without it the kill could lose the last changes
        // and the comparison after the restart would fail.
        m_Player.Wait(2.5f);
        string? changed = Design;
        m_Player.KillAndRestart();
        m_Player.InEditor(Reread(stored.LevelData)).Click("RestoreKept");
        Assert.Equal((changed, true), (Design, m_Player.Sandbox.DirtyFlag));

        // Saved, the level needs no copy, and none comes back however the game ends.
        m_Player.SaveAs("Short hop");
        // Waits past the usual pause before looking, so that a copy written late, after the save,
        // would be noticed.
        m_Player.Wait(2.5f);
        Assert.False(File.Exists(Path.Combine(m_Player.Host.DataFolder, DesignRecovery.PathOf(stored.LevelData.HashName!))));
        m_Player.KillAndRestart();
        m_Player.InEditor(Reread(stored.LevelData));
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
    }

    [Fact]
    public void The_rails_laid_in_a_test_come_back_with_the_changes()
    {
        UGCLevelData stored = UserLevels.Store(UserLevels.OneRailShort());
        m_Player.InEditor(stored.LevelData).Place(Obstacle, (1, 1));
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Drag((1, 0));
        string rails = m_Player.Level.SaveUserInput();
        // Makes sure that the drag laid a rail. Otherwise the comparison at the end could pass
        // with two boards that are both without rails.
        Assert.NotNull(m_Player.RailAt((1, 0)));
        m_Player.Wait(2.5f);

        m_Player.KillAndRestart();
        m_Player.InEditor(Reread(stored.LevelData)).Click("RestoreKept");
        m_Player.GoTo(ESandboxStage.Test);
        Assert.Equal(rails, m_Player.Level.SaveUserInput());
    }

    /// <summary>Copies that no editor could have written, which once made a blank board, an overflow or a stalled editor.</summary>
    public static TheoryData<string, Action<string>> DamagedCopies => new()
    {
        { "a corner at the ends of the numbers", path => Rewrite(path, copy => With(copy, "level", "LevelMinCorner", new JsonObject { ["x"] = int.MaxValue, ["y"] = int.MinValue })) },
        { "a grid 3000 cells wide", path => Rewrite(path, copy => With(copy, "level", "Level", string.Concat(Enumerable.Repeat("-;", 3000)) + "\n")) },
        { "rails for a grid other than the level's", path => Rewrite(path, copy => With(copy, null, "rails", string.Concat(Enumerable.Repeat("~;", 2000)) + "\n")) },
        { "rails longer than any grid", path => Rewrite(path, copy => With(copy, null, "rails", string.Concat(Enumerable.Repeat("~;\n", 100_000)))) },
        { "a record cut off", path => Rewrite(path, copy => copy[..(copy.Length / 2)]) },
        { "bytes that are not text", path => File.WriteAllText(path, "\u0001\u00ff\u0002") },
        { "a folder in its place", path => { File.Delete(path); Directory.CreateDirectory(path); } },
    };

    [Theory]
    [MemberData(nameof(DamagedCopies))]
    public void A_copy_that_fails_the_checks_of_a_stored_level_is_set_aside_and_not_offered(string _, Action<string> damage)
    {
        UGCLevelData stored = UserLevels.Store(UserLevels.OneRailShort());
        m_Player.InEditor(stored.LevelData).Place(Obstacle, (1, 1));
        // Follows the change without a wait, so the copy has to be written as the game ends and
        // not by the pause.
        m_Player.Restart();
        string copy = Path.Combine(m_Player.Host.DataFolder, DesignRecovery.PathOf(stored.LevelData.HashName!));
        string kept = File.ReadAllText(copy);
        damage(copy);
        // In the case with a folder there is no file to read, and null stands for that. It still
        // differs from the kept text, so the check below proves for each case that the damage was
        // done.
        string? damaged = File.Exists(copy) ? File.ReadAllText(copy) : null;
        Assert.NotEqual(kept, damaged);

        m_Player.InEditor(Reread(stored.LevelData));
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
        Assert.Contains(m_Player.Host.Warnings, warning => warning.Contains("set aside"));
        // Lists folders as well as files, because the damaged thing may itself be a folder. Its
        // new name is the old one with something and a dash in front.
        string aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(copy)!), path => path != copy);
        Assert.EndsWith("-" + Path.GetFileName(copy), aside, StringComparison.Ordinal);
        Assert.Equal(damaged, File.Exists(aside) ? File.ReadAllText(aside) : null);

        // The next changes are kept as if there had been none.
        m_Player.Place(Obstacle, (0, 1));
        m_Player.Restart();
        m_Player.InEditor(Reread(stored.LevelData));
        Assert.Equal(EStateID.SandboxRecovery, m_Player.EditorState);
        // The new copy takes the usual path and must leave the one set aside untouched.
        Assert.Equal(damaged, File.Exists(aside) ? File.ReadAllText(aside) : null);
    }

    [Theory]
    [InlineData("LeaveUnsaved")]
    [InlineData("SaveAndLeave")]
    public void Nothing_is_offered_after_the_player_has_answered_the_close_button(string answer)
    {
        // Brought back once, the changes are the player's to keep or to let go.
        m_Player.InEditor().Place(Obstacle, (1, 1));
        m_Player.Restart();
        m_Player.InEditor().Click("RestoreKept");
        m_Player.Host.Runtime.RequestClose();
        m_Player.Settle();
        m_Player.Click(answer);
        // The level is new and has no name yet, so saving on the way out first asks for one.
        if (answer == "SaveAndLeave")
        {
            m_Player.TypeOver("Kept");
            m_Player.Press(EKey.Return);
        }

        Assert.True(m_Player.Host.Runtime.IsQuitting);
        m_Player.Restart();
        m_Player.InEditor();
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
        Assert.False(m_Player.Sees("RestoreKept"));
    }

    [Fact]
    public void Kept_changes_go_with_their_level_and_a_damaged_copy_is_passed_over()
    {
        UGCLevelData stored = UserLevels.Store(UserLevels.OneRailShort());
        m_Player.InEditor(stored.LevelData).Place(Obstacle, (1, 1));
        m_Player.Restart();
        string copy = Path.Combine(m_Player.Host.DataFolder, DesignRecovery.PathOf(stored.LevelData.HashName!));
        Assert.True(File.Exists(copy));

        // Removing the stored level has to take its kept copy along, or the copy would stay behind
        // without a level.
        Assert.True(UGCDataSerializer.RemoveLocalUGC(Assert.Single(m_Player.StoredLevels)));
        Assert.False(File.Exists(copy));

        m_Player.InEditor().Place(Obstacle, (1, 1));
        m_Player.Restart();
        // The JSON breaks off inside an array, so it cannot be parsed. The editor must then open
        // as if nothing had been kept.
        File.WriteAllText(Path.Combine(m_Player.Host.DataFolder, DesignRecovery.PathOf("")), "{\"level\": [");
        m_Player.InEditor();
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
    }

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// The file is read to its end before WriteAllText opens it, because arguments are evaluated
    /// first. Reading and writing the same path therefore do not collide.
    /// </summary>
    private static void Rewrite(string path, Func<string, string> change) => File.WriteAllText(path, change(File.ReadAllText(path)));

    /// <summary>The copy with one member changed, of its level's record or of the copy itself.</summary>
    private static string With(string copy, string? record, string member, JsonNode value)
    {
        // With the record "level" and the member "Level", the value replaces
        // members["level"]["Level"]; with a null record and "rails", it replaces members["rails"].
        // A JsonNode can have only one parent, so a caller must pass a fresh node each time.
        JsonNode members = JsonNode.Parse(copy)!;
        (record == null ? members : members[record]!)[member] = value;
        return members.ToJsonString();
    }

    /// <summary>The level as the browser lists it after a start.</summary>
    private LevelData? Reread(LevelData? level) =>
        level == null ? null : m_Player.StoredLevels.Single(each => each.LevelData.HashName == level.HashName).LevelData;
}
