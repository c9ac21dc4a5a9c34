/*
 * Builds the picture of a hinted piece once, when the view is created, from the tile it was given.
 * HandleCreated settles the material first, and EnableRailHintType then shows the track that
 * TrackFor picks. A semaphore also gets a signal in the same material.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The pale sketch of a piece that a hint reveals.</summary>
public sealed class HintView(TileData piece, BoardMaterials materials) : CachedBehaviour
{
    private const float OPACITY_ON_FIXED_TRACK = 0.85f;

    protected override void HandleCreated()
    {
        Material material = materials.MatHintTileCopy;
        if (!piece.IsRemovable)
        {
            // Copied before its alpha is changed, so that the shared MatHintTileCopy keeps its own
            // colour for other hints.
            material = material.Copy();
            material.Color = material.Color.WithAlpha(OPACITY_ON_FIXED_TRACK);
        }


        EnableRailHintType(material);
    }

    private void EnableRailHintType(Material material)
    {
        Transform.Show(TrackFor(piece), material);

        // A semaphore on a removable corner shows track and signal; on a fixed corner TrackFor
        // gives null, which leaves the signal alone.
        if (piece.Type == ETileType.Semaphore && piece.RailVariant != ERailVariant.Triple)
        {
            MeshRenderer signal = Transform.Show(SignalModels.SEMAPHORE_HINT, material);
            signal.Order = 1;
            signal.Object.Add(new Trackside()).Follow(piece.RailVariant);
        }
    }

    /// <summary>None for a semaphore on fixed track, which is there already.</summary>
    private static Model? TrackFor(TileData piece) => piece switch
    {
        { RailVariant: ERailVariant.Triple, TripleLeftTurn: true } => TrackModels.TRIPLE_LEFT_HINT,
        { RailVariant: ERailVariant.Triple } => TrackModels.TRIPLE_RIGHT_HINT,
        { IsRemovable: false } => null,
        { RailVariant: ERailVariant.Corner } => TrackModels.CORNER_HINT,
        _ => TrackModels.STRAIGHT_HINT,
    };
}
