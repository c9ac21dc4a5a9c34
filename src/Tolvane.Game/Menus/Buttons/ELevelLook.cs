namespace Tolvane.Game.Menus;

/// <summary>How far a level's token shows the player to be.</summary>
public enum ELevelLook
{
    Locked,
    Unlocked,
    Complete,
}
