/*
 * Checks GamepadRumble against virtual gamepads attached to SDL within the test process. PlugIn
 * attaches and opens a pad whose rumble callback, HandleRumble, adds the strengths of both motors
 * to a list, and the tests compare that list with the haptics they played. The gamepad subsystem
 * must be running before a pad is plugged in, so the constructor starts it and Dispose shuts it
 * down.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop.Tests;

public sealed unsafe class RumbleTests : IDisposable
{
    /// <summary>
    /// Static because the unmanaged callback has no instance to write to, so the constructor must
    /// empty it for each test.
    /// </summary>
    private static readonly List<(int Heavy, int Light)> m_Motors = [];

    private readonly GamepadRumble m_Rumble = new();

    public RumbleTests()
    {
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));
        m_Motors.Clear();
    }

    [Fact]
    public void Dull_haptics_turn_the_heavy_motor_and_sharp_ones_the_light_one_until_stopped()
    {
        PlugIn();
        m_Rumble.Play(Haptic.SoftImpact);
        m_Rumble.Play(Haptic.RigidImpact);
        m_Rumble.Stop();

        Assert.Equal([(true, false), (false, true), (false, false)], m_Motors.Select(m => (m.Heavy > 0, m.Light > 0)));
    }

    [Fact]
    public void A_pad_may_be_swapped_between_the_beats_of_a_haptic()
    {
        SDL_JoystickID first = PlugIn();
        m_Rumble.Play(Haptic.Success);
        SDL_DetachVirtualJoystick(first);
        PlugIn();
        // Drops what the first pad received, so that whatever is counted below came after the
        // swap.
        m_Motors.Clear();

        m_Rumble.Update(Haptic.Success.Seconds);
        Assert.Empty(m_Motors);
        m_Rumble.Update(Haptic.Success.Seconds);
        // Exactly one beat reaches the new pad, and only on the second update.
        Assert.True(Assert.Single(m_Motors).Light > 0);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static SDL_JoystickID PlugIn()
    {
        // SDL checks the version field against the size of the struct. Callbacks not set here stay
        // null.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &HandleRumble,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        Assert.True(SDL_OpenGamepad(id) != null, SDL_GetError());
        return id;
    }

    /// <summary>
    /// Native code calls this through a function pointer, so it must be static and let no exception
    /// escape.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool HandleRumble(nint userData, ushort heavy, ushort light)
    {
        m_Motors.Add((heavy, light));
        return true;
    }
}
