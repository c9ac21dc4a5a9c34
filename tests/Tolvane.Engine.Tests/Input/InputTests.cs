/*
 * Checks how raw input events become the state that frames and steps read. The tests put events in
 * through the headless host's input, run frames or only the input stage, and then read the static
 * Devices. Events that arrive together may be spread over several frames, so that short taps and
 * sharp drags are not lost. The constructor binds three actions in two categories and enables only
 * the first category, so a test that needs the other must switch to it.
 */
namespace Tolvane.Engine.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// These must equal the ids in the bindings below.
    /// </summary>
    private const int LEAVE = 1, QUIT = 2, ACROSS = 3;

    private readonly HeadlessHost m_Host = new();

    public InputTests()
    {
        // Escape is bound twice, to leave in category 0 and to quit in category 1, which lets a
        // test switch categories while the key is down.
        Devices.Actions.Bind(ActionBinding.Parse("""
            [{ "id": 1, "name": "leave", "category": 0, "press": { "keys": ["Escape", "Q"], "pad": ["East"] } },
             { "id": 2, "name": "quit", "category": 1, "press": { "keys": ["Escape"] } },
             { "id": 3, "name": "across", "category": 0,
               "press": { "pad": ["LeftStickRight"] }, "negative": { "keys": ["A"], "pad": ["LeftStickLeft"] } }]
            """));
        Devices.Actions.SetCategoryEnabled(0, true);
    }

    private HeadlessInput Hands => m_Host.Input;

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.02f)]
    [InlineData(0.004f)]
    public void Taps_within_one_frame_are_each_seen_once_by_frames_and_once_by_steps(float frameTime)
    {
        m_Host.FrameTime = frameTime;
        string frames = "", steps = "";
        new SceneObject("Reader").Add(new Reader(() => frames += Edge(), () => steps += Edge()));

        for (int i = 0; i < 3; i++)
            Hands.Tap(EKey.Q);
        // The three taps are six edges, and a second leaves time for each to get a frame and a
        // step of its own.
        m_Host.RunSeconds(1);

        Assert.Equal("v^v^v^", frames);
        Assert.Equal("v^v^v^", steps);

        // A press hides a release seen in the same call, so the expected text comes out only if
        // the two fall in separate frames and separate steps.
        static string Edge() => Devices.Actions.WasPressed(LEAVE) ? "v" : Devices.Actions.WasReleased(LEAVE) ? "^" : "";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_within_one_frame_is_held_at_its_start_its_corner_and_its_end(bool byFinger)
    {
        List<Vector2> held = [];
        new SceneObject("Reader").Add(new Reader(() => held.AddRange(Devices.Mouse.Left.IsHeld ? [Devices.Mouse.Position] : [])));
        Vector2[] path = [new(100, 100), new(200, 102), new(300, 100), new(300, 200), new(300, 300)];

        (byFinger ? Hands.Swipe : (Action<Vector2[]>)(points => Hands.Drag(points)))(path);
        // This move comes after the button or finger is up, so its point must not appear among the
        // held ones.
        Hands.MoveMouse(new Vector2(900, 600));
        m_Host.RunInput();

        // The point at (200, 102) is only two pixels off the straight line and (300, 200) lies on
        // it, so both are dropped. The turn at (300, 100) is kept.
        Assert.Equal([path[0], path[2], path[4]], held);
    }

    [Fact]
    public void A_chord_struck_within_one_frame_keeps_its_modifier()
    {
        Hands.Press(EKey.LeftControl);
        m_Host.RunFrames();
        Hands.Press(EKey.Z);
        // Control comes up in the same frame in which Z goes down, yet the shortcut must still
        // read as held when Z is seen.
        Hands.Release(EKey.LeftControl);
        m_Host.RunFrames();

        Assert.True(Devices.Keyboard[EKey.Z].WasPressed && Devices.Keyboard.IsShortcutHeld);
    }

    [Fact]
    public void Losing_focus_releases_all_that_is_held()
    {
        Hands.Press(EKey.Q);
        Hands.Press(EPointerButton.Right);
        Hands.Press(EPadControl.LeftStickRight);
        Hands.TouchDown(Vector2.One);
        Hands.Events.FocusLost();
        m_Host.RunInput();

        // No left button was pressed here: the finger works it, so losing focus releases it too.
        // The touch itself ends as cancelled.
        Assert.True(Devices.Actions.WasReleased(LEAVE) && Devices.Mouse.Right.WasReleased && Devices.Mouse.Left.WasReleased);
        Assert.Equal(0, Devices.Actions.Axis(ACROSS));
        Assert.Equal(ETouchPhase.Cancelled, Assert.Single(Devices.Touches).Phase);
    }

    [Fact]
    public void The_key_that_leaves_one_map_does_not_act_in_the_next()
    {
        Hands.Press(EKey.Escape);
        m_Host.RunFrames();
        Devices.Actions.SetCategoryEnabled(0, false);
        Devices.Actions.SetCategoryEnabled(1, true);

        // The loop runs a frame after each check, so the first check comes straight after the
        // switch and the second a frame later. Escape is down throughout and must work neither
        // action.
        for (int frame = 0; frame < 2; frame++, m_Host.RunFrames())
            Assert.False(Devices.Actions.IsHeld(LEAVE) || Devices.Actions.IsHeld(QUIT));

        // Only a new press counts in the new category, so the key has to come up first.
        Hands.Release(EKey.Escape);
        Hands.Press(EKey.Escape);
        m_Host.RunInput();
        Assert.True(Devices.Actions.WasPressed(QUIT));
    }

    [Fact]
    public void Typing_gives_strokes_in_order_and_works_no_action()
    {
        Devices.Keyboard.StartTyping(new Rect(0, 0, 100, 20));
        Hands.Press(EKey.Q);
        Hands.Type("q");
        Hands.Press(EKey.Backspace);
        Hands.Press(EKey.Backspace);
        m_Host.RunFrames();

        // A key gives a stroke without text and typed text a stroke without a key. The repeated
        // Backspace stays as two strokes.
        Assert.Equal([new(EKey.Q, ""), new(EKey.None, "q"), new(EKey.Backspace, ""), new(EKey.Backspace, "")],
            Devices.Keyboard.Strokes);
        Assert.False(Devices.Actions.IsHeld(LEAVE));
    }

    [Fact]
    public void A_window_that_moves_under_a_still_pointer_moves_the_point_but_leaves_the_keys_in_use()
    {
        Hands.Press(EKey.DownArrow);
        Hands.Events.MouseMove(new Vector2(300, 200), isStill: true);
        m_Host.RunInput();
        Assert.Equal((new Vector2(300, 200), EControllerKind.Keyboard), (Devices.Mouse.Position, Devices.LastUsed));

        Hands.Events.MouseMove(new Vector2(310, 200));
        m_Host.RunInput();
        Assert.Equal(EControllerKind.Mouse, Devices.LastUsed);
    }

    [Fact]
    public void No_device_is_used_until_one_is_worked_not_even_by_a_window_that_opens_under_a_still_pointer()
    {
        Hands.Events.MouseMove(new Vector2(300, 200), isStill: true);
        // Shift alone does not count as using the keyboard, whereas the arrow key below does.
        Hands.Events.Key(EKey.LeftShift, true);
        m_Host.RunInput();
        Assert.False(Devices.IsAnyUsed);

        Hands.Press(EKey.DownArrow);
        m_Host.RunInput();
        Assert.Equal((true, EControllerKind.Keyboard), (Devices.IsAnyUsed, Devices.LastUsed));
    }

    [Theory]
    [InlineData(0.2f, 0, EControllerKind.Mouse)]
    [InlineData(-1, -1, EControllerKind.Gamepad)]
    [InlineData(0.65f, 0.5f, EControllerKind.Gamepad)]
    public void A_stick_counts_only_beyond_its_dead_zone(float tilt, float axis, EControllerKind lastUsed)
    {
        Hands.Events.PadAxis(1, EPadControl.LeftStickLeft, EPadControl.LeftStickRight, tilt);
        m_Host.RunInput();

        // The expected values fit a dead zone of 0.3 with the rest stretched to the full range:
        // (0.65 - 0.3) / (1 - 0.3) = 0.5. A tilt of 0.2 gives 0 and leaves the last used device as
        // it was.
        Assert.Equal(axis, Devices.Actions.Axis(ACROSS), 0.001f);
        Assert.Equal(lastUsed, Devices.LastUsed);
    }

    private sealed class Reader(Action frame, Action? step = null) : AComponent
    {
        protected override void HandleFrame() => frame();

        protected override void HandleStep() => step?.Invoke();
    }
}
