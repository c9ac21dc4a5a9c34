namespace Tolvane.Engine;

/// <summary>Smooth two-dimensional gradient noise, the same on every machine.</summary>
public static class Noise
{
    /// <summary>The noise at a point, from 0 to 1, with features about one unit wide.</summary>
    public static float At(float x, float y)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float u = x - left, v = y - bottom;
        float below = Maths.Lerp(Slope(left, bottom, u, v), Slope(left + 1, bottom, u - 1, v), Fade(u));
        float above = Maths.Lerp(Slope(left, bottom + 1, u, v - 1), Slope(left + 1, bottom + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + Maths.Lerp(below, above, Fade(v)) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cornerX, int cornerY, float dx, float dy)
    {
        uint hash = (uint)cornerX * 0x9E3779B1 ^ (uint)cornerY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        (float sin, float cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * dx + sin * dy;
    }
}
