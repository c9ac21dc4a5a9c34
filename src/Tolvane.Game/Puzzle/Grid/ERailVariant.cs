namespace Tolvane.Game.Puzzle;

/// <summary>The shape of a piece of track.</summary>
public enum ERailVariant
{
    Straight,
    Corner,
    Triple,
}
