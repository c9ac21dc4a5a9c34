using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>Shows the version and the commit, for a player who reports a fault.</summary>
public sealed class WatermarkCanvas(UILabel versionLabel, GitData gitData) : AComponent
{
    public void Initialize() => PrepareVersionLabel();

    private void PrepareVersionLabel() => versionLabel.Text = gitData.VersionText;
}
