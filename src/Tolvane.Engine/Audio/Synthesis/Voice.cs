/*
 * Makes the sound of one note, a block at a time: the pitch is bent, the partials and noise are
 * summed into a mono wave, and an envelope shapes it on its way to both sides. Each call moves the
 * note's age on by one block, so calls must follow in order, on the same copy, until IsSounding is
 * false.
 */
namespace Tolvane.Engine;

/// <summary>A note while it sounds. It is a value, so that the audio thread can start one without allocating.</summary>
internal struct Voice
{
    private const float INAUDIBLE = 0.001f;
    private const float VIBRATO_HERTZ = 5.2f;
    private const float VIBRATO_ONSET_SECONDS = 0.5f;

    private readonly Note m_Note;
    private readonly Vector2 m_Sides;
    private PartialBank m_Lower, m_Upper;
    private NoiseSource m_Noise;
    private float m_Hertz, m_Age, m_Envelope;

    public Voice(in Note note)
    {
        m_Note = note;
        m_Hertz = Pitches.HertzOf(note.Pitch);
        // The squares of the two sides sum to the same at every pan, which keeps the power even. A
        // pan beyond -1 or 1 would give NaN.
        m_Sides = new Vector2(MathF.Sqrt(1 - note.Pan), MathF.Sqrt(1 + note.Pan)) * note.Gain;

        ReadOnlySpan<float[]> partials = note.Instrument.Partials;
        m_Lower = new PartialBank(partials, m_Hertz);
        // With four partials or fewer this slice is empty, and the upper bank is silent from the
        // start.
        m_Upper = new PartialBank(partials[Math.Min(PartialBank.SIZE, partials.Length)..], m_Hertz);
        if (note.Instrument.Noise is { } noise)
            m_Noise = new NoiseSource(noise, seed: (uint)(note.Start * AudioFormat.SAMPLE_RATE + note.Pitch));
        IsSounding = true;
    }

    public bool IsSounding { get; private set; }

    public void AddTo(Span<Vector2> block)
    {
        Span<float> wave = stackalloc float[AudioFormat.BLOCK];
        Bend();
        m_Lower.AddTo(wave);
        m_Upper.AddTo(wave);
        m_Noise.AddTo(wave, m_Hertz);

        // The envelope is taken at the block's end and approached in a straight line, since a jump
        // between blocks would click.
        m_Age += AudioFormat.BLOCK_SECONDS;
        float envelope = EnvelopeNow();
        float slope = (envelope - m_Envelope) / AudioFormat.BLOCK;
        for (int i = 0; i < wave.Length; i++)
            block[i] += m_Sides * (wave[i] * (m_Envelope + slope * i));
        m_Envelope = envelope;

        // The length is checked too, because the envelope is also near zero when the attack
        // begins.
        bool isReleased = m_Age > m_Note.Length && envelope < INAUDIBLE;
        IsSounding = !isReleased && !(m_Lower.IsSilent && m_Upper.IsSilent && m_Noise.IsSilent);
    }

    private readonly float EnvelopeNow() =>
        Maths.Smooth(m_Age / m_Note.Instrument.Attack)
        * MathF.Exp(MathF.Min(0, m_Note.Length - m_Age) / m_Note.Instrument.Release);

    private void Bend()
    {
        if (m_Note.Slide == 0 && m_Note.Instrument.Vibrato == 0)
            return;

        float depth = m_Note.Instrument.Vibrato * Maths.Smooth(m_Age / VIBRATO_ONSET_SECONDS);
        float slide = m_Note.Slide * Maths.Smooth(m_Age / m_Note.Length);
        // Reckoned from the note's first pitch each time, so no error builds up.
        m_Hertz = Pitches.HertzOf(m_Note.Pitch + slide + depth * MathF.Sin(MathF.Tau * VIBRATO_HERTZ * m_Age));
        m_Lower.Tune(m_Hertz);
        m_Upper.Tune(m_Hertz);
    }
}
