using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The pale sketch of a piece that a hint reveals.</summary>
public sealed class HintView(TileData piece, Color hintColor) : CachedBehaviour
{
    private const float OPACITY = 0.62f;
    private const float OPACITY_ON_FIXED_TRACK = 0.85f;

    protected override void HandleCreated()
    {
        var material = Material.Unlit();
        material.IsTwoSided = piece.RailVariant == ERailVariant.Triple;
        material.Color = hintColor.WithAlpha(piece.IsRemovable ? OPACITY : OPACITY_ON_FIXED_TRACK);

        if (piece.RailVariant == ERailVariant.Triple)
            Transform.Show(TrackModels.TRIPLE_HINT, material).Transform.LocalScale = new(piece.TripleLeftTurn ? -1 : 1, 1, 1);
        else if (piece.IsRemovable)
            Transform.Show(piece.RailVariant == ERailVariant.Corner ? TrackModels.CORNER_HINT : TrackModels.STRAIGHT_HINT, material);

        if (piece.Type == ETileType.Semaphore && piece.RailVariant != ERailVariant.Triple)
        {
            MeshRenderer signal = Transform.Show(SignalModels.SEMAPHORE_HINT, material);
            signal.Order = 1;
            signal.Object.Add(new Trackside()).Follow(piece.RailVariant);
        }
    }
}
