using static Tolvane.Game.Puzzle.DirHelper;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// Where a tile's track leads. A corner joins the side that it faces to the next side clockwise; a three-way piece is
/// a straight with that side as its branch.
/// </summary>
public static class RailRouting
{
    /// <summary>The side that the tile's rotation points at.</summary>
    public static ETileDir GetFrontDir(this ATile tile) => GetDirFromRotation(tile.Rotation);

    public static ETileDir GetCornerDir(this ARailTile rail) => rail.GetFrontDir() | GetClockwiseDir(rail.GetFrontDir());

    public static ETileDir GetTripleDir(this ARailTile rail) => rail.GetCornerDir() | GetInverseDir(rail.GetFrontDir());

    public static ETileDir GetOpenDir(this ARailTile rail) => rail.RailVariant switch
    {
        ERailVariant.Straight => rail.GetStraightDir(),
        ERailVariant.Corner => rail.GetCornerDir(),
        ERailVariant.Triple => rail.GetTripleDir(),
        _ => ETileDir.None,
    };

    /// <summary>The side by which a car leaves when it enters through <paramref name="fromDir"/>.</summary>
    public static ETileDir GetNewCarDir(this ARailTile rail, ETileDir fromDir)
    {
        if (rail.RailVariant != ERailVariant.Triple)
            return fromDir ^ rail.GetOpenDir();

        ETileDir branch = GetClockwiseDir(rail.GetFrontDir());
        ETileDir joinedToBranch = rail.TripleLeftTurn ? GetInverseDir(rail.GetFrontDir()) : rail.GetFrontDir();
        if (fromDir == joinedToBranch)
            return branch;
        return (fromDir & rail.GetTripleDir()) != 0 ? joinedToBranch : ETileDir.None;
    }

    /// <summary>A car's heading once it has crossed the tile; zero when no track leads on.</summary>
    public static Int2 GetNewCarDirection(this ARailTile rail, Int2 carForward) =>
        GetLogicDirectionFromDir(rail.GetNewCarDir(GetIncomingDirFromLogicDirection(carForward)));

    /// <summary>The two sides that a car's way joins, unless the tile is a plain straight.</summary>
    public static ETileDir GetCornerMovementDir(this ARailTile rail, ETileDir fromDir) => rail.RailVariant switch
    {
        ERailVariant.Triple => fromDir | rail.GetNewCarDir(fromDir),
        ERailVariant.Corner => rail.GetCornerDir(),
        _ => ETileDir.None,
    };

    public static bool IsNextTo(this ATile tile, ATile target) => Math.Abs(tile.X - target.X) + Math.Abs(tile.Y - target.Y) == 1;

    public static bool IsOpenToward(this ARailTile rail, ATile target) =>
        (rail.GetOpenDir() & GetDirToTarget(rail.Position, target.Position)) != 0;

    /// <summary>Whether two tiles in one row or column are open toward each other.</summary>
    public static bool CheckOpenDirections(this ARailTile rail, ARailTile? target) =>
        target != null && rail.IsOpenToward(target) && target.IsOpenToward(rail);
}
