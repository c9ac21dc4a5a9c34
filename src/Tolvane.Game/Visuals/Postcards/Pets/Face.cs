/*
 * Draws the cheeks, eyes and snout that the heads in Cast share, each chosen by mood. Cheeks and
 * eyes take a distance from the face's middle line and make a pair, while the snout is drawn about
 * its own origin for the caller to place and scale.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>The features that all three pets share, in each mood.</summary>
public static class Face
{
    public const string PINK = "#F59AA0";
    private const string DARK = "#33222A";

    public static Figure Eyes(EMood mood, float apart, float y, float radius)
    {
        // Each eye is drawn for a radius of 10, so 12.5 scales it by 1.25. The pair are copies,
        // not mirror images, which keeps the highlights on the same side.
        Figure eye = mood switch
        {
            EMood.Blissful => Pen("M-11 4Q0 -12 11 4", DARK, 4.6f),
            EMood.Asleep => Pen("M-11 1Q0 11 11 1", DARK, 4.2f),
            EMood.Wondering => Group(Oval(0, -1, 11, 12.5f, DARK), Dot(3, -6, 5, WHITE), Dot(-4, 4, 2.4f, WHITE)),
            _ => Group(Oval(0, 0, 9.5f, 11, DARK), Dot(3, -4, 3.7f, WHITE), Dot(-3.5f, 4.5f, 1.6f, WHITE)),
        };
        return Copies(eye, (-apart, y, radius / 10), (apart, y, radius / 10));
    }

    public static Figure Cheeks(EMood mood, float apart, float y) =>
        Both(mood == EMood.Blissful ? Oval(apart, y, 15, 10, "#FF7C8CC0") : Oval(apart, y, 12, 7.5f, "#FF8C9070"));

    /// <summary>The nose, whose tip is the origin, and the mouth under it.</summary>
    public static Figure Snout(EMood mood, string nose = DARK)
    {
        // Content and Asleep get an empty group here, leaving just the closed lip line, which is
        // drawn over any open mouth.
        Figure open = mood switch
        {
            EMood.Eager or EMood.Blissful => Group(
                Shape("M-17 13Q0 4 17 13Q16 36 0 36Q-16 36 -17 13Z", "#7C2F3C"),
                Shape("M-11 24Q0 17 11 24V34A11 11 0 0 1 -11 34Z", "#F4808E"),
                Pen("M0 24V34", "#D95C72", 2)),
            EMood.Wondering => Oval(0, 21, 7, 8, "#7C2F3C"),
            _ => Group(),
        };
        return Group(
            open,
            Pen("M0 -2V7M-23 6Q-12 21 0 7Q12 21 23 6", DARK, 3.4f),
            Shape("M0 -21C22 -21 21 -9 5 0Q0 2 -5 0C-21 -9 -22 -21 0 -21Z", nose),
            Oval(-4, -15, 6, 2.6f, "#FFFFFF70"));
    }
}
