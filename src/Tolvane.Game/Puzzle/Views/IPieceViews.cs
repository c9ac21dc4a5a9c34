using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// Gives the puzzle's pieces their looks. The rules hold all state and run just the same without it; a view reads its
/// piece and is told when to look again. Each piece is dressed before it has a record.
/// </summary>
public interface IPieceViews
{
    /// <summary>Makes the tinted materials for the level that is about to be built.</summary>
    void CopyMaterials(WorldPalette palette);

    /// <summary>Builds the tile's models and sets its <see cref="ARailTile.Base"/> and its kind's <c>View</c>.</summary>
    void Dress(ATile tile, ETileType type);

    /// <summary>Builds the car's models and sets its <see cref="Car.View"/>.</summary>
    void Dress(Car car);

    /// <summary>Builds the ghost of a hinted piece. Unlike the others, a marker already has its record.</summary>
    void Dress(HintTile hint);

    /// <summary>A short effect, gone within a second, where the player has changed a cell.</summary>
    void PlayPlacementEffect(Vector3 position);
}
