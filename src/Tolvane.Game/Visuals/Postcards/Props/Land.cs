/*
 * Draws a card's ground, water, rocks and fence as figures built from path strings and colours.
 * Hills, Flat and Ripples take the card's own coordinates; the other props are drawn around an
 * origin, with y growing downwards, for the caller to place. Later parts of a group cover earlier
 * ones, so shading follows the body that it shades.
 */
using static System.FormattableString;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>Ground, rock and water.</summary>
public static class Land
{
    /// <summary>Rolling ground down to the card's foot, through heights that are evenly spaced across it.</summary>
    public static Figure Hills(Pigment fill, params float[] heights)
    {
        // The width is shared among the gaps between heights, so at least two heights are needed.
        float step = Postcard.WIDTH / (heights.Length - 1);
        string skyline = string.Concat(Enumerable.Range(1, heights.Length - 1).Select(CurveTo));
        return Shape(Invariant($"M0 {heights[0]}{skyline}V{Postcard.HEIGHT + 1}H0Z"), fill);

        string CurveTo(int i)
        {
            const float HANDLE = 0.4f;

            // The slope is half the change between both neighbours, and S mirrors each handle into
            // the next curve, which keeps the joins smooth. For heights 300, 200, 260 the slope at
            // 200 is -20 and its handle lies at 208. The last point has no right neighbour and
            // ends level.
            float slope = i + 1 < heights.Length ? (heights[i + 1] - heights[i - 1]) / 2 : 0;
            return Invariant($"S{(i - HANDLE) * step} {heights[i] - HANDLE * slope} {i * step} {heights[i]}");
        }
    }

    /// <summary>Level ground or water from a height down, shading from one colour to another.</summary>
    public static Figure Flat(float top, params string[] colors) =>
        Slab(0, top, Postcard.WIDTH, Postcard.HEIGHT - top, Wash(top, Postcard.HEIGHT, colors));

    /// <summary>
    /// The translucent shade reaches 6 units past the rock's foot, to cover the outline that Soft
    /// adds there.
    /// </summary>
    public static Figure Peak(string rock, string cap) => Group(
        Soft("M-280 0L-90 -210L-64 -204L0 -300L110 -170L134 -176L290 0Z", rock),
        Soft("M0 -300L-64 -204L-90 -210L-122 -172L-74 -168L-46 -146L-14 -184L26 -140L56 -182L110 -170Z", cap),
        Shape("M2 -304L112 -173L136 -180L296 4H70L20 -90L44 -150L-6 -220Z", "#4B4A9A26"));

    public static Figure Mesa(string rock) => Group(
        Soft("M-190 0L-112 -74L-100 -220H-20L-12 -196H70L84 -150H106L116 -70L200 0Z", rock),
        Shape("M30 -200H73L87 -154H110L120 -72L206 4H90L46 -70Z", Dark(rock, 0.08f)),
        Pen("M-100 -180H-30M-104 -130H10M-60 -100H30M-120 -52H-10", Light(rock, 0.2f), 7));

    public static Figure Rock(string color) => Group(
        Soft("M-46 0L-36 -30L-8 -46L26 -38L48 0Z", color, 10), Soft("M8 -40L26 -37L48 0H14L20 -18Z", Dark(color, 0.1f), 10));

    public static Figure Pebble(string color) => Group(Oval(0, 0, 14, 8, color), Oval(-3, -3, 7, 3, Light(color, 0.4f)));

    public static Figure Ripples(int count, Rect area, string color) =>
        Strew(count, area, 1, Pen("M-30 0H30", color, 5), Pen("M-26 0H2M16 0H26", color, 5));

    /// <summary>
    /// The rails overhang the outer posts by 12 units: with 3 posts they run from -14 to 102, and
    /// the last post from 78 to 90.
    /// </summary>
    public static Figure Fence(int posts, string color) => Group(
        Slab(-14, -44, 40 * posts - 4, 8, Dark(color, 0.1f), 4),
        Slab(-14, -22, 40 * posts - 4, 8, Dark(color, 0.1f), 4),
        Repeat(posts, i => Slab(40 * i - 2, -58, 12, 58, color, 5)));
}
