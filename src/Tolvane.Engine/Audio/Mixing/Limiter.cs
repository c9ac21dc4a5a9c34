namespace Tolvane.Engine;

/// <summary>Turns the mix down while it is too loud, so that no pile of sounds can clip.</summary>
internal sealed class Limiter
{
    private const float KNEE = 0.75f;
    private const float HEADROOM = 0.2f;
    private const float RECOVERY = 1 - 1 / (0.2f * AudioFormat.SAMPLE_RATE);

    private float m_Peak = KNEE;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            m_Peak = MathF.Max(MathF.Max(level, KNEE), m_Peak * RECOVERY);
            if (m_Peak > KNEE)
                frame *= (KNEE + HEADROOM * MathF.Tanh((m_Peak - KNEE) / HEADROOM)) / m_Peak;
        }
    }
}
