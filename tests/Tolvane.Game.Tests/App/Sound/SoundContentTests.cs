/*
 * Loads the sound library once and holds its effects, themes and score format to numeric limits.
 * Effects are measured on their stored samples, while a theme is rendered through a Mixer of its
 * own, once round and then a little further, to hear the repeat. The score tests pass short texts
 * through Read to ScoreReader. Other sound tests share LIBRARY, so a test that needs different
 * effects makes a changed copy using "with".
 */
namespace Tolvane.Game.Tests;

/// <summary>Measures the shipped effects and themes as the mixer plays them.</summary>
public class SoundContentTests
{
    /// <summary>
    /// The mixer takes a task; this one is already complete, so reading Result does not wait.
    /// </summary>
    internal static readonly Task<SoundLibrary> LIBRARY = Task.FromResult(SoundLibrary.Load());

    internal static SoundLibrary Sounds => LIBRARY.Result;

    [Fact]
    public void Effects_are_short_and_neither_clip_nor_click() => Assert.All(Sounds.Effects, effect =>
    {
        float[] samples = effect.Value.Samples;
        Assert.InRange(samples.Length / (float)AudioFormat.SAMPLE_RATE, 0.05f, 3);
        Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.75f);
        Assert.InRange(AudioFormat.DecibelsOf(SoundClip.LoudnessOf(samples)), -31, -16);
        // In a loop the first sample follows the last, so the two must nearly meet.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, effect.Value.IsLoop ? 0.01f : 0.001f);
    });

    [Fact]
    public void No_two_effects_are_alike()
    {
        // The ordinal comparison takes each pair once and keeps an effect from being compared with
        // itself.
        var alike =
            from a in Sounds.Effects
            from b in Sounds.Effects
            where string.CompareOrdinal(a.Key, b.Key) < 0 && Likeness(a.Value.Samples, b.Value.Samples) > 0.8f
            select (a.Key, b.Key);
        Assert.Empty(alike);
    }

    [Fact]
    public void Themes_are_long_equally_loud_and_go_round_without_a_seam() => Parallel.ForEach(Sounds.Themes, theme =>
    {
        var mixer = new Mixer(LIBRARY);
        mixer.PlayMusic(theme.Key);
        Vector2[] frames = MixerTests.Render(mixer, theme.Value.Seconds);
        float[] once = Array.ConvertAll(frames, frame => frame.X);
        // The same mixer goes on from where the first round ended, so the last block and the next
        // tenth of a second enclose the repeat.
        float[] seam = [.. once[^AudioFormat.BLOCK..], .. MixerTests.Hear(mixer, 0.1f)];
        // Half the squared length of a frame is the mean square of its two channels.
        float loudness = AudioFormat.DecibelsOf(MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2)));

        Assert.True(theme.Value.Seconds >= 60, $"{theme.Key} is short.");
        Assert.True(loudness is > -23.5f and < -20.5f, $"{theme.Key} is at {loudness} dB.");
        Assert.True(once.Max(MathF.Abs) < 0.75f, $"{theme.Key} needs the limiter.");
        Assert.True(SoundClip.LoudnessOf(once.AsSpan(^4410..)) > 0.001f, $"{theme.Key} falls silent before it repeats.");
        Assert.True(SoundClip.LoudnessOf(seam) > 0.02f, $"{theme.Key} does not begin again.");
        // A step is judged against the theme's own largest one, since a bright theme has steep
        // steps without any click.
        Assert.True(MixerTests.LargestStep(seam) < MixerTests.LargestStep(once) * 1.2f, $"{theme.Key} clicks as it repeats.");
    });

    [Fact]
    public void A_score_holds_notes_over_bars_and_moves_figures_with_the_chords()
    {
        Score score = Read("chords A C | F G/B\ntune A c - d . | - Bb,\nplay A lead bass");

        // At tempo 120 a bar of four beats takes two seconds, and there are two bars.
        Assert.Equal(4, score.Seconds);
        // Four slots share the first tune bar, half a second each, so d comes at 1 after a held c.
        // The second bar has two slots, which puts Bb, at 3. The bass sounds at each chord change:
        // 36, 41 and, for G/B, 47.
        Assert.Equal(
            [(0, 36), (0, 72), (1, 74), (2, 41), (3, 47), (3, 58)],
            score.Notes.Select(note => ((int)note.Start, note.Pitch)).Order());
    }

    /// <summary>
    /// The message must end with the last line of each text. For the chord H that is the play line,
    /// not the line where the chord is written.
    /// </summary>
    [Theory]
    [InlineData("tune A c d e")]
    [InlineData("chords A C | G\ntune A c\nplay A lead")]
    [InlineData("chords A H\ntune A c\nplay A bass")]
    [InlineData("chords A C\ntune A c\nplay A tuba")]
    public void A_faulty_score_names_the_line(string lines) =>
        Assert.EndsWith(lines.Split('\n')[^1], Assert.Throws<FormatException>(() => Read(lines)).Message);

    private static Score Read(string lines) => ScoreReader.Read(
        $"metre 4/4\ntempo 120\npart lead flute 0 0 0 tune\npart bass bass 0 0 C2 b | -\n{lines}",
        SoundLibrary.LoadInstruments());

    /// <summary>
    /// Cosine similarity: 1 for equal shapes whatever their loudness. The products cover the
    /// shorter clip but the norms the whole of both, so a long extra tail lowers the result.
    /// </summary>
    private static float Likeness(float[] a, float[] b) => Dot(a, b) / MathF.Sqrt(Dot(a, a) * Dot(b, b));

    private static float Dot(float[] a, float[] b)
    {
        float sum = 0;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
            sum += a[i] * b[i];
        return sum;
    }
}
