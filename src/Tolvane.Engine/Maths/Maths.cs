namespace Tolvane.Engine;

/// <summary>The small sums that game code needs beyond <see cref="MathF"/>.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    private const float NEARLY_NOTHING = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Clamps without minding crossed limits: the lower one wins.</summary>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, MathF.Min(value, max));

    /// <summary>Blends two values; the amount is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) => from + (to - from) * Clamp01(amount);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when the two are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a progress of 0..1 in and out.</summary>
    public static float Smooth(float progress)
    {
        float t = Clamp01(progress);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps a value into 0..length, also from below.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The nearest integer, halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() > NEARLY_NOTHING ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() > NEARLY_NOTHING ? Vector2.Normalize(vector) : default;

    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < NEARLY_NOTHING * NEARLY_NOTHING;

    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < NEARLY_NOTHING * NEARLY_NOTHING;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
