/*
 * Plugs virtual SDL pads in and out to check that SdlGamepads turns their events into the state
 * that Devices shows. Input passes through two stages, both run by Pump: SDL's queue is handed to
 * SdlGamepads, then the host runs its input. Nothing set on a pad can be asserted before that.
 */
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop.Tests;

public sealed unsafe class GamepadTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly SdlGamepads m_Pads;

    public GamepadTests() => m_Pads = new SdlGamepads(m_Host.Input.Events);

    public void Dispose()
    {
        // The pads go first, as they were built on the host's events.
        m_Pads.Dispose();
        m_Host.Dispose();
    }

    [Fact]
    public void A_pad_works_once_plugged_in_lets_go_when_pulled_out_and_another_takes_over()
    {
        // The second round attaches a new pad after the first has gone, which shows that another
        // can take over.
        for (int round = 0; round < 2; round++)
        {
            SDL_JoystickID id = PlugIn();
            SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
            SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            Pump();
            Assert.True(Devices.Gamepad[EPadControl.West].IsHeld);
            Assert.Equal(1, Devices.Gamepad.ValueOf(EPadControl.LeftStickUp));
            Assert.Equal(0, Devices.Gamepad.ValueOf(EPadControl.LeftTrigger));
            Assert.Equal((EControllerKind.Gamepad, id), (Devices.LastUsed, m_Pads.LastUsed));

            // The button and stick are still held here, so their release must come from the
            // removal itself.
            SDL_DetachVirtualJoystick(id);
            Pump();
            Assert.False(Devices.Gamepad[EPadControl.West].IsHeld || Devices.Gamepad[EPadControl.LeftStickUp].IsHeld);
            Assert.Null(m_Pads.LastUsed);
        }
    }

    private SDL_JoystickID PlugIn()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        // Lets the arrival be handled before the caller presses anything.
        Pump();
        return id;
    }

    private void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            m_Pads.Handle(happening);
        m_Host.RunInput();
    }
}
