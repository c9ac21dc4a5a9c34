namespace Tolvane.Game.Puzzle;

/// <summary>The sides of a cell, as seen on screen.</summary>
[Flags]
public enum ETileDir
{
    None = 0,
    Right = 1,
    Up = 2,
    Left = 4,
    Down = 8,
}
