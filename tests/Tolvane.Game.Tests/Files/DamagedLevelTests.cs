/*
 * Damages a user level's two files many times and makes sure that whatever is still listed as
 * sound can be played, edited and saved. SoundCopies collects the damaged copies that Read
 * accepts, and Use later writes such files back and works with them. All of it happens in one
 * folder, while a second level beside it must keep every byte.
 */
using System.Security.Cryptography;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>A user level's two files. Each damaged copy is listed, and the sound ones are played, edited and saved.</summary>
public sealed class DamagedLevelTests : IDisposable
{
    private const int USUAL_DAMAGES = 40;
    private const string FOLDER = "Sandbox/mine";
    private const string LEVEL = $"{FOLDER}/mine{UGCDataSerializer.LD_SUFFIX}";
    private const string SCENERY = $"{FOLDER}/mine{UGCDataSerializer.LDD_SUFFIX}";

    private readonly Player m_Player = Player.Starts(host => host.FrameTime = 0.1f);

    private IFileSystem Files => m_Player.Host.Files;

    /// <summary>
    /// Lists the store again at each use, so it follows what was last written; null means that the
    /// folder was not listed.
    /// </summary>
    private LevelData? Listed => m_Player.StoredLevels.Find(level => level.FolderPath == FOLDER)?.LevelData;

    [Fact]
    public void What_passes_as_sound_can_be_used_and_a_level_beside_it_is_never_touched()
    {
        m_Player.App.Settings.IsHintsOn = true;
        UGCDataSerializer.SerializeUGC(KnownUserLevel.Make(), newLevel: false);
        Assert.True(Listed is { IsCorrupted: false, HasInvalidSolution: false });
        string neighbour = Path.Combine(m_Player.Host.DataFolder, UserLevels.Store(UserLevels.OneRailShort()).FolderPath);
        string[] before = UserLevels.Snapshot(neighbour);

        var damage = new Damage();
        Rounds.Play(m_Player, new[] { LEVEL, SCENERY }.ToDictionary(file => file, file => SoundCopies(file, damage)), Use);

        Assert.Equal(before, UserLevels.Snapshot(neighbour));
    }

    public void Dispose() => m_Player.Dispose();

    private List<byte[]> SoundCopies(string file, Damage damage)
    {
        byte[] good = Files.Read(file);
        List<byte[]> copies = damage.ThatGetsThrough(file, good, Damage.Asked ?? USUAL_DAMAGES, copy => Read(file, copy));
        // Reading the copies leaves the last of them on disk, so the good file is put back before
        // the other file is tried.
        Files.Write(file, good);
        return copies;
    }

    private string? Read(string file, byte[] copy)
    {
        Files.Write(file, copy);
        List<UGCLevelData> levels = m_Player.StoredLevels;
        Assert.Contains(levels, level => level.FolderPath != FOLDER);
        // Listing alone must not rewrite the file, even when it is damaged.
        Assert.Equal(copy, Files.Read(file));
        // Null marks a refused copy, which ThatGetsThrough drops.
        if (levels.Find(level => level.FolderPath == FOLDER)?.LevelData is not { IsCorrupted: false } sound)
            return null;

        Assert.NotNull(UGCDataSerializer.SerializeUGC(sound, newLevel: false));
        // The digest is of the file as saved again, not of the copy. Two damages that load as the
        // same level give the same digest, and only the first is kept.
        return Convert.ToHexString(SHA256.HashData(Files.Read(file)));
    }

    private void Use(Dictionary<string, byte[]> files)
    {
        foreach ((string file, byte[] contents) in files)
            Files.Write(file, contents);
        KnownUserLevel.Play(m_Player, Listed!);

        m_Player.InEditor(Listed).GoTo(ESandboxStage.Decorate);
        m_Player.SaveAs("Still here");
        Assert.True(Listed is { LevelName: "Still here", IsCorrupted: false });
    }
}
