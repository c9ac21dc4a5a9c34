namespace Tolvane.Engine;

/// <summary>Fading white noise through two band-pass filters in a row.</summary>
internal struct NoiseSource(NoiseBand band, uint seed)
{
    private const float HIGHEST_HERTZ = 9000;
    private const float INAUDIBLE = 1e-4f;

    private readonly float m_Fade = MathF.Exp(-1 / (band.Decay * AudioFormat.SAMPLE_RATE));
    private float m_Gain = band.Gain;
    private uint m_Random = seed;
    private Vector2 m_First, m_Second;

    public readonly bool IsSilent => m_Gain < INAUDIBLE;

    public void AddTo(Span<float> block, float hertz)
    {
        if (IsSilent)
            return;

        float centre = MathF.Tan(MathF.PI * MathF.Min(hertz * band.Ratio, HIGHEST_HERTZ) / AudioFormat.SAMPLE_RATE);
        float width = 1 / band.Focus;
        float feedback = 1 / (1 + centre * (centre + width));

        // A narrow band lets less through; this keeps every band about as loud as a sine of the same gain.
        float makeUp = width * width * MathF.Sqrt(3 / (centre * width));
        foreach (ref float sample in block)
        {
            m_Random = m_Random * 1664525 + 1013904223;
            float once = BandPass((int)m_Random / (float)int.MaxValue, ref m_First, centre, feedback);
            sample += BandPass(once, ref m_Second, centre, feedback) * makeUp * m_Gain;
            m_Gain *= m_Fade;
        }
    }

    // A state-variable filter, which stays stable while its centre slides.
    private static float BandPass(float input, ref Vector2 state, float centre, float feedback)
    {
        float middle = feedback * (state.X + centre * (input - state.Y));
        float low = state.Y + centre * middle;
        state = new Vector2(2 * middle - state.X, 2 * low - state.Y);
        return middle;
    }
}
