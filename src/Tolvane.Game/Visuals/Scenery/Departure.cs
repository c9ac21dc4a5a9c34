using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The line by which a train leaves the board: the first cell beyond the edge, and the way on from there.</summary>
public readonly record struct Departure(Vector3 Start, Vector3 Heading)
{
    /// <summary>The line of each locomotive on a board.</summary>
    public static Departure[] AllOn(TileData?[,] board) =>
    [
        .. board.InRowOrder().Where(tile => tile.Type == ETileType.Locomotive)
            .Select(tile => From(tile.Position, tile.Rotation, cell => board.Holds(cell))).Distinct(),
    ];

    /// <summary>The line of a locomotive that stands on a cell with a rotation.</summary>
    public static Departure From(Int2 cell, int rotation, Func<Int2, bool> isOnBoard)
    {
        Int2 step = DirHelper.GetLogicDirectionFromRotation(rotation);
        while (step != Int2.Zero && isOnBoard(cell))
            cell += step;
        return new Departure(DirHelper.LogicToWorld(cell), DirHelper.LogicToWorld(step));
    }

    public float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, Start + Heading * MathF.Max(-0.5f, Vector3.Dot(point - Start, Heading)));
}
