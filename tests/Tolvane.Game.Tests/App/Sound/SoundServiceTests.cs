/*
 * Calls the audio and vibration managers as the game would and reads from m_Host which sounds,
 * themes, pitches and haptics reached it. The managers are not handed the host, yet their calls
 * arrive there; field initialisers run in written order, so the host exists before either of them.
 */
using System.Reflection;
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

public sealed class SoundServiceTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly AudioManager m_Audio = new();
    private readonly VibrationsManager m_Vibrations = new();

    [Fact]
    public void Every_sound_of_the_game_has_a_recipe_and_every_recipe_is_played()
    {
        // Reflection finds the methods by their prefix, so a new Play method is covered without a
        // change here, provided it has at most one parameter; with two, SingleOrDefault throws.
        foreach (MethodInfo play in typeof(AudioManager).GetMethods().Where(method => method.Name.StartsWith("Play")))
        {
            foreach (object?[] arguments in ArgumentsFor(play.GetParameters().SingleOrDefault()?.ParameterType))
                play.Invoke(m_Audio, arguments);
        }

        SoundLibrary sounds = SoundContentTests.Sounds;
        // Equality works in both directions: a sound without a recipe and a recipe that no method
        // plays both fail.
        Assert.Equal(sounds.Effects.Keys.Order(), m_Host.Audio.Played.Distinct().Order());
        Assert.Equal(sounds.Themes.Keys.Order(), m_Host.Audio.Themes.Distinct().Order());
    }

    [Fact]
    public void A_theme_that_plays_is_not_started_again()
    {
        m_Audio.UpdateMusicVolume(1);
        foreach (int index in (int[])[13, -1, 3, 3])
            m_Audio.PlayTheme(index);
        m_Audio.UpdateMusicVolume(10);

        // Four requests leave two starts: 13 and -1 together add one ThemeMenu, and the second 3
        // adds nothing. Raising the volume does not start a theme again either.
        Assert.Equal(["ThemeMenu", "ThemeWorld3"], m_Host.Audio.Themes);
    }

    [Fact]
    public void The_riding_loop_follows_the_speed_until_it_is_stopped()
    {
        m_Audio.SlowMotionCarSound();
        m_Audio.PlayCarRidingSFX(0);
        // Slow motion was asked for before the loop played, and the loop still begins at its
        // normal pitch.
        Assert.Equal(1, m_Host.Audio.PitchOf("CarRiding"));
        m_Audio.FastForwardCarSound();
        Assert.Equal(1.85f, m_Host.Audio.PitchOf("CarRiding"));
        m_Audio.StopCarRidingSFX();
        Assert.False(m_Host.Audio.IsLooping("CarRiding"));
    }

    [Fact]
    public void Switching_vibration_off_ends_what_is_felt_and_allows_no_more()
    {
        m_Vibrations.StartPetVibration();
        m_Vibrations.TurnOffVibrations();
        m_Vibrations.CarCrashVibration();
        Assert.True(m_Host.Haptics.IsStopped);

        m_Vibrations.TurnOnVibrations();
        m_Vibrations.ButtonClickVibration();
        m_Vibrations.StopPetVibration();
        // The crash is missing because vibration was off. The pet vibration had already been
        // ended, so stopping it again does not cut off the click.
        Assert.Equal([new Haptic(0.1f, 0.1f, 7.5f), Haptic.Selection], m_Host.Haptics.Felt);
        Assert.False(m_Host.Haptics.IsStopped);
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// No parameter gives one empty argument list, hence one call. Numbers and enums run from -1 to
    /// 13, which takes in values outside the valid range.
    /// </summary>
    private static IEnumerable<object?[]> ArgumentsFor(Type? type) =>
        type == null ? [[]]
        : type == typeof(bool) ? [[true], [false]]
        : Enumerable.Range(-1, 15).Select(number => new[] { type.IsEnum ? Enum.ToObject(type, number) : number });
}
