using Tolvane.Game.Interface;

namespace Tolvane.Game.Editor;

/// <summary>One of a set of buttons, which shows whether it is the chosen one.</summary>
public class SandboxTileButton : UIButton
{
    public bool IsSelected => this.Look.IsChosen;

    public void SetSelection(bool set) => this.Look.IsChosen = set;

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        SetSelection(false);
    }
}
