/*
 * Runs saves, recoveries and deletions against a file system that breaks at a chosen step, and
 * checks that a whole level or none is left. AtEveryStep drives most tests: it empties the store,
 * prepares it, breaks one step or all from that step on, and hands the outcome to a check. Save
 * writes to the one folder "mine", so a second save replaces the first. The last tests try names
 * and links that lead out of the store's root.
 */
using System.Text;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Tests.UserLevels;

namespace Tolvane.Game.Tests;

/// <summary>Breaks the store at each of its steps in turn. When every later step fails too, that is a kill.</summary>
public sealed class StoreSafetyTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    private string Root => Path.Combine(m_Host.DataFolder, "Sandbox");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_breaks_at_any_step_leaves_the_old_level_or_the_new_one_whole(bool isKill)
    {
        HashSet<string> outcomes = [];
        AtEveryStep(isKill, () => Save("Old"), () => Save("New"), saved =>
        {
            UGCLevelData level = Assert.Single(List());
            Assert.Equal(saved ? "New" : "Old", level.LevelName);
            // The level, its scenery and its preview. The preview holds the level's name as text,
            // so the next check catches a mix of files from two saves.
            Assert.Equal(3, Directory.GetFiles(Path.Combine(Root, "mine")).Length);
            Assert.Equal(level.LevelName, File.ReadAllText(Path.Combine(Root, "mine", "LevelPreview.png")));
            outcomes.Add(level.LevelName);

            // With the hook gone, another save must succeed and leave a single folder, whatever
            // the break left lying about.
            Assert.True(Save("Again"));
            Assert.Equal("Again", Assert.Single(List()).LevelName);
            Assert.Single(Directory.GetDirectories(Root));
        });

        // Both outcomes must have occurred, which proves that the breaks fell on either side of
        // the point where the new level takes over.
        Assert.Equal(["New", "Old"], outcomes.Order());
    }

    [Fact]
    public void A_save_that_fails_at_one_step_leaves_the_disk_as_it_was()
    {
        string[] before = [];
        AtEveryStep(isKill: false, () => before = Save("Old") ? Snapshot(Root) : [], () => Save("New"), saved =>
        {
            // Only a save that reports failure must have undone everything; later steps still work
            // here, so the store is able to.
            if (!saved)
                Assert.Equal(before, Snapshot(Root));
        });
    }

    [Fact]
    public void A_first_save_that_is_killed_lists_no_half_level_and_its_draft_is_cleared_away_later() =>
        AtEveryStep(isKill: true, () => m_Host.Files.CreateFolder("Sandbox"), () => Save("New"), saved =>
        {
            string[] left = Directory.GetDirectories(Root);
            // Sets the folders' times by the host's clock, which the test moves on by an hour
            // below, so that a draft first counts as fresh and then as old.
            Array.ForEach(left, folder => Directory.SetLastWriteTimeUtc(folder, m_Host.UtcNow));
            Assert.Equal(saved ? 1 : 0, List().Count);
            Assert.Equal(left, Directory.GetDirectories(Root));

            m_Host.UtcNow += TimeSpan.FromHours(1);
            // The listing is the first argument and so runs first; it clears the old draft before
            // the folders are counted.
            Assert.Equal(List().Count, Directory.GetDirectories(Root).Length);
        });

    /// <summary>
    /// Recovery is set off by a save or by a mere listing. A count is never below zero, so the
    /// listing case reports false and expects "Old".
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_also_survives_a_second_break_while_it_is_being_recovered(bool bySaving) => AtEveryStep(
        isKill: true,
        KillBetweenTheTwoRenames,
        () => bySaving ? Save("Newer") : List().Count < 0,
        saved => Assert.Equal(saved ? "Newer" : "Old", Assert.Single(List()).LevelName));

    [Fact]
    public void A_deletion_that_breaks_leaves_the_level_whole_or_gone_for_good()
    {
        UGCLevelData level = null!;
        // A removed level must leave the list empty: if only the newer copy went, "Old" could come
        // back from the copy left behind.
        AtEveryStep(isKill: true, SaveAndLeaveThePreviousCopyBehind, () => UGCDataSerializer.RemoveLocalUGC(level), removed =>
            Assert.Equal(removed ? [] : ["New"], List().Select(listed => listed.LevelName)));

        void SaveAndLeaveThePreviousCopyBehind()
        {
            Save("Old");
            level = List()[0];
            m_Host.Files.Fails = (step, path) => step == EFileStep.Move && path.Contains("previous");
            Assert.True(Save("New"));
        }
    }

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData("../Sandbox")]
    [InlineData("mine/deeper")]
    [InlineData("/tmp")]
    public void Only_a_direct_child_of_the_root_is_written_or_deleted(string name)
    {
        Save("Old");
        // Covers the whole data folder, because a path such as "Sandbox/.." leads above the root.
        string[] before = Snapshot(m_Host.DataFolder);
        LevelData level = OneRailShort();
        level.HashName = name;

        Assert.Null(UGCDataSerializer.SerializeUGC(level, newLevel: false));
        Assert.False(UGCDataSerializer.RemoveLocalUGC(new UGCLevelData(level, () => null, false, $"Sandbox/{name}")));
        Assert.Equal(before, Snapshot(m_Host.DataFolder));
    }

    [Fact]
    public void Links_are_not_followed()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making links takes special rights there.");
        string outside = Path.Combine(m_Host.DataFolder, "outside");
        Save("Old");
        UGCLevelData level = List()[0];
        Directory.Move(Path.Combine(Root, "mine"), outside);
        string[] before = Snapshot(outside);

        // One folder is itself a link, while the other is real but holds linked files; neither may
        // be listed.
        Directory.CreateSymbolicLink(Path.Combine(Root, "mine"), outside);
        Directory.CreateDirectory(Path.Combine(Root, "borrowed"));
        foreach (string file in Directory.GetFiles(outside))
            File.CreateSymbolicLink(Path.Combine(Root, "borrowed", Path.GetFileName(file)), file);
        Assert.Empty(List());
        Assert.False(Save("New"));
        Assert.False(UGCDataSerializer.RemoveLocalUGC(level));

        UGCLevelData other = Store(OneRailShort());
        // This folder is real and may be deleted, but the link inside it must go without its
        // target being emptied.
        Directory.CreateSymbolicLink(Path.Combine(m_Host.DataFolder, other.FolderPath, "shortcut"), outside);
        Assert.True(UGCDataSerializer.RemoveLocalUGC(other));
        Assert.Equal(before, Snapshot(outside));
    }

    public void Dispose() => m_Host.Dispose();

    private void KillBetweenTheTwoRenames()
    {
        Save("Old");
        bool isDead = false;
        // The flag latches: from the first move of a draft on, every step fails. By then the old
        // folder has been renamed away and the new one isn't in place, which the closing assertion
        // confirms.
        m_Host.Files.Fails = (step, path) => isDead |= step == EFileStep.Move && path.Contains("draft");
        Save("New");
        Assert.False(Directory.Exists(Path.Combine(Root, "mine")));
    }

    private bool Save(string name)
    {
        LevelData level = OneRailShort(name);
        level.HashName = "mine";
        return UGCDataSerializer.SerializeUGC(level, newLevel: false, AddPreview) != null;

        void AddPreview(string folder) => m_Host.Files.Write($"{folder}/LevelPreview.png", Encoding.UTF8.GetBytes(name));
    }

    /// <summary>Does the work afresh with its first step broken, then its second, and so on until it gets through.</summary>
    private void AtEveryStep(bool isKill, Action prepare, Func<bool> work, Action<bool> check)
    {
        // Goes on as long as the last run reached its broken step. If the work takes 3 steps,
        // rounds 0 to 2 break and round 3 runs through; then 4 exceeds 3 and the loop ends.
        for (int broken = 0, taken = 0; broken <= taken; broken++)
        {
            m_Host.Files.Delete("Sandbox");
            prepare();
            taken = 0;
            // Numbers the steps from zero, as step gets the count before it goes up. The hook is
            // set after the preparation, whose steps therefore don't count, and replaces any hook
            // left by it.
            m_Host.Files.Fails = (_, _) => taken++ is var step && (isKill ? step >= broken : step == broken);
            bool hasWorked = work();
            m_Host.Files.Fails = null;
            check(hasWorked);
        }
    }
}
