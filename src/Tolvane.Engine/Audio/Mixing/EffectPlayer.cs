/*
 * Keeps the sounding effects packed at the front of a fixed array and mixes them block by block.
 * Start, Stop and SetPitch only change an entry's state, which the next AddTo turns into sound
 * before it drops entries that are over. Mixer.Render takes up requests before it mixes, so both
 * happen on one thread without locks.
 */
namespace Tolvane.Engine;

/// <summary>Plays many clips at once, each at a pitch of its own.</summary>
internal sealed class EffectPlayer
{
    private const int MAX_INSTANCES = 48;

    // Too short to be heard as a fade, and long enough not to click.
    private const float EDGE_SECONDS = 0.015f;

    private readonly Playing[] m_Instances = new Playing[MAX_INSTANCES];
    private int m_Count;

    private Span<Playing> Instances => m_Instances.AsSpan(0, m_Count);

    public void Start(SoundClip clip, SoundInstance id)
    {
        // Copies that begin together would be heard as one, only too loud: a quick drag lays several rails in a frame.
        foreach (ref Playing other in Instances)
        {
            // Position leaves 0 with the first block mixed, so only copies started since the last
            // block count as duplicates.
            if (!clip.IsLoop && ReferenceEquals(other.Clip, clip) && other is { Position: 0, IsStopping: false })
                return;
        }

        // With the array full, the effect is dropped and its id matches nothing in SetPitch. A
        // loop fades in from 0; other clips start at full gain.
        if (m_Count < MAX_INSTANCES)
            m_Instances[m_Count++] = new Playing { Clip = clip, Id = id, Pitch = 1, Fade = new Ramp(clip.IsLoop ? 0 : 1) };
    }

    public void Stop(SoundClip clip)
    {
        foreach (ref Playing playing in Instances)
            playing.IsStopping |= ReferenceEquals(playing.Clip, clip);
    }

    public void SetPitch(SoundInstance id, float pitch)
    {
        foreach (ref Playing playing in Instances)
        {
            if (playing.Id == id)
                playing.Pitch = pitch;
        }
    }

    public void AddTo(Span<Vector2> mix)
    {
        // Runs backwards because the last entry, moved into a freed slot, has then already had its
        // turn in this block.
        for (int i = m_Count - 1; i >= 0; i--)
        {
            m_Instances[i].AddTo(mix);
            if (m_Instances[i].IsOver)
                m_Instances[i] = m_Instances[--m_Count];
        }
    }

    private struct Playing
    {
        public SoundClip Clip;
        public SoundInstance Id;
        public double Position;
        public float Pitch;
        public Ramp Fade;
        public bool IsStopping;

        /// <summary>
        /// A loop's position wraps below the length, so it ends only once stopped and faded to 0.
        /// </summary>
        public readonly bool IsOver => Position >= Clip.Samples.Length || (IsStopping && Fade.Value == 0);

        public void AddTo(Span<Vector2> mix)
        {
            Span<Vector2> block = stackalloc Vector2[AudioFormat.BLOCK];
            float[] samples = Clip.Samples;
            for (int i = 0; i < block.Length && Position < samples.Length; i++)
            {
                int at = (int)Position;
                // Position 1.5 gives the midpoint of samples 1 and 2. The remainder keeps the last
                // sample's neighbour in range by taking the first.
                block[i] = new Vector2(float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(Position - at)));
                Position = Clip.IsLoop ? (Position + Pitch) % samples.Length : Position + Pitch;
            }

            Fade.Apply(block, IsStopping ? 0 : 1, EDGE_SECONDS);
            for (int i = 0; i < block.Length; i++)
                mix[i] += block[i];
        }
    }
}
