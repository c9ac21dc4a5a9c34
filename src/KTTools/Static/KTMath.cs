namespace KTTools;

/// <summary>Carrying a number from one range to another, and stepping round a range.</summary>
public static class KTMath
{
    /// <summary>Truncates toward zero; an empty input range gives the start of the output range.</summary>
    public static int Map(int val, int inMin, int inMax, int outMin, int outMax) =>
        inMin == inMax ? outMin : outMin + (outMax - outMin) * (val - inMin) / (inMax - inMin);

    public static float Map(float val, float inMin, float inMax, float outMin, float outMax) =>
        (val - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public static double Map(double val, double inMin, double inMax, double outMin, double outMax) =>
        (val - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    /// <summary>Adds an offset; a result beyond one end of x..y jumps to the other end, however far beyond it was.</summary>
    public static int OffsetLoop(int val, int offset, int x, int y)
    {
        int moved = val + offset;
        return moved < x ? y : moved > y ? x : moved;
    }

    /// <inheritdoc cref="OffsetLoop(int, int, int, int)"/>
    public static int OffsetLoop(int val, int offset, Int2 limit) => OffsetLoop(val, offset, limit.X, limit.Y);
}
