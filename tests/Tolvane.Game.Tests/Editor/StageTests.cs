using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Tests.Editor;

public sealed class StageTests
{
    [Fact]
    public void The_stages_can_be_visited_in_turn()
    {
        using Player player = Player.Starts().InEditor();
        player.GoTo(ESandboxStage.Decorate);
        player.GoTo(ESandboxStage.Test);
        Assert.Equal(EStateID.LevelPlayBuildRail, player.State);
        player.GoTo(ESandboxStage.Design);
        player.SaveAs("First");
        Assert.Equal("First", Assert.Single(player.StoredLevels).LevelName);
    }
}
