namespace Tolvane.Game.Menus;

/// <summary>The ways in which the marker moves over the map.</summary>
public enum EButtonNavDir
{
    Right = 1,
    Down = 2,
    Left = 3,
    Up = 4,
}
