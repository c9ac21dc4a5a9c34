/*
 * Renders a Mixer into arrays, without a sound device, and measures the waveform that comes out.
 * Rendering moves the mixer on, so successive calls to Hear or Render return consecutive stretches
 * of sound, and the order of play, stop and render calls decides what is heard. SoundContentTests
 * uses the same helpers for the themes.
 */
namespace Tolvane.Game.Tests;

public class MixerTests
{
    private const float TONE_HERTZ = 441;

    /// <summary>
    /// One full sine cycle in 100 samples, so the loop joins smoothly; at 44100 samples a second
    /// that is 441 Hz. The peak is a quarter of full scale.
    /// </summary>
    private static readonly SoundClip TONE =
        new([.. Enumerable.Range(0, 100).Select(i => MathF.Sin(MathF.Tau * i / 100) / 4)], true);

    private readonly Mixer m_Mixer = new(Task.FromResult(
        SoundContentTests.Sounds with { Effects = new Dictionary<string, SoundClip> { ["Tone"] = TONE } }));

    internal static float[] Hear(Mixer mixer, float seconds) => Array.ConvertAll(Render(mixer, seconds), frame => frame.X);

    internal static Vector2[] Render(Mixer mixer, float seconds)
    {
        // The mixer is given whole blocks, so the length may differ from the seconds asked for by
        // part of a block.
        var frames = new Vector2[AudioFormat.BlocksIn(seconds) * AudioFormat.BLOCK];
        mixer.Render(frames);
        return frames;
    }

    internal static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    [Fact]
    public void A_loop_follows_its_pitch_and_stops_without_a_click()
    {
        m_Mixer.SetPitch(m_Mixer.Play("Tone"), 1.85f);
        float[] playing = Hear(m_Mixer, 1);
        m_Mixer.Stop("Tone");
        float[] stopping = Hear(m_Mixer, 4);

        // A step from below zero to zero or above happens once a cycle, so the count over a second
        // is the frequency, here about 816.
        int cycles = playing.Zip(playing.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.Equal(TONE_HERTZ * 1.85f, cycles, tolerance: 3f);
        // At this pitch the clip itself moves by at most 0.25 * 2π / 100 * 1.85, about 0.029 a
        // sample, so a larger step than 0.045 would be a click.
        Assert.InRange(LargestStep([.. playing, .. stopping]), 0, 0.045f);
        Assert.Equal(0, stopping[^1], tolerance: 1e-6f);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        for (int i = 0; i < 100; i++)
            m_Mixer.Play("Tone");
        // A hundred peaks of 0.25 could add up to 25; the sum has to be held under full scale and
        // still stay loud.
        Assert.InRange(Hear(m_Mixer, 1).Max(MathF.Abs), 0.8f, 0.96f);
    }

    [Fact]
    public void Each_category_has_its_own_volume()
    {
        m_Mixer.SetVolume(EAudioCategory.SFX, 0);
        m_Mixer.Play("Tone");
        Assert.Equal(0, Hear(m_Mixer, 0.5f).Max());

        m_Mixer.PlayMusic("ThemeMenu");
        Assert.InRange(Hear(m_Mixer, 2).Max(), 0.05f, 1);
    }

    [Fact]
    public void A_new_theme_takes_the_place_of_the_old_and_playing_allocates_nothing()
    {
        var alone = new Mixer(SoundContentTests.LIBRARY);
        m_Mixer.PlayMusic("ThemeMenu");
        Hear(m_Mixer, 2);
        m_Mixer.PlayMusic("ThemeWorld1");
        alone.PlayMusic("ThemeWorld1");
        // Eight seconds on, the last 500 samples must match a mixer that never played the menu
        // theme: nothing of it is left, and the new theme began at its start.
        Assert.Equal(Hear(alone, 8)[^500..], Hear(m_Mixer, 8)[^500..], (a, b) => MathF.Abs(a - b) < 1e-4f);

        var frames = new Vector2[AudioFormat.BLOCK * 1000];
        m_Mixer.PlayMusic("ThemeWorld2");
        m_Mixer.Play("Tone");

        // A background collection under way can move this count though the thread allocates nothing, as under load; a
        // full collection first lets it end, and leaves this thread no memory in hand to be counted again.
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_Mixer.Render(frames);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
