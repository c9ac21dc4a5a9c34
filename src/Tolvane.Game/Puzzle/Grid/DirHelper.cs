namespace Tolvane.Game.Puzzle;

/// <summary>
/// Converts between the four ways to say a direction: a rotation (quarter turns counter-clockwise from right), a side,
/// a grid step (y grows down the screen) and a world vector (z grows up the screen).
/// </summary>
public static class DirHelper
{
    public const int ROTATION_COUNT = 4;

    public static Int2 GetLogicDirectionFromRotation(int rotation) => GetLogicDirectionFromDir(GetDirFromRotation(rotation));

    public static int GetRotationFromLogicDirection(Int2 step) => GetRotationFromDir(GetDirFromLogicDirection(step));

    public static ETileDir GetDirFromRotation(int rotation) => rotation switch
    {
        1 => ETileDir.Up,
        2 => ETileDir.Left,
        3 => ETileDir.Down,
        _ => ETileDir.Right,
    };

    public static int GetRotationFromDir(ETileDir dir) => dir switch
    {
        ETileDir.Up => 1,
        ETileDir.Left => 2,
        ETileDir.Down => 3,
        _ => 0,
    };

    public static ETileDir GetDirFromLogicDirection(Int2 step) => step switch
    {
        (1, 0) => ETileDir.Right,
        (0, -1) => ETileDir.Up,
        (-1, 0) => ETileDir.Left,
        (0, 1) => ETileDir.Down,
        _ => ETileDir.None,
    };

    public static Int2 GetLogicDirectionFromDir(ETileDir dir) => dir switch
    {
        ETileDir.Right => new Int2(1, 0),
        ETileDir.Up => new Int2(0, -1),
        ETileDir.Left => new Int2(-1, 0),
        ETileDir.Down => new Int2(0, 1),
        _ => Int2.Zero,
    };

    /// <summary>The side through which something that moves along the step enters the next cell.</summary>
    public static ETileDir GetIncomingDirFromLogicDirection(Int2 step) => GetDirFromLogicDirection(-step);

    public static ETileDir GetInverseDir(ETileDir dir) => GetClockwiseDir(GetClockwiseDir(dir));

    public static ETileDir GetClockwiseDir(ETileDir dir) => dir switch
    {
        ETileDir.Right => ETileDir.Down,
        ETileDir.Down => ETileDir.Left,
        ETileDir.Left => ETileDir.Up,
        ETileDir.Up => ETileDir.Right,
        _ => ETileDir.None,
    };

    public static ETileDir GetCounterClockwiseDir(ETileDir dir) => GetInverseDir(GetClockwiseDir(dir));

    /// <summary>The side of one cell that faces another in its row or column; none for any other cell.</summary>
    public static ETileDir GetDirToTarget(Int2 from, Int2 to)
    {
        if (from.Y == to.Y)
            return from.X < to.X ? ETileDir.Right : ETileDir.Left;
        if (from.X == to.X)
            return from.Y < to.Y ? ETileDir.Down : ETileDir.Up;
        return ETileDir.None;
    }

    /// <summary>One step from a cell toward another, along the row if they lie in different columns.</summary>
    public static Int2 GetNormalizedLogicDirection(Int2 from, Int2 to) =>
        from.X != to.X ? new Int2(Math.Sign(to.X - from.X), 0) : new Int2(0, Math.Sign(to.Y - from.Y));

    /// <summary>A quarter turn further counter-clockwise.</summary>
    public static int GetNextRotation(int rotation) => (rotation + 1) % ROTATION_COUNT;

    /// <summary>How an object is turned in the world when its record has this rotation.</summary>
    public static Quaternion GetWorldRotation(int rotation) => Rotations.FromEuler(0, -90 * rotation, 0);

    public static Vector3 GetWorldDirectionFromRotation(int rotation) => LogicToWorld(GetLogicDirectionFromRotation(rotation));

    /// <summary>A grid step as a world vector, or a cell as the world position of its centre.</summary>
    public static Vector3 LogicToWorld(Int2 step) => new(step.X, 0, -step.Y);

    /// <summary>The unit vector between the given sides; zero when they cancel out.</summary>
    public static Vector3 GetWorldDirectionFromDir(ETileDir dirs)
    {
        return new Vector3(Has(ETileDir.Right) - Has(ETileDir.Left), 0, Has(ETileDir.Up) - Has(ETileDir.Down)).Unit();

        int Has(ETileDir side) => (dirs & side) != 0 ? 1 : 0;
    }
}
