namespace Tolvane.Game.Puzzle;

/// <summary>Chooses the pieces of a level's stored solution that the next hint reveals.</summary>
public static class HintChooser
{
    public const int PIECES_PER_HINT = 3;

    /// <summary>Rails in random order, then semaphores; never a piece that is built or has been shown.</summary>
    public static List<TileData> ChooseHintTiles(Level level, IEnumerable<Int2> hintedCells)
    {
        List<TileData> missing =
        [
            .. LevelText.DeserializeTileData(level.Data.LevelSolution).InRowOrder()
                .Where(piece => !hintedCells.Contains(piece.Position) && !piece.HintEquals(level.GetTile(piece.Position)?.Data)),
        ];
        List<TileData> rails = missing.FindAll(piece => piece is { Type: ETileType.Rail, IsRemovable: true });
        rails.Shuffle();
        return [.. rails.Concat(missing.Where(piece => piece.Type == ETileType.Semaphore)).Take(PIECES_PER_HINT)];
    }
}
