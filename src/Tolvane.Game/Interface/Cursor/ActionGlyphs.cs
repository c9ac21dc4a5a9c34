using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>Glyphs for input actions, read from the bindings so that a button never shows a key that does not work it.</summary>
public static class ActionGlyphs
{
    /// <summary>An action's glyph; for the mouse, <paramref name="click"/> if given and else the action's own button.</summary>
    public static UIInputGlyph Create(AppManager app, int action, EMouseButton? click = null)
    {
        BoundControls controls = app.Input.Player.BindingOf(action).Press;
        EMouseButton? mouse = controls.Mouse is [var button, ..] ? Enum.Parse<EMouseButton>(button.ToString()) : null;
        return UIInputGlyph.Create(app, controls.Keys![0], PadPictureOf(controls), click ?? mouse);
    }

    /// <summary>Shows the first key and pad button of an action, on the button's upper or lower edge.</summary>
    public static T WithGlyph<T>(this T button, AppManager app, int action, bool above = false) where T : UIButton
    {
        BoundControls controls = app.Input.Player.BindingOf(action).Press;
        return button.WithGlyph(app, controls.Keys![0], PadPictureOf(controls), above);
    }

    private static EGamepadInputCode? PadPictureOf(BoundControls controls) => controls.Pad is [var pad, ..] ? PictureOf(pad) : null;

    private static EGamepadInputCode PictureOf(EPadControl control) => control switch
    {
        EPadControl.South => EGamepadInputCode.A,
        EPadControl.East => EGamepadInputCode.B,
        EPadControl.West => EGamepadInputCode.X,
        EPadControl.North => EGamepadInputCode.Y,
        EPadControl.LeftShoulder => EGamepadInputCode.LB,
        EPadControl.RightShoulder => EGamepadInputCode.RB,
        EPadControl.LeftTrigger => EGamepadInputCode.LT,
        EPadControl.RightTrigger => EGamepadInputCode.RT,
        EPadControl.Back => EGamepadInputCode.Options,
        EPadControl.Start => EGamepadInputCode.Menu,
        EPadControl.DpadLeft => EGamepadInputCode.DpadLeft,
        EPadControl.DpadRight => EGamepadInputCode.DpadRight,
        EPadControl.DpadDown => EGamepadInputCode.DpadDown,
        EPadControl.DpadUp => EGamepadInputCode.DpadUp,
        EPadControl.LeftStickPress => EGamepadInputCode.LStickPress,
        EPadControl.RightStickPress => EGamepadInputCode.RStickPress,
        < EPadControl.RightStickPress => EGamepadInputCode.LStick,
        _ => EGamepadInputCode.RStick,
    };
}
