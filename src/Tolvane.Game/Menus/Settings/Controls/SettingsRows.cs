/*
 * Builds the rows of the settings panels from pieces and attaches to each the control that drives
 * it. Shuffle, Toggle and Action make their own right-hand part and pass it to Line, which adds
 * the icon, the caption and an optional note; Footer lays out its own row. The control is attached
 * to the whole row and not to the button inside, so a panel finds it on its direct children, and
 * hiding the control's object hides the whole line.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.Pieces;
using static Tolvane.Game.Menus.SettingsControls;

namespace Tolvane.Game.Menus;

/// <summary>The templates of a settings panel's lines: the setting's name on the left, its control on the right.</summary>
internal static class SettingsRows
{
    public static readonly Vector2 SIZE = new(1160, 116);

    private const float PADDING = 24;
    private const float KEY_HEIGHT = 84;
    private const float SHUFFLE_WIDTH = 520;
    private const float TOGGLE_WIDTH = 264;
    private const float ACTION_WIDTH = 400;
    private const float NOTE_SIZE = 30;
    private const float GAUGE_HEIGHT = 8;

    /// <summary>
    /// Static fields are set in the order they are written, so the frame must stay above the two
    /// drawings that use it. The 4-wide stroke reaches 2 beyond the rectangle on each side, which
    /// fills the 60 by 36 drawing exactly.
    /// </summary>
    private static readonly Figure SWITCH_FRAME = Rectangle(2, 2, 56, 32, 16).Stroke(Color.White, 4);
    private static readonly Drawing SWITCH_ON = new(60, 36, SWITCH_FRAME, Circle(42, 18, 10).Fill(Color.White));
    /// <summary>
    /// The ring's radius of 8 plus half its stroke of 4 gives 10, the radius of the filled knob, so
    /// the knob keeps its size when the switch changes.
    /// </summary>
    private static readonly Drawing SWITCH_OFF = new(60, 36, SWITCH_FRAME, Circle(18, 18, 8).Stroke(Color.White, 4));

    public static UISettingsShuffle Shuffle(AppManager app, string name, string key, Drawing icon)
    {
        UIButton left = IconButton($"{name}Left", Icons.Left, KEY_HEIGHT);
        UIButton right = IconButton($"{name}Right", Icons.Right, KEY_HEIGHT);
        UILabel value = Text("", TEXT_SIZE).Named($"{name}Value").Bold().Filling(new Edges(0, 0, 0, Theme.GAP));
        // The gauge lies inside the track because SetGauge moves its right anchor, which is a
        // share of the parent's width: 0.25 covers a quarter of the track.
        UIImage gauge = Image(Skins.Pill).Named("Gauge").Accented().Filling();
        UIImage track = Image(Skins.Pill, Theme.RULE).With(gauge).Along(Anchor.Bottom, GAUGE_HEIGHT, Theme.GAP);
        track.UIRect.AnchoredPosition = new Vector2(0, GAUGE_HEIGHT);

        // The arrows keep their size and the flexible middle takes the rest: 520 less twice 84
        // leaves 352 before any spacing, however long the value's text is.
        UIStack control = Row(left, Area("Value", value, track).Sized(0, KEY_HEIGHT).Flexible(), right).Wide(SHUFFLE_WIDTH);
        return Line(name, icon, key, null, control).As(new UISettingsShuffle
        {
            App = app,
            LeftShuffleButton = left,
            RightShuffleButton = right,
            LocText = value.Localized,
            Gauge = gauge.UIRect,
        });
    }

    public static UISettingsToggle Toggle(AppManager app, string name, string key, Drawing icon, string? noteKey = null)
    {
        (UIImage on, UIImage off) = (Image(SWITCH_ON, Theme.INK), Image(SWITCH_OFF, Theme.INK));
        UILabel state = Text("", TEXT_SIZE).Bold().Flexible();
        // Both marks go into the button, and SetIsOn later shows one and hides the other. The
        // caption is empty until then.
        UIButton button = Key(name, TOGGLE_WIDTH, on, off, state);
        return Line(name, icon, key, noteKey, button).As(new UISettingsToggle
        {
            App = app,
            Button = button,
            LocText = state.Localized,
            EnabledMark = on.Object,
            DisabledMark = off.Object,
        });
    }

    public static UISettingsButton Action(
        AppManager app, string name, string key, Drawing icon, string noteKey, string verbKey, EButtonTone tone)
    {
        // The button carries the verb, while the line's caption carries the key that names the
        // subject.
        UIButton button = Key(name, ACTION_WIDTH, Caption(verbKey).Flexible());
        button.Look.Tone = tone;
        return Line(name, icon, key, noteKey, button).As(new UISettingsButton { App = app, Button = button });
    }

    /// <summary>A lower line with a button that concerns the lines above it, and a note that says how.</summary>
    public static UISettingsButton Footer(AppManager app, string name, string key, Drawing icon, string noteKey)
    {
        // The caption's width is capped so that a long translation leaves room in the button for
        // the icon and the margins.
        UIButton button = Key(name, SHUFFLE_WIDTH, Icon(icon), Caption(key).AtMost(SHUFFLE_WIDTH - 2 * Theme.BUTTON)).Primary();
        return Row(Note(noteKey).Flexible(), button).Named($"{name}Line").Padded(new Edges(PADDING, 0))
            .Sized(SIZE.X, KEY_HEIGHT + Theme.GAP).As(new UISettingsButton { App = app, Button = button });
    }

    private static UILabel Note(string key) => Label(key, NOTE_SIZE).Tinted(Theme.SOFT_INK).Aligned(Anchor.Left);

    private static UIButton Key(string name, float width, params AComponent[] content)
    {
        UIButton button = Pieces.Button(new UIButton(), name, content).Sized(width, KEY_HEIGHT);
        button.Look.Face.Padded(new Edges(PADDING, 0));
        return button;
    }

    private static UIStack Line(string name, Drawing icon, string key, string? noteKey, AComponent control)
    {
        // The words take what the fixed parts leave. For a toggle that is 1160 less 48 of padding,
        // 48 of spacing, 56 for the icon and 264 for the button, so 744.
        UIStack words = Column(Caption(key).Aligned(Anchor.Left)).Spaced(0).Stretched().Flexible();
        if (noteKey != null)
            words.With(Note(noteKey));
        return Row(Icon(icon, 56).Accented(), words, control).Named($"{name}Line").Spaced(PADDING)
            .Padded(new Edges(PADDING, 0)).Sized(SIZE.X, SIZE.Y).Backed(Skins.Rounded, Theme.PAPER);
    }
}
