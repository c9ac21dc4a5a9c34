/*
 * Draws letters, parcels, lanterns, hats and other small props, and strings props along a sagging
 * line. Symmetrical parts are drawn once and mirrored with Both, and Heart is reused on Letter and
 * Cup. Garland takes finished figures and hangs each by its origin, which is why Pennant has its
 * top edge there.
 */
using static System.FormattableString;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>
/// Small things that the travellers carry, wear and meet. Those that fly or hang have their middle for an origin.
/// </summary>
public static class Things
{
    public static Figure Heart(string color) => Shape("M0 16C-34 -6 -12 -28 0 -10C12 -28 34 -6 0 16Z", color);

    public static Figure Letter(string paper = WHITE) => Group(
        Slab(-30, -20, 60, 40, paper, 4).Stroke("#B08E68", 2.5f), Pen("M-28 -18L0 4L28 -18", "#B08E68", 2.5f),
        Heart(RED).Put(0, 3, 0.45f));

    public static Figure Parcel(string paper) => Group(
        Slab(-40, -60, 80, 60, paper, 6), Slab(22, -60, 18, 60, Dark(paper, 0.08f), 6),
        Pen("M0 -2V-60M-38 -30H38M0 -60C-30 -84 -26 -56 0 -60C30 -84 26 -56 0 -60", CREAM, 5));

    /// <summary>
    /// The body is painted after the wings, to cover the seam where the mirrored halves meet.
    /// </summary>
    public static Figure Butterfly(string color) => Group(
        Both(Group(Shape("M0 0C6 -30 36 -30 28 -6Q24 2 12 2C28 10 14 28 0 4Z", color), Dot(18, -12, 4, CREAM))),
        Pen("M0 -8V10", INK, 4),
        Both(Pen("M0 -8Q2 -16 6 -20", INK, 1.6f)));

    public static Figure Lantern(string color) => Group(
        Glow(0, 0, 84, color), Slab(-10, -29, 20, 58, "#5A3A44", 3), Oval(0, 0, 26, 24, color),
        Oval(0, 0, 13, 23, Light(color, 0.55f)));

    public static Figure Firefly { get; } = Group(Glow(0, 0, 20, "#F4FF9A", 0.8f), Dot(0, 0, 3.2f, "#FDFFD8"));

    /// <summary>
    /// The cream panel's hem repeats the middle one of the canopy's three scallops, from 50 to -50,
    /// so that their edges match.
    /// </summary>
    public static Figure Umbrella(string color) => Group(
        Pen("M0 -250V26", Dark(WOOD, 0.2f), 7),
        Shape("M-150 -150C-130 -270 130 -270 150 -150q-50 -26 -100 0q-50 -26 -100 0q-50 -26 -100 0Z", color),
        Shape("M0 -240Q44 -216 50 -150q-50 -26 -100 0Q-44 -216 0 -240Z", CREAM));

    public static Figure Cup(string color) => Group(
        Circle(26, -20, 11).Stroke(color, 6), Shape("M-26 -38H26V-16Q26 0 10 0H-10Q-26 0 -26 -16Z", color),
        Heart(CREAM).Put(0, -19, 0.5f), Pen("M-8 -48q-7 -8 0 -15M8 -48q-7 -8 0 -15", "#FFFFFFC0", 4));

    /// <summary>
    /// The band stays outside the call to Outlined, so it is painted over the finished hat.
    /// </summary>
    public static Figure BrimmedHat(string straw, string band) => Group(
        Breed.Outlined(Dark(straw, 0.42f), 3, Shape("M-44 -60C-48 -122 48 -122 44 -60Z", straw),
            Shape("M-98 -72Q0 -56 98 -72Q90 -44 0 -44Q-90 -44 -98 -72Z", straw)),
        Pen("M-39 -72Q0 -64 39 -72", band, 11));

    public static Figure BobbleHat(string wool) => Breed.Outlined(Dark(wool, 0.42f), 3,
        Shape("M-46 -56C-46 -122 46 -122 46 -56Z", wool), Pen("M-44 -52Q0 -64 44 -52", CREAM, 20), Dot(0, -114, 16, CREAM));

    /// <summary>Things strung on a line that sags between two points.</summary>
    public static Figure Garland(Vector2 from, Vector2 to, float sag, int count, params Figure[] things)
    {
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // point is pulled down by twice the sag. From (0, 0) to (200, 0) with a sag of 30 it lies
        // at (100, 60), and the line's middle at (100, 30).
        Vector2 pull = (from + to) / 2 + new Vector2(0, 2 * sag);
        return Group(Pen(Invariant($"M{from.X} {from.Y}Q{pull.X} {pull.Y} {to.X} {to.Y}"), "#6B5058", 2.5f), Repeat(count, Hang));

        Figure Hang(int i)
        {
            // Half a gap stays free at each end: four things hang at 0.125, 0.375, 0.625 and
            // 0.875.
            float along = (i + 0.5f) / count;
            // Three nested blends give the point on the very curve that the pen draws, so things
            // stay on the line.
            var place = Vector2.Lerp(Vector2.Lerp(from, pull, along), Vector2.Lerp(pull, to, along), along);
            // Things are used in turn and start over when they run out. At least one is needed
            // unless the count is zero.
            return things[i % things.Length].At(place.X, place.Y);
        }
    }

    public static Figure Pennant(string color) => Soft("M-16 0H16L0 36Z", color, 4);
}
