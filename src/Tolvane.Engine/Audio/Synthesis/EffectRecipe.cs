namespace Tolvane.Engine;

/// <summary>How an effect is made.</summary>
/// <param name="Level">The loudness that it is brought to, in decibels below full scale.</param>
/// <param name="Notes">Each is "start instrument pitch length gain"; a pitch such as "C4>G4" slides.</param>
/// <param name="Loop">The seconds after which it repeats, or 0 to play once.</param>
internal sealed record EffectRecipe(float Level, string[] Notes, float Loop = 0)
{
    public SoundClip Render(IReadOnlyDictionary<string, Instrument> instruments)
    {
        var mix = new List<float>();
        foreach (string note in Notes)
            Add(ReadNote(note, instruments), mix);

        float[] samples = Loop > 0 ? WrapAround(mix) : [.. mix];
        float gain = AudioFormat.GainOf(Level) / SoundClip.LoudnessOf(samples);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return new SoundClip(samples, Loop > 0);
    }

    private static Note ReadNote(string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (Pitches.Words(text) is not [var start, var instrument, var pitch, var length, var gain])
            throw new FormatException($"'{text}' is not 'start instrument pitch length gain'.");

        int[] slide = [.. pitch.Split('>').Select(Pitches.Parse)];
        return new Note(instruments[instrument], Pitches.Number(start), Pitches.Number(length), slide[0], Pitches.Number(gain),
            Slide: slide[^1] - slide[0]);
    }

    private static void Add(Note note, List<float> mix)
    {
        Span<Vector2> block = stackalloc Vector2[AudioFormat.BLOCK];
        var voice = new Voice(note);
        for (int at = (int)(note.Start * AudioFormat.SAMPLE_RATE); voice.IsSounding; at += block.Length)
        {
            block.Clear();
            voice.AddTo(block);
            while (mix.Count < at + block.Length)
                mix.Add(0);
            for (int i = 0; i < block.Length; i++)
                mix[at + i] += block[i].X;
        }
    }

    // What still rings at the end of a loop rings on into its beginning, so there is no seam.
    private float[] WrapAround(List<float> mix)
    {
        float[] loop = new float[(int)(Loop * AudioFormat.SAMPLE_RATE)];
        for (int i = 0; i < mix.Count; i++)
            loop[i % loop.Length] += mix[i];
        return loop;
    }
}
