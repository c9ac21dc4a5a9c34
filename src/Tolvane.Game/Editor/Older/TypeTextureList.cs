using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>A picture for each kind of tile, and one for cars.</summary>
public sealed class TypeTextureList
{
    /// <summary>Setting it copies the entries.</summary>
    public Dictionary<ETileType, ATexture> TextureDictionary { get; set => field = new(value); } = [];

    public ATexture? CarTexture { get; set; }
}
