namespace Tolvane.Engine;

/// <summary>A rendered effect, in mono.</summary>
public sealed record SoundClip(float[] Samples, bool IsLoop)
{
    // About the time over which the ear adds up a short sound.
    private const int LOUDNESS_WINDOW = AudioFormat.SAMPLE_RATE / 10;

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float LoudnessOf(ReadOnlySpan<float> samples)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LOUDNESS_WINDOW ? 0 : samples[i - LOUDNESS_WINDOW];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LOUDNESS_WINDOW);
    }
}
