namespace Tolvane.Game.Puzzle;

/// <summary>The content package that a world ships in.</summary>
public enum EContentID
{
    Base,
    DLC1,
    DLC2,
    Free,
}
