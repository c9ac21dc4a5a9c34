namespace KTTools;

/// <summary>The sign of a number.</summary>
public static class KTFloatExt
{
    /// <summary>1 or -1; zero and not-a-number stay as they are.</summary>
    public static float Normalize(this float f) => f > 0 ? 1 : f < 0 ? -1 : f;
}
