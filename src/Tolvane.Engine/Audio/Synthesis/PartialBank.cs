namespace Tolvane.Engine;

/// <summary>Four fading sine waves at once. Each is a point that circles inwards, which costs no sine per sample.</summary>
internal struct PartialBank
{
    public const int SIZE = 4;

    private const float HIGHEST_HERTZ = 9000;
    private const float INAUDIBLE_POWER = 1e-9f;

    // Short strings and bars ring less long than big ones.
    private const float DECAY_BY_PITCH = 0.35f;

    private readonly Vector4 m_Ratios, m_Fade;
    private Vector4 m_X, m_Y, m_TurnX, m_TurnY;

    public readonly bool IsSilent => m_X == default && m_Y == default;

    public PartialBank(ReadOnlySpan<float[]> partials, float hertz)
    {
        float decayScale = MathF.Pow(Pitches.CONCERT_A_HERTZ / hertz, DECAY_BY_PITCH);
        for (int i = 0; i < Math.Min(SIZE, partials.Length); i++)
        {
            (float ratio, float gain, float decay) = (partials[i][0], partials[i][1], partials[i][2]);
            float height = ratio * hertz / HIGHEST_HERTZ;
            m_Ratios = m_Ratios.WithElement(i, ratio);
            m_X = m_X.WithElement(i, gain * Maths.Clamp01(1 - height * height));
            m_Fade = m_Fade.WithElement(i, MathF.Exp(-1 / (decay * decayScale * AudioFormat.SAMPLE_RATE)));
        }

        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        (Vector4 sin, Vector4 cos) = Vector4.SinCos(m_Ratios * (MathF.Tau * hertz / AudioFormat.SAMPLE_RATE));
        (m_TurnX, m_TurnY) = (cos * m_Fade, sin * m_Fade);
    }

    public void AddTo(Span<float> block)
    {
        if (IsSilent)
            return;

        (Vector4 x, Vector4 y) = (m_X, m_Y);
        foreach (ref float sample in block)
        {
            sample += Vector4.Sum(y);
            (x, y) = (x * m_TurnX - y * m_TurnY, x * m_TurnY + y * m_TurnX);
        }

        // Waves that fade for ever would reach numbers so small that the processor slows down on them.
        Vector4 audible = Vector4.GreaterThan(x * x + y * y, new Vector4(INAUDIBLE_POWER));
        (m_X, m_Y) = (x & audible, y & audible);
    }
}
