using static Tolvane.Game.Puzzle.DirHelper;

namespace Tolvane.Game.Puzzle;

/// <summary>Bends a player's rail so that it meets the neighbours that it is joined to.</summary>
public static class RailShaping
{
    /// <summary>Lines a lone straight up with track that points at it, preferring its row to its column.</summary>
    public static void TryMatchStraightRotationToNeighbors(this ARailTile rail)
    {
        if (PointsAtRail(-1, 0) || PointsAtRail(1, 0))
            rail.SetRotation(ETileDir.Right, force: false);
        else if (PointsAtRail(0, -1) || PointsAtRail(0, 1))
            rail.SetRotation(ETileDir.Up, force: false);

        bool PointsAtRail(int dx, int dy) =>
            rail.Level?.GetTile(rail.X + dx, rail.Y + dy) is ARailTile neighbour && neighbour.IsOpenToward(rail);
    }

    /// <summary>Takes on one more neighbour, whichever way that one is open, and bends to meet it.</summary>
    public static bool TryUpgradeRailRotation(this ARailTile rail, ARailTile? newConnection)
    {
        if (newConnection == null || !rail.Connections.CanAddNeighbourConnection(newConnection))
            return false;

        rail.Connections.Add(newConnection);
        if (!rail.UpdateRailRotation())
        {
            rail.Connections.Remove(newConnection);
            return false;
        }

        rail.Base?.TypeChangeAnimation(ARailTile.TYPE_CHANGE_AXES);
        rail.HandleConnectionsUpdated();
        return true;
    }

    /// <summary>Gives a removable rail the shape that meets its connections; a fourth one pushes out the oldest.</summary>
    public static bool UpdateRailRotation(this ARailTile rail)
    {
        if (!rail.IsRemovable)
            return false;

        if (rail.Connections is [ARailTile oldest, _, _, _])
        {
            rail.Connections.Remove(oldest);
            oldest.SetOwnConnectionListDirty();
        }

        return rail.Connections switch
        {
            [ARailTile only] => rail.SetRotationStraight(only),
            [ARailTile a, ARailTile b] when a.X == b.X || a.Y == b.Y => rail.SetRotationStraight(a),
            [ARailTile a, ARailTile b] => rail.SetRotationCorner(a, b),
            [_, _, _] => rail.SetRotationTriple(),
            _ => false,
        };
    }

    public static bool SetRotationStraight(this ARailTile rail, ARailTile target)
    {
        if (target.Position == rail.Position)
            return false;

        ETileDir alongColumn = target.Y > rail.Y ? ETileDir.Up : ETileDir.Down;
        return Shape(rail, ERailVariant.Straight, target.Y == rail.Y ? SideToward(rail, target) : alongColumn);
    }

    public static bool SetRotationCorner(this ARailTile rail, ARailTile neighbour1, ARailTile neighbour2)
    {
        (ETileDir a, ETileDir b) = (SideToward(rail, neighbour1), SideToward(rail, neighbour2));
        return Shape(rail, ERailVariant.Corner, GetClockwiseDir(a) == b ? a : b);
    }

    /// <summary>Faces the side whose counter-clockwise neighbour is closed. A corner that grows keeps its sides joined.</summary>
    public static bool SetRotationTriple(this ARailTile rail)
    {
        if (rail.Connections is not [ARailTile first, ARailTile second, ARailTile third, ..])
            return false;

        (ETileDir a, ETileDir b, ETileDir c) = (SideToward(rail, first), SideToward(rail, second), SideToward(rail, third));
        if (!IsFront(a) && !IsFront(b))
        {
            rail.SetTripleLeftTurn(true, setInitialValue: true, animate: false);
            return Shape(rail, ERailVariant.Triple, c);
        }

        if (!IsFront(a))
            (a, b) = (b, a);
        if (rail.RailVariant == ERailVariant.Corner)
            rail.SetTripleLeftTurn(b == GetClockwiseDir(c), setInitialValue: true, animate: false);
        return Shape(rail, ERailVariant.Triple, a);

        bool IsFront(ETileDir side) => (GetCounterClockwiseDir(side) & (a | b | c)) == 0;
    }

    private static ETileDir SideToward(ATile from, ATile to) => GetDirToTarget(from.Position, to.Position);

    private static bool Shape(ARailTile rail, ERailVariant variant, ETileDir front)
    {
        rail.SetRotation(front, force: false);
        rail.SetRailVariant(variant);
        rail.Level?.OnRailShaped.Invoke(rail);
        return true;
    }
}
