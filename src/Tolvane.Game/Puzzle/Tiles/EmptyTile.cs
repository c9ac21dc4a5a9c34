namespace Tolvane.Game.Puzzle;

/// <summary>A cell with nothing on it.</summary>
public sealed class EmptyTile : ATile;
