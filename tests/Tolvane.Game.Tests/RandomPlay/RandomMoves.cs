/*
 * Plays chance input into the running game. MakeOne draws a move by weight and runs it; the move
 * queues input events or calls the runtime, and the frames run in and after it let the game react.
 * Moves that hold something down record in m_Releases how to let go of it, so that later moves
 * play on top of it until it is toggled again or LetGoOfAll runs. Choices come from the sitting's
 * dice, so a change in the number or order of draws changes what a seed plays.
 */
namespace Tolvane.Game.Tests;

/// <summary>All that devices and a window can do to the game, by chance. Moves overlap: what one holds down stays down.</summary>
public sealed class RandomMoves
{
    /// <summary>
    /// Held fingers have the ids 0 to 2. Swipe uses 3, and TapTwoControls 3 and 4, so neither can
    /// lift a finger that WorkFinger holds.
    /// </summary>
    private const int FINGERS = 3;
    private const int PADS = 2;

    private static readonly EKey[] BUSY_KEYS =
    [
        EKey.Return, EKey.Space, EKey.LeftArrow, EKey.RightArrow, EKey.UpArrow, EKey.DownArrow, EKey.Z, EKey.X, EKey.C, EKey.Q,
        EKey.E, EKey.H, EKey.A, EKey.D, EKey.S, EKey.V, EKey.Delete, EKey.Backspace, EKey.Comma, EKey.Period, EKey.Tab,
        EKey.Digit1, EKey.Digit2, EKey.Digit3, EKey.Digit4,
    ];

    private static readonly EKey[] DECISIVE_KEYS =
        [EKey.Return, EKey.Space, EKey.Escape, EKey.O, EKey.C, EKey.LeftControl, EKey.S];

    private static readonly string[] TEXTS =
    [
        "a", "Loop line", " ", "../..\\con:*?", "<b><size=900>{0}</", "\n\t\0\r", "żółć 線路 한글", "\U0001F682e\u0301\u202E",
        "\uD83D", new('W', 700),
    ];

    private static readonly Int2[] SIZES =
    [
        (1280, 720), (1280, 720), (1920, 1080), (1024, 768), (3440, 1440), (600, 1300), (64, 48), (3, 900), (900, 2), (1, 1),
        (0, 0), (0, 500), (500, 0),
    ];

    /// <summary>
    /// A repeated entry is likelier: 0.0167 is drawn for three frames in ten, a frame of no time or
    /// of three seconds for one in ten each.
    /// </summary>
    private static readonly float[] FRAME_SECONDS = [0, 0.001f, 0.007f, 0.0167f, 0.0167f, 0.0167f, 0.033f, 0.1f, 0.1f, 3];

    private readonly Sitting m_Sitting;
    private readonly Aim m_Aim;
    private readonly Move[] m_Moves;
    /// <summary>
    /// Keyed by what is held, such as "finger 1"; an entry is here only from the press until the
    /// release.
    /// </summary>
    private readonly Dictionary<string, Action> m_Releases = [];

    public RandomMoves(Sitting sitting, Errands errands)
    {
        (m_Sitting, m_Aim) = (sitting, new Aim(sitting));
        // The weights count against their sum, 1016, so a click on a control is about every sixth
        // move and a request to close about one in a thousand.
        m_Moves =
        [
            new(160, ClickControl), new(10, HammerControl), new(170, DragMouse), new(40, MoveMouse), new(25, HoldMouse),
            new(40, TurnWheel), new(50, Swipe), new(30, WorkFinger), new(100, TapKey), new(30, TapShortcut), new(20, HoldKey),
            new(20, TypeText), new(70, TapPad), new(25, HoldPad), new(8, PlugPad), new(60, LetGoOfAll), new(8, LoseFocus),
            new(12, Resize), new(1, RequestClose), new(1, Signal), new(15, Idle), new(6, errands.SolveLevel),
            new(40, MashKeys), new(25, MashPad), new(30, TapTwoControls), new(20, ClickAndCutIn),
        ];
    }

    private static InputQueue Events => Sitting.Events;

    private Dice Dice => m_Sitting.Dice;

    /// <returns>The name of the move.</returns>
    public string MakeOne()
    {
        // Little can be hit in a tiny window, so it does not stay that way for long.
        bool isTiny = MathF.Min(Sitting.Screen.X, Sitting.Screen.Y) < 100;
        // In a tiny window this is an extra chance to resize; otherwise the usual draw follows,
        // which may pick Resize too.
        Move move = isTiny && Dice.Happens(0.15f) ? new(1, Resize) : Dice.Pick(m_Moves, choice => choice.Weight)!;
        move.Make();
        // With no frame run and no settling, the next move adds its events behind ones that the
        // game has not yet seen.
        RunFrames(m_Sitting.Any(0, 1, 2, 3, 6));
        if (Dice.Happens(0.5f))
            m_Sitting.Settle();
        // This name ends up in the report of a fault, so moves are given as named methods; a
        // lambda would have no readable name.
        return move.Make.Method.Name;
    }

    public void LetGoOfAll()
    {
        // A release only sends its event and leaves the dictionary alone, which is why it can be
        // cleared after the loop. The game notices the releases only once frames run, so the
        // player settles the sitting after calling this.
        foreach (Action release in m_Releases.Values)
            release();
        m_Releases.Clear();
    }

    private static void RequestClose() => Runtime.Current.RequestClose();

    /// <summary>Ends the game as a signal does, without asking.</summary>
    private static void Signal() => Runtime.Current.Quit();

    private void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            m_Sitting.RunFrame(m_Sitting.Any(FRAME_SECONDS));
    }

    /// <summary>
    /// Half of the time no frame runs, and the events before and after are queued back to back.
    /// </summary>
    private void Dawdle() => RunFrames(m_Sitting.Any(0, 0, 1, 3));

    private void Idle() => RunFrames(Dice.Index(80));

    /// <summary>Lets go of something that is held, and otherwise presses it until a later move.</summary>
    private void Toggle(string what, Action<bool> set)
    {
        // Remove tells whether it was held. The first call for "finger 1" presses and stores a
        // release; the second removes that and releases through its own action, so the finger
        // lifts at the newly drawn point and not at the stored one.
        bool wasHeld = m_Releases.Remove(what);
        set(!wasHeld);
        if (!wasHeld)
            m_Releases[what] = () => set(false);
    }

    /// <summary>
    /// The action is called twice, first to press and then to release, so whatever it captures must
    /// be drawn before Tap is called, or the two halves would not match.
    /// </summary>
    private void Tap(Action<bool> set)
    {
        set(true);
        Dawdle();
        set(false);
    }

    private EPointerButton AnyButton() => Dice.Happens(0.7f) ? EPointerButton.Left : m_Sitting.Any<EPointerButton>();

    private void ClickControl()
    {
        Events.MouseMove(m_Aim.AtControl());
        Dawdle();
        Tap(isDown => Events.MouseButton(EPointerButton.Left, isDown));
    }

    private void HammerControl()
    {
        ClickControl();
        // Up to 11 more clicks follow the first, all at the same spot since the mouse is not moved
        // again.
        for (int clicks = Dice.Index(12); clicks > 0; clicks--)
            Tap(isDown => Events.MouseButton(EPointerButton.Left, isDown));
    }

    private void MoveMouse() => Events.MouseMove(m_Aim.Somewhere());

    private void DragMouse()
    {
        (EPointerButton button, Vector2 point) = (AnyButton(), m_Aim.Somewhere());
        Events.MouseMove(point);
        Events.MouseButton(button, true);
        Wander(point, Events.MouseMove);
        Events.MouseButton(button, false);
    }

    /// <summary>
    /// Makes up to four legs, each starting where the last ended, and none in two cases of five.
    /// Returns the final point, so that Swipe can lift the finger where it last was.
    /// </summary>
    private Vector2 Wander(Vector2 point, Action<Vector2> moveTo)
    {
        for (int legs = m_Sitting.Any(0, 0, 1, 2, 4); legs > 0; legs--)
        {
            Dawdle();
            moveTo(point = m_Aim.OnFrom(point));
        }

        return point;
    }

    private void HoldMouse()
    {
        EPointerButton button = AnyButton();
        MoveMouse();
        // The button is part of the name, so the left and the right one can be held at the same
        // time.
        Toggle($"mouse {button}", isDown => Events.MouseButton(button, isDown));
    }

    private void TurnWheel() => Events.Wheel(new Vector2(m_Sitting.Any(0, 0, 1), m_Sitting.Any(-40, -3, -1, -0.1f, 1, 3, 40)));

    private void Swipe()
    {
        Vector2 point = Dice.Happens(0.5f) ? m_Aim.AtControl() : m_Aim.Somewhere();
        Events.Touch(FINGERS, point, ETouchPhase.Began);
        point = Wander(point, next => Events.Touch(FINGERS, next, ETouchPhase.Moved));
        Events.Touch(FINGERS, point, Dice.Happens(0.1f) ? ETouchPhase.Cancelled : ETouchPhase.Ended);
    }

    private void WorkFinger()
    {
        (int finger, Vector2 point) = (Dice.Index(FINGERS), m_Aim.Somewhere());
        // The name leaves out the point, so a later draw of the same finger lifts it wherever it
        // is. The wandering below follows in both cases, after a lift as well as after a touch.
        Toggle($"finger {finger}", isDown => Events.Touch(finger, point, isDown ? ETouchPhase.Began : ETouchPhase.Ended));
        Wander(point, next => Events.Touch(finger, next, ETouchPhase.Moved));
    }

    /// <summary>
    /// The odds are 80% for a busy key, 4% for Escape by itself (a fifth of the remaining fifth)
    /// and 16% for a draw from the whole enum.
    /// </summary>
    private EKey AnyKey() =>
        Dice.Happens(0.8f) ? m_Sitting.Any(BUSY_KEYS) : Dice.Happens(0.2f) ? EKey.Escape : m_Sitting.Any<EKey>();

    private void TapKey()
    {
        EKey key = AnyKey();
        Tap(isDown => Events.Key(key, isDown));
    }

    private void TapShortcut()
    {
        EKey modifier = m_Sitting.Any(EKey.LeftControl, EKey.LeftShift);
        Events.Key(modifier, true);
        // Whatever is drawn runs to its end while the modifier is down, so drags and wheel turns
        // get modifiers too.
        m_Sitting.Any<Action>(TapKey, TapKey, DragMouse, TurnWheel)();
        Dawdle();
        Events.Key(modifier, false);
    }

    /// <summary>Several actions in one frame, each of which may find that the one before has left the state.</summary>
    private void MashKeys()
    {
        // Two to five keys, which may repeat. They are put into an array at once because Tap walks
        // them twice; a lazy query would draw other keys for the release.
        EKey[] keys = [.. Enumerable.Range(0, 2 + Dice.Index(4))
            .Select(_ => Dice.Happens(0.4f) ? m_Sitting.Any(DECISIVE_KEYS) : AnyKey())];
        Tap(isDown => Array.ForEach(keys, key => Events.Key(key, isDown)));
    }

    private void MashPad()
    {
        // As with the keys, an array keeps the two to seven controls the same for press and
        // release.
        EPadControl[] controls = [.. Enumerable.Range(0, 2 + Dice.Index(6)).Select(_ => m_Sitting.Any<EPadControl>())];
        Tap(isDown => Array.ForEach(controls, control => Events.Pad(0, control, isDown ? 1 : 0)));
    }

    private void TapTwoControls()
    {
        (Vector2 first, Vector2 second) = (m_Aim.AtControl(), m_Aim.AtControl());
        Tap(isDown =>
        {
            Events.Touch(FINGERS, first, isDown ? ETouchPhase.Began : ETouchPhase.Ended);
            Events.Touch(FINGERS + 1, second, isDown ? ETouchPhase.Began : ETouchPhase.Ended);
        });
    }

    /// <summary>Acts in the one frame between a click and the change of scene or state that it may have asked for.</summary>
    private void ClickAndCutIn()
    {
        ClickControl();
        // Running single frames stops as soon as the click has been taken in. The check for
        // quitting is needed because a sitting that quits runs no more frames, so the queue would
        // never empty and the loop never end.
        while (!Events.IsEmpty && !Runtime.Current.IsQuitting)
            RunFrames(1);
        m_Sitting.Any<Action>(MashKeys, MashKeys, ClickControl, LoseFocus, Resize, RequestClose)();
    }

    private void HoldKey()
    {
        EKey key = Dice.Happens(0.3f) ? m_Sitting.Any(EKey.LeftControl, EKey.LeftShift) : AnyKey();
        Toggle($"key {key}", isDown => Events.Key(key, isDown));
    }

    private void TypeText()
    {
        string text = m_Sitting.Any(TEXTS);
        m_Sitting.Any<Action<string>>(Events.Text, Events.Text, Events.Composition, Paste)(text);
    }

    private void Paste(string text)
    {
        // The clipboard must be filled before the shortcut, which is what makes the game read it.
        Runtime.Current.Host.Input.Clipboard = text;
        Events.Key(EKey.LeftControl, true);
        Tap(isDown => Events.Key(EKey.V, isDown));
        Events.Key(EKey.LeftControl, false);
    }

    private void TapPad()
    {
        int pad = Dice.Index(PADS);
        EPadControl control = Dice.Happens(0.2f) ? EPadControl.South : m_Sitting.Any<EPadControl>();
        Tap(isDown => Events.Pad(pad, control, isDown ? 1 : 0));
    }

    private void HoldPad()
    {
        (int pad, EPadControl control, float depth) = (Dice.Index(PADS), m_Sitting.Any<EPadControl>(), Dice.Between(0.1f, 1));
        // The depth is not part of the name, so a control held at 0.3 is let go by a later draw of
        // any depth; release is always 0.
        Toggle($"pad {pad} {control}", isDown => Events.Pad(pad, control, isDown ? depth : 0));
    }

    private void PlugPad() => Events.PadPlugged(Dice.Index(PADS), Dice.Happens(0.5f));

    private void LoseFocus()
    {
        Events.FocusLost();
        Runtime.Current.NotifyPaused();
    }

    private void Resize() => m_Sitting.Resize(m_Sitting.Any(SIZES));

    private sealed record Move(int Weight, Action Make);
}
