namespace Tolvane.Game.Editor;

/// <summary>What the pointer does on the design grid.</summary>
public enum ESandboxDesignInputType
{
    None = 0,
    Resize = 1,
    Selection = 2,
    LevelEdit = 3,
}
