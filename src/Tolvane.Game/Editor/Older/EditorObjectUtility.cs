using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>A tile or a car, as an earlier editor held it. Like all in this folder, the present one does not use it.</summary>
public sealed class EditorObjectUtility
{
    public TileData? TileData { get; set; }

    public CarData? CarData { get; set; }

    public bool IsCar { get; set; }

    public Int2 GetPosition() => TileData?.Position ?? CarData?.InitialPosition ?? Int2.Zero;
}
