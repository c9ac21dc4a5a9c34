namespace Tolvane.Game.Puzzle;

/// <summary>The template from which each kind of tile is made.</summary>
public sealed class TileTypeDictionary : Dictionary<ETileType, Func<ATile>>;
