/*
 * Plays effects and music through a real SDL audio device whose driver writes to a Recording, then
 * examines what was written. The constructor passes the recording's settings to SDL as hints,
 * which must happen before a device opens. Open then updates a device until it is open, and Listen
 * waits for the recording to grow. The tests close the device before they search the recording.
 */
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop.Tests;

public sealed class AudioDeviceTests : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(60);

    private readonly Recording m_Recording = new();

    public AudioDeviceTests()
    {
        foreach ((string name, string value) in m_Recording.Settings)
            Hint(name, value);
    }

    [Fact]
    public void What_is_played_reaches_the_device_and_nothing_else_does()
    {
        using (SdlAudioDevice device = Open())
        {
            foreach (string item in (string[])["RailBuild", "CarCrash", "LevelComplete"])
            {
                device.Mixer.Play(item);
                Listen(1.2f);
            }
        }

        Assert.All(["RailBuild", "CarCrash", "LevelComplete"], item => Assert.True(m_Recording.Holds(item), item));
        Assert.All(["RailDestroy", "TrolleyCrash", "LevelFail"], item => Assert.False(m_Recording.Holds(item), item));
        // The lower bound rules out near silence, and the upper one keeps the peak below full
        // scale, which is 1.
        Assert.InRange(m_Recording.Peak, 0.1f, 0.95f);
    }

    [Fact]
    public void With_both_volumes_at_zero_the_device_gets_silence()
    {
        using (SdlAudioDevice device = Open(volume: 0))
        {
            device.Mixer.PlayMusic("ThemeMenu");
            device.Mixer.Play("CarCrash");
            Listen(0.5f);
        }

        Assert.Equal(0, m_Recording.Peak);
    }

    [Fact]
    public void Without_a_device_the_game_plays_on_in_silence()
    {
        // Replaces the disk driver that the constructor asked for, before the device is made.
        Hint("SDL_AUDIO_DRIVER", "none-such");
        using var device = new SdlAudioDevice();
        // The driver's name in SDL's error shows that opening was tried and failed; checking
        // IsOpen any sooner would prove nothing.
        UpdateUntil(device, () => SDL_GetError()?.Contains("none-such") == true);

        device.Mixer.Play("RailBuild");
        Assert.False(device.IsOpen);
    }

    public void Dispose()
    {
        // Hints hold for the whole process, so the next test would inherit this one's driver and a
        // deleted output file.
        SDL_ResetHints();
        SDL_ClearError();
        m_Recording.Dispose();
    }

    /// <summary>
    /// At override priority a hint wins over an environment variable of the same name.
    /// </summary>
    private static void Hint(string name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static SdlAudioDevice Open(float volume = 1)
    {
        var device = new SdlAudioDevice();
        device.Mixer.SetVolume(EAudioCategory.Themes, volume);
        device.Mixer.SetVolume(EAudioCategory.SFX, volume);
        UpdateUntil(device, () => device.IsOpen);
        return device;
    }

    private static void UpdateUntil(SdlAudioDevice device, Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(() =>
    {
        device.Update();
        return isDone();
    }, PATIENCE));

    /// <summary>
    /// Time is measured in recorded sound, not by the clock: called at 2 seconds with 1.2, it
    /// returns once 3.2 are on disk.
    /// </summary>
    private void Listen(float seconds)
    {
        float until = m_Recording.Seconds + seconds;
        Assert.True(SpinWait.SpinUntil(() => m_Recording.Seconds >= until, PATIENCE));
    }
}
