using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Play;

/// <summary>The hand that acts out a hint. Unless the player uses touch, it carries the button to press.</summary>
public sealed class TutorialPointer(UIGroup group, UIImage spot, UIImage hand, UIGroup glyphs) : AUIComponent
{
    private const float TILT = 18;
    private const float GLYPH_SCALE = 0.9f;

    private static readonly Vector2 FINGERTIP = new(31, 6);
    private static readonly Vector2 GLYPH_PLACE = new(72, -6);

    private static readonly Drawing SPOT = new(44, 44, Figure.Circle(22, 22, 19).Fill("#FFFFFF66").Stroke(Color.White, 4));

    private static readonly Drawing HAND = new(
        80,
        88,
        Figure.Path("M25 48V12a6 6 0 0 1 12 0v20a5.5 5.5 0 0 1 11 2 5.5 5.5 0 0 1 10.5 3 5 5 0 0 1 10 3v15c0 9-3 15-7 20H31"
                + "c-5-5-12-14-19-23-4-6 4-11 8-7z")
            .Fill(Color.White).Outline(Theme.INK, 3).Shadow(Theme.SHADOW, 6, 2, 4),
        Figure.Path("M37.5 31v11M48 35v8M58.5 38v6").Stroke(Theme.INK, 2.5f),
        Figure.Rectangle(28, 73, 37, 11, 4).Fill(Theme.GOLD).Outline(Theme.INK, 3))
    {
        Bleed = 10,
    };

    public float Opacity
    {
        get => group.Alpha;
        set => group.Alpha = value;
    }

    /// <summary>Where the hand lies on the screen, in a box upright around it.</summary>
    public Rect HandBounds => hand.UIRect.ScreenBounds;

    /// <summary>How firmly it touches, from 0 to 1.</summary>
    public float Pressure
    {
        set => spot.Color = Color.White.WithAlpha(value * value);
    }

    /// <summary>
    /// Which way the finger points, in the canvas, y up; none for the usual slight tilt. The hand and the button it
    /// carries come from the opposite side.
    /// </summary>
    public Vector2? Pointing
    {
        set
        {
            if (value is not { } finger)
            {
                (hand.Transform.LocalEuler, glyphs.UIRect.AnchoredPosition) = (new Vector3(0, 0, TILT), GLYPH_PLACE);
                return;
            }

            hand.Transform.LocalEuler = new Vector3(0, 0, MathF.Atan2(-finger.X, finger.Y) * Maths.RAD_TO_DEG);
            glyphs.UIRect.AnchoredPosition = -finger * (HAND.Size.Y + GlyphArt.HEIGHT / 2);
        }
    }

    public static TutorialPointer Create(UIInputGlyph glyph)
    {
        UIImage spot = Image(SPOT), hand = Image(HAND);
        hand.UIRect.Pivot = new Vector2(FINGERTIP.X, HAND.Size.Y - FINGERTIP.Y) / HAND.Size;
        UIGroup glyphs = Area("Button", glyph).Sized(0);
        glyphs.Transform.LocalScale = new Vector3(GLYPH_SCALE);

        UIGroup group = Area("Pointer", spot, hand, glyphs).Sized(0);
        return group.As(new TutorialPointer(group, spot, hand, glyphs) { Pointing = null });
    }

    public void Place(Vector2 canvasPoint, float scale) =>
        (UIRect.AnchoredPosition, UIRect.LocalScale) = (canvasPoint, new Vector3(scale));
}
