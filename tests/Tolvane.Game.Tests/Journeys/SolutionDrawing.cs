/*
 * Replays a stored solution on a level through three callbacks, so the caller decides which
 * gestures drag, erase and place a semaphore. Lay erases first, then maps each rail cell to its
 * open sides, from the level's own rails overlaid with the solution's. DrawFrom walks that map
 * depth first and drags each joint that the level lacks. Three-way pieces and semaphores come
 * last, because both need the track in place.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Draws a layout as a player would: outward from the fixed track, one joint at a time.</summary>
public sealed class SolutionDrawing(Level level, Action<Int2[]> drag, Action<Int2> erase, Action<Int2> placeSemaphore)
{
    private static readonly ETileDir[] SIDES = [ETileDir.Right, ETileDir.Up, ETileDir.Left, ETileDir.Down];

    public void Lay(string? solution)
    {
        ILookup<bool, TileData> changes =
            LevelText.DeserializeTileData(solution)!.OfType<TileData>().ToLookup(piece => piece.IsRail);
        foreach (TileData gap in changes[false])
            erase(gap.Position);

        TileData[] pieces = [.. changes[true]];
        Dictionary<Int2, ETileDir> track = level.GetTilesOfType<ARailTile>()
            .ToDictionary(rail => rail.Position, rail => rail.GetOpenDir());
        // Existing rails come first, so drawing grows out of them; solution pieces follow to catch
        // track that touches none. Cells listed twice are dropped by the visited set.
        Int2[] starts = [.. track.Keys, .. pieces.Select(piece => piece.Position)];
        foreach (TileData piece in pieces)
            track[piece.Position] = OpenSides(piece);

        HashSet<Int2> visited = [];
        foreach (Int2 start in starts)
            DrawFrom(start, track, visited);

        // A corner beside the end of other track may come out as a three-way piece, which serves if it turns the right way.
        foreach (TileData piece in pieces)
        {
            if (RailAt(piece.Position) is { RailVariant: ERailVariant.Triple } rail && !piece.HintEquals(rail.Data))
                drag([piece.Position]);
        }

        foreach (TileData piece in pieces.Where(piece => piece.Type == ETileType.Semaphore))
            placeSemaphore(piece.Position);
    }

    private ARailTile? RailAt(Int2 cell) => level.GetTile(cell) as ARailTile;

    private void DrawFrom(Int2 cell, Dictionary<Int2, ETileDir> track, HashSet<Int2> visited)
    {
        // Ends the recursion where track forms a loop. The joint that closes the loop is still
        // drawn, because the caller drags before it descends.
        if (!visited.Add(cell))
            return;

        foreach (ETileDir side in SIDES.Where(side => track[cell].HasFlag(side)))
        {
            Int2 next = cell + DirHelper.GetLogicDirectionFromDir(side);
            // Both cells must open towards each other; a cell without track yields no sides and is
            // skipped.
            if (!track.GetValueOrDefault(next).HasFlag(DirHelper.GetInverseDir(side)))
                continue;

            if (RailAt(cell)?.CheckOpenDirections(RailAt(next)) != true)
                drag([cell, next]);
            DrawFrom(next, track, visited);
        }
    }

    private static ETileDir OpenSides(TileData piece)
    {
        // A Straight opens to its facing and the opposite side, a Corner to its facing and the
        // next side clockwise, and other variants to all three.
        ETileDir facing = DirHelper.GetDirFromRotation(piece.Rotation);
        ETileDir through = piece.RailVariant == ERailVariant.Corner ? ETileDir.None : DirHelper.GetInverseDir(facing);
        ETileDir branch = piece.RailVariant == ERailVariant.Straight ? ETileDir.None : DirHelper.GetClockwiseDir(facing);
        return facing | through | branch;
    }
}
