using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Plays haptics on the open gamepads: dull ones on the heavy motor, sharp ones on the light one.</summary>
public sealed unsafe class GamepadRumble : IHapticDevice
{
    private Haptic m_Haptic;
    private int m_BeatsLeft;
    private float m_SecondsToNextBeat;

    /// <summary>Which pads may shake; any other would rattle on the desk.</summary>
    public Func<SDL_JoystickID, bool> IsInHand { get; init; } = _ => true;

    public void Play(Haptic haptic)
    {
        (m_Haptic, m_BeatsLeft) = (haptic, haptic.Beats);
        Beat();
    }

    public void Stop()
    {
        m_BeatsLeft = 0;
        Rumble(heavy: 0, light: 0, seconds: 0);
    }

    /// <summary>Call after every frame, to play the later beats of a haptic.</summary>
    public void Update(float seconds)
    {
        m_SecondsToNextBeat -= seconds;
        if (m_BeatsLeft > 0 && m_SecondsToNextBeat <= 0)
            Beat();
    }

    private void Beat()
    {
        m_BeatsLeft--;
        m_SecondsToNextBeat = 2 * m_Haptic.Seconds;

        // A motor does not turn at all at a few hundredths of its power, so weak haptics are lifted.
        float strength = MathF.Sqrt(m_Haptic.Intensity);
        Rumble(strength * (1 - m_Haptic.Sharpness), strength * m_Haptic.Sharpness, m_Haptic.Seconds);
    }

    // The pads are asked for anew each time, since one may have been plugged in or pulled out.
    private void Rumble(float heavy, float light, float seconds)
    {
        int count;
        SDL_JoystickID* ids = SDL_GetGamepads(&count);
        for (int i = 0; ids != null && i < count; i++)
        {
            SDL_Gamepad* pad = SDL_GetGamepadFromID(ids[i]);
            if (pad != null && (seconds == 0 || IsInHand(ids[i])))
                SDL_RumbleGamepad(pad, Speed(heavy), Speed(light), (uint)(seconds * TimeSpan.MillisecondsPerSecond));
        }

        SDL_free(ids);
    }

    private static ushort Speed(float share) => (ushort)(Maths.Clamp01(share) * ushort.MaxValue);
}
