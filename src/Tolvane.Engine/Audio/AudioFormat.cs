namespace Tolvane.Engine;

/// <summary>The one format of all sound: stereo frames of two floats, made a short block at a time.</summary>
public static class AudioFormat
{
    public const int SAMPLE_RATE = 44100;

    /// <summary>Frames in a block. Notes start, and envelopes bend, only between blocks.</summary>
    public const int BLOCK = 64;

    public const float BLOCK_SECONDS = (float)BLOCK / SAMPLE_RATE;

    public static int BlocksIn(float seconds) => Maths.Round(seconds / BLOCK_SECONDS);

    public static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);

    public static float DecibelsOf(float gain) => 20 * MathF.Log10(gain);
}
