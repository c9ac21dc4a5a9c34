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

    private string[] StoredFiles => Directory.Exists(SandboxFolder) ? UserLevels.Snapshot(SandboxFolder) : [];

    private string SandboxFolder => Path.Combine(m_Player.Host.DataFolder, "Sandbox");

    private string? Design => m_Player.Sandbox.SandboxDesignManager.CreateLevelInstance(false).Level;

    [Theory]
    [InlineData(true, ESandboxStage.Design)]
    [InlineData(false, ESandboxStage.Test)]
    public void Changes_cut_off_come_back_on_the_players_word_and_the_stored_level_stays_as_it_was(
        bool stored, ESandboxStage stage)
    {
        LevelData? level = stored ? UserLevels.Store(UserLevels.OneRailShort()).LevelData : null;
        m_Player.InEditor(level).Place(Obstacle, (1, 1));
        string? changed = Design;
        m_Player.GoTo(stage);
        string[] before = StoredFiles;

        m_Player.Restart();
        Assert.Equal(before, StoredFiles);
        m_Player.InEditor(Reread(level));
        Assert.Equal(EStateID.SandboxRecovery, m_Player.EditorState);
        Assert.NotEqual(changed, Design);

        m_Player.Click("RestoreKept");
        Assert.Equal((EStateID.SandboxDesignSelect, changed, true), (m_Player.EditorState, Design, m_Player.Sandbox.DirtyFlag));
        Assert.Equal(stored ? "Short hop" : "", m_Player.Sandbox.LevelName);
        Assert.Equal(before, StoredFiles);

        // Brought back, the changes are as unsaved as before: cut off again, they are kept again.
        m_Player.Restart();
        m_Player.InEditor(Reread(level)).Click("DiscardKept");
        Assert.Equal((EStateID.SandboxDesignSelect, false), (m_Player.EditorState, m_Player.Sandbox.DirtyFlag));
        Assert.NotEqual(changed, Design);

        m_Player.Restart();
        m_Player.InEditor(Reread(level));
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
    }

    [Theory]
    [InlineData("LeaveUnsaved")]
    [InlineData("SaveAndLeave")]
    public void Nothing_is_offered_after_the_player_has_answered_the_close_button(string answer)
    {
        m_Player.InEditor().Place(Obstacle, (1, 1));
        m_Player.Host.Runtime.RequestClose();
        m_Player.Settle();
        m_Player.Click(answer);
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

        Assert.True(UGCDataSerializer.RemoveLocalUGC(Assert.Single(m_Player.StoredLevels)));
        Assert.False(File.Exists(copy));

        m_Player.InEditor().Place(Obstacle, (1, 1));
        m_Player.Restart();
        File.WriteAllText(Path.Combine(m_Player.Host.DataFolder, DesignRecovery.PathOf("")), "{\"level\": [");
        m_Player.InEditor();
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
    }

    public void Dispose() => m_Player.Dispose();

    /// <summary>The level as the browser lists it after a start.</summary>
    private LevelData? Reread(LevelData? level) =>
        level == null ? null : m_Player.StoredLevels.Single(each => each.LevelData.HashName == level.HashName).LevelData;
}
