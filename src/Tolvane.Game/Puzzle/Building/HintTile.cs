namespace Tolvane.Game.Puzzle;

/// <summary>The ghost of one piece of the stored solution, standing on its cell.</summary>
public sealed class HintTile(TileData tileData) : CachedBehaviour
{
    public TileData TileData { get; } = new(tileData);

    public Int2 Position => TileData.Position;

    public ETileType Type => TileData.Type;

    public bool TripleLeftTurn => TileData.TripleLeftTurn;

    public int Rotation => TileData.Rotation;

    public ERailVariant Variant => TileData.RailVariant;

    /// <summary>Shows the ghost unless the tile on its cell already does its job.</summary>
    public void ShowUnlessBuilt(ATile? tile) => Object.SetActive(!TileData.HintEquals(tile?.Data));

    protected override void HandleCreated()
    {
        Transform.LocalPosition = DirHelper.LogicToWorld(Position);
        Transform.LocalRotation = DirHelper.GetWorldRotation(Rotation);
    }
}
