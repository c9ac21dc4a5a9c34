using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>The options of particular kinds of piece. Each call returns the piece, so that they chain.</summary>
public static class Styling
{
    extension(UIStack stack)
    {
        public UIStack Spaced(float spacing) => Changed(stack, stack.Spacing = spacing);

        public UIStack Padded(Edges padding) => Changed(stack, stack.Padding = padding);

        public UIStack Aligned(Vector2 anchor) => Changed(stack, stack.Alignment = anchor);

        /// <summary>Makes all children as wide as the column, or as high as the row.</summary>
        public UIStack Stretched() => Changed(stack, stack.StretchesChildren = true);
    }

    extension(UILabel label)
    {
        public LocalizedText Localized => label.Object.Get<LocalizedText>()!;

        public UILabel Bold() => Changed(label, label.IsBold = true);

        /// <summary>For what a player wrote, which must never be read as tags.</summary>
        public UILabel Plain() => Changed(label, label.IsRichText = false);

        public UILabel Aligned(Vector2 anchor) => Changed(label, label.Alignment = anchor);

        public UILabel Wrapped(float width) => Changed(label.Wide(width), label.Wraps = true);

        /// <summary>Lets the label grow with its text up to a width, beyond which the text shrinks.</summary>
        public UILabel AtMost(float width) => Changed(label, label.MaxWidth = width);
    }

    extension<T>(T graphic) where T : AUIGraphic
    {
        public T Tinted(Color color) => Changed(graphic, graphic.Color = color);
    }

    extension<T>(T element) where T : AUIBehaviour
    {
        /// <summary>Makes the element fade in and out at the theme's pace. It is unseen until it is shown.</summary>
        public T Fading(float seconds = Theme.FADE_SECONDS)
        {
            (element.UseFade, element.FadeDurations) = (true, new Vector2(seconds));
            element.Group?.Alpha = element.IsVisible ? 1 : 0;
            return element;
        }

        /// <summary>Makes the element fade, and swell into place as it does.</summary>
        public T Popping() => Changed(element.Fading(), element.Object.Add(new Pop(element.Group!)));
    }

    extension(UIButton button)
    {
        /// <summary>The look of a button that <see cref="Pieces"/> dressed.</summary>
        public ButtonLook Look => button.Object.Get<ButtonLook>()!;
    }

    extension<T>(T button) where T : UIButton
    {
        /// <summary>In the world's colour: the one thing that the player most likely wants to do.</summary>
        public T Primary() => Changed(button, button.Look.Tone = EButtonTone.Primary);

        public T Danger() => Changed(button, button.Look.Tone = EButtonTone.Danger);

        /// <summary>Shows the key or pad button that works this button, on its upper or lower edge; none for a pad without one.</summary>
        public T WithGlyph(AppManager app, EKey key, EGamepadInputCode? pad, bool above = false)
        {
            UIInputGlyph glyph = UIInputGlyph.Create(app, key, pad).At(above ? Anchor.Top : Anchor.Bottom, 0, above ? 8 : -8);
            glyph.RectTransform.Pivot = Anchor.Center;
            return button.With(glyph);
        }
    }

    /// <summary>Lets an option be one line: it is given the piece and the assignment, and hands back the piece.</summary>
    private static T Changed<T, TValue>(T piece, TValue _) => piece;
}
