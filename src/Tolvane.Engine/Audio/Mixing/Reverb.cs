namespace Tolvane.Engine;

/// <summary>A small warm room: eight delay lines that feed one another, each echo duller than the last.</summary>
internal sealed class Reverb
{
    private const float FEEDBACK = 0.8f;
    private const float BRIGHTNESS = 0.45f;
    private const float OUTPUT_GAIN = 0.45f;
    private const float INAUDIBLE = 1e-9f;

    // Primes, so that the echoes never fall together.
    private static readonly int[] LENGTHS = [1087, 1283, 1511, 1741, 1999, 2293, 2621, 2999];

    private readonly float[][] m_Lines = [.. LENGTHS.Select(length => new float[length])];
    private readonly int[] m_Positions = new int[LENGTHS.Length];
    private readonly float[] m_Echoes = new float[LENGTHS.Length];

    public void AddTo(Span<Vector2> mix, ReadOnlySpan<Vector2> input)
    {
        for (int i = 0; i < mix.Length; i++)
            mix[i] += Echo(input[i]) * OUTPUT_GAIN;
    }

    private Vector2 Echo(Vector2 input)
    {
        float[] echoes = m_Echoes;
        float sum = 0;
        for (int line = 0; line < echoes.Length; line++)
            sum += echoes[line] += (m_Lines[line][m_Positions[line]] - echoes[line]) * BRIGHTNESS;

        // Taking twice the mean from each line scatters the sound among them without adding or losing energy.
        float scatter = 2 * sum / echoes.Length;
        for (int line = 0; line < echoes.Length; line++)
        {
            float next = (echoes[line] - scatter) * FEEDBACK + (line % 2 == 0 ? input.X : -input.Y);
            m_Lines[line][m_Positions[line]] = MathF.Abs(next) < INAUDIBLE ? 0 : next;
            if (MathF.Abs(echoes[line]) < INAUDIBLE)
                echoes[line] = 0;
            if (++m_Positions[line] == LENGTHS[line])
                m_Positions[line] = 0;
        }

        return new Vector2(echoes[0] - echoes[2] + echoes[5] - echoes[6], echoes[1] - echoes[3] + echoes[4] - echoes[7]);
    }
}
