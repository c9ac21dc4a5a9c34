/*
 * Composes sliders, toggles, text boxes and scrolling windows from the basic pieces, then attaches
 * the control that does the work and a look that shows its state. Each method returns the control,
 * not the piece around it, so callers read values from it and place it through the same object.
 * Looks follow their control frame by frame and need no call when its state changes.
 */
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Interface;

/// <summary>The pieces that take a value from the player, and the scrolling list.</summary>
public static class Controls
{
    private const float KNOB = 44;
    private const float TRACK = 16;
    private const float BAR = 12;
    private const float BAR_GRIP = 28;

    /// <summary>
    /// Fills in the caller's slider, which gets its track, fill and knob before it joins the scene
    /// object.
    /// </summary>
    public static T Slider<T>(T slider, string name, float width) where T : SliderControl
    {
        UIImage fill = Image(Skins.Tight).Named("Fill").Accented().Filling();
        UIImage knob = Image(Skins.Knob).Named("Knob").Sized(KNOB);
        // The track is inset by half a knob at each end, so a knob centred on either end stays
        // within the width: at 400 wide, the track is 400 - 44 = 356.
        UIImage track = Image(Skins.Tight, Theme.RULE).Named("Track").With(fill, knob).Along(Anchor.Center, TRACK, KNOB / 2);
        (slider.Track, slider.Fill, slider.Knob) = (track.UIRect, fill.UIRect, knob.UIRect);
        // The clear backing takes the pointer over the full height, not just on the thin track.
        Area(name, track).Sized(width, KNOB + Theme.GAP).Backed(null, Color.Clear).As(slider).As(new FieldLook(slider, knob));
        return slider;
    }

    /// <summary>A key that shows a tick, and the accent, while it is on.</summary>
    public static ToggleControl Toggle(string name)
    {
        var toggle = new ToggleControl();
        UIImage tick = Icon(Icons.Tick, 40);
        ButtonLook look = ButtonLook.Dress(toggle, [tick]).Named(name).Sized(Theme.SMALL_BUTTON);
        look.As(new ToggleLook(toggle, look, tick));
        return toggle;
    }

    public static TextField TextBox(string name, string placeholderKey, float width, int characterLimit, int lines = 1)
    {
        Vector2 alignment = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        UILabel text = Text("").Aligned(alignment).Filling();
        UILabel placeholder = Label(placeholderKey).Aligned(alignment).Tinted(Theme.SOFT_INK).Filling();
        (text.MinFontSize, placeholder.Wraps) = (0, lines > 1);
        UIImage ring = Image(Skins.Ring, Color.Clear).Named("Ring").Filling(8);

        // The height adds one gap above and one below the lines, matching the margins of the view
        // inside.
        TextField field = Area(name, ring, Area("View", placeholder, text).Filling(new Edges(24, Theme.GAP)).Masked())
            .Sized(width, lines * Theme.TEXT_SIZE * Font.LINE_HEIGHT + 2 * Theme.GAP)
            .Backed(Skins.Well)
            .As(new TextField { Label = text, Placeholder = placeholder, IsMultiline = lines > 1 });
        field.CharacterLimit = characterLimit;
        field.As(new FieldLook(field, ring: ring));
        return field;
    }

    /// <summary>A window of a fixed size onto a column, a grid or another piece, with a bar to move it by.</summary>
    public static ScrollView Scroll(string name, float width, float height, AComponent content)
    {
        // The thumb shows 12 of the bar's 28 units; the other 16 are clear but still catch the
        // pointer.
        UIImage thumb = Image(Skins.Tight, Theme.RULE).Filling(new Edges(BAR_GRIP - BAR, 0, 0, 0));
        UIGroup bar = Area("Bar", thumb).Sized(BAR_GRIP, 0).At(Anchor.BottomRight).Backed(null, Color.Clear);
        ScrollView view = Area(name, content.At(Anchor.Top), bar).Sized(width, height).Masked().Backed(null, Color.Clear)
            .As(new ScrollView { Content = (UIRect)content.Transform });
        bar.As(new ScrollBar(view, bar, thumb));
        return view;
    }

    private sealed class ToggleLook(ToggleControl toggle, ButtonLook look, UIImage tick) : AComponent
    {
        /// <summary>
        /// Copied each frame, so a value set by code shows too, and anything else written to these
        /// two properties is overwritten.
        /// </summary>
        protected override void HandleFrame() => look.IsChosen = tick.Enabled = toggle.IsOn;
    }
}
