namespace Tolvane.Game.Interface;

/// <summary>Motion that slows as it arrives, at the same pace whatever the frame rate.</summary>
public static class Easing
{
    private const float ARRIVED = 0.005f;

    /// <summary>The share of the remaining way to go in this frame.</summary>
    public static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.FrameTime);

    public static float Toward(float value, float target, float rate) =>
        MathF.Abs(target - value) < ARRIVED ? target : Maths.Lerp(value, target, Share(rate));
}
