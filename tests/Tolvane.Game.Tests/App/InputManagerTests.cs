/*
 * Checks how raw input becomes actions, steps, camera movement and device changes. Tests queue
 * events on the headless host, then run input or frames, and read the InputManager or collect what
 * its events announce. Events queued together are processed in order by one run. The constructor
 * selects the game's input map, which the tests build on.
 */
using System.Reflection;
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

public sealed class InputManagerTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    /// <summary>
    /// Initialisers run in the order of the fields, so the host is created before the application's
    /// input manager is fetched.
    /// </summary>
    private readonly InputManager m_Input = AppManager.Instance.Input;

    public InputManagerTests() => m_Input.SetPlayerInputMap(EInputMap.Game);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Every_action_is_bound_under_its_own_name_in_its_own_map()
    {
        string[] prefixes = ["", "MENU_", "STORY_", "CREDITS_", "SANDBOX_"];
        Assert.All(typeof(InputActionId).GetFields(BindingFlags.Public | BindingFlags.Static), id =>
        {
            ActionBinding binding = m_Input.Player.BindingOf((int)id.GetValue(null)!);
            // The position of a prefix in the array is the number of its map: MENU_B_CANCEL starts
            // with the second entry, so its category must be 1. A new map needs its prefix added
            // at the matching place.
            Assert.Equal((id.Name, Array.FindLastIndex(prefixes, id.Name.StartsWith)), (binding.Name, binding.Category));
            // A default BoundControls means that nothing triggers the action.
            Assert.NotEqual(new BoundControls(), binding.Press);
        });
    }

    [Fact]
    public void A_held_direction_repeats_after_a_wait_that_a_turn_cuts_short()
    {
        m_Host.Input.Press(EKey.RightArrow);
        // The first step comes at once and the next only in frame 8, so ten frames hold two.
        Assert.Equal([(0, (1, 0)), (8, (1, 0))], StepsWithin(frames: 10));

        // The right arrow is still held. The turn gives a step up in its first frame, without the
        // wait and without a diagonal.
        m_Host.Input.Press(EKey.UpArrow);
        Assert.Equal([(0, (0, 1))], StepsWithin(frames: 3));
    }

    [Theory]
    [InlineData(EDeviceKind.Desktop, "Gamepad in Pointer, Selection, Keyboard in Selection, Mouse in Selection, Pointer")]
    [InlineData(EDeviceKind.Mobile, "Gamepad in Pointer, Selection, Touch in Selection, Pointer")]
    public void The_device_is_announced_before_the_mode(EDeviceKind kind, string expected)
    {
        m_Host.DeviceKind = kind;
        List<string> heard = [];
        // Reads the mode while the device is being announced. The gamepad is still heard "in
        // Pointer" and Selection follows, which proves the order. The keyboard takes over within
        // Selection, so no mode follows it.
        m_Input.OnDeviceChanged.AddListener(device => heard.Add($"{device} in {m_Input.CurrentMode}"));
        m_Input.OnInputModeChanged.AddListener(mode => heard.Add($"{mode}"));

        m_Host.Input.Tap(EPadControl.South);
        m_Host.Input.Tap(EKey.Z);
        m_Host.Input.Click(Vector2.One);
        m_Host.RunInput();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void The_mouse_zooms_and_pans_without_a_jump_when_it_takes_over_from_the_keys()
    {
        m_Host.Input.Tap(EKey.Z);
        m_Host.Input.Press(EPointerButton.Middle);
        m_Host.RunInput();
        // The press that makes the mouse the active device must not pan by the distance to some
        // earlier position.
        Assert.Equal(Vector2.Zero, m_Input.GetCameraPanVectorNonTouch());

        m_Host.Input.MoveMouse(new Vector2(30, 10));
        m_Host.Input.Scroll(3);
        m_Host.RunInput();
        // The camera moves against the pointer, so (30, 10) becomes (-30, -10), and a scroll of 3
        // gives a zoom of 2.
        Assert.Equal((new Vector2(-30, -10), 2f), (m_Input.GetCameraPanVectorNonTouch(), m_Input.GetZoomDelta()));
    }

    [Fact]
    public void The_right_stick_pans_and_announces_its_return_once()
    {
        int releases = 0;
        m_Input.OnRightStickRelease.AddListener(() => releases++);
        m_Host.Input.Press(EPadControl.RightStickRight);
        m_Host.RunInput();
        Assert.Equal(new Vector2(5, 0), m_Input.GetCameraPanVectorNonTouch());

        // The pad vanishes with its stick still pushed. That has to count as a release, and as one
        // only, over the five frames.
        m_Host.Input.PullPadOut();
        m_Host.RunFrames(5);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void Every_second_tap_of_a_series_is_a_double_tap()
    {
        List<int> doubles = [];
        m_Input.Pointer.OnDoubleTapStarted.AddListener(() => doubles.Add(m_Input.Pointer.TapCount));
        // Each number is the pause before a tap. The pauses of 0.3 continue the series, so taps
        // two and four are doubles, while 0.6 is too long and starts again at one.
        foreach (float pause in new[] { 1, 0.3f, 0.3f, 0.3f, 0.6f })
        {
            m_Host.RunSeconds(pause);
            m_Host.Input.Click(Vector2.One);
            m_Host.RunInput();
        }

        Assert.Equal([2, 4], doubles);
        Assert.Equal(1, m_Input.Pointer.TapCount);
    }

    /// <summary>
    /// Counts frames from zero at each call and asks for the throttled step once after each of
    /// them. Frames without a step are left out, so the gaps between the numbers are the waits.
    /// </summary>
    private List<(int Frame, Int2 Step)> StepsWithin(int frames)
    {
        List<(int, Int2)> steps = [];
        for (int frame = 0; frame < frames; frame++)
        {
            m_Host.RunFrames();
            if (m_Input.GetMoveVectorThrottled() is var step && step != Int2.Zero)
                steps.Add((frame, step));
        }

        return steps;
    }
}
