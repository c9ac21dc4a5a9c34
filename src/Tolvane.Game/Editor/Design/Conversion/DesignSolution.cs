using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>The pieces with which a level was won, and the budgets that go with them.</summary>
/// <param name="MinCorner">The cell of the editor's floor on which the text's first cell lies.</param>
public sealed record DesignSolution(string? Text, Int2 MinCorner, int RailCount, int SemaphoreCount)
{
    /// <summary>A solution whose budgets are exactly what it uses.</summary>
    public static DesignSolution Of(string? text, Int2 minCorner)
    {
        List<TileData> pieces = [.. LevelText.DeserializeTileData(text, out _).InRowOrder()];
        return new DesignSolution(
            text,
            minCorner,
            pieces.Count(piece => piece is { IsRemovable: true, Type: ETileType.Rail or ETileType.Semaphore }),
            pieces.Count(piece => piece.Type == ETileType.Semaphore));
    }

    /// <summary>
    /// The same pieces on the same cells, written for the grid as it is now. Those that have been cut off or built over are
    /// left out, and then the budgets are counted anew.
    /// </summary>
    public DesignSolution FittedTo(DesignGrid grid)
    {
        if (LevelText.DeserializeTileData(Text, out _) is not { } pieces)
            return this with { Text = null };

        var fitted = new TileData?[grid.Area.Size.X, grid.Area.Size.Y];
        bool isWhole = true;
        foreach (TileData piece in pieces.InRowOrder().Where(piece => piece.Type != ETileType.Empty))
        {
            Int2 position = MinCorner + piece.Position;
            (int x, int y) = grid.GetLogicPosition(position);
            if (grid.GetLevelArrayElement(position) is { } cell && grid.GetCar(position) == null && Fits(piece, cell))
                fitted[x, y] = piece;
            else
                isWhole = false;
        }

        string text = LevelText.SerializeTiles(fitted);
        return isWhole ? this with { Text = text, MinCorner = grid.Area.MinCorner } : Of(text, grid.Area.MinCorner);
    }

    /// <summary>A player builds on free cells, and may put a semaphore on a fixed rail without reshaping it.</summary>
    private static bool Fits(TileData piece, SandboxTile cell)
    {
        TileData present = cell.TileObject.Data;
        if (!DesignConverter.IsSaved(present))
            return piece.IsRemovable && !cell.IsPlacementBlock;

        return piece is { Type: ETileType.Semaphore, IsRemovable: false } && present.Type == ETileType.Rail
            && (piece.Rotation, piece.RailVariant, piece.TripleLeftTurn)
                == (present.Rotation, present.RailVariant, present.TripleLeftTurn);
    }
}
