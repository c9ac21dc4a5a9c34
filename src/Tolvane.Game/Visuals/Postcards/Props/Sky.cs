/*
 * Paints the sky's backdrop and the lights, clouds and birds in it, some placed directly by
 * coordinates and others drawn around an origin for the caller to place.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>The sky and what is in it.</summary>
public static class Sky
{
    public static Figure Star { get; } = Shape("M0 -12Q2 -2 12 0Q2 2 0 12Q-2 2 -12 0Q-2 -2 0 -12Z", "#FFF3C4");

    /// <summary>Covers the card, with colours that run from its top down to the horizon.</summary>
    public static Figure Above(float horizon, params string[] colors) =>
        Slab(0, 0, Postcard.WIDTH, Postcard.HEIGHT, Wash(0, horizon, colors));

    /// <summary>
    /// The halos append two alpha digits to the colour, so it must come as six digits without alpha
    /// of its own.
    /// </summary>
    public static Figure Sun(float x, float y, float radius, string color) => Group(
        Dot(x, y, 1.9f * radius, color + "30"), Dot(x, y, 1.4f * radius, color + "50"), Dot(x, y, radius, color));

    /// <summary>
    /// Drawn with a radius of 100 and scaled afterwards, halos and spots included: a radius of 60
    /// has a halo out to 114.
    /// </summary>
    public static Figure Moon(float x, float y, float radius) => Group(
        Sun(0, 0, 100, "#FFF3CE"),
        Copies(Dot(0, 0, 20, "#F3DFB2"), (-36, -30, 1), (34, 20, 1.3f), (-22, 48, 0.7f), (30, -52, 0.55f)))
        .Put(x, y, radius / 100);

    /// <summary>
    /// The arcs' vertical steps add up to zero, so closing the path gives a flat base at y = 0.
    /// </summary>
    public static Figure Cloud(string color = WHITE) => Shape(
        "M-110 0a26 26 0 0 1 8 -51a38 38 0 0 1 52 -22a52 52 0 0 1 98 4a34 34 0 0 1 50 24a23 23 0 0 1 10 45Z", color);

    /// <summary>Long thin bands of cloud or mist.</summary>
    public static Figure Wisp(string color) => Pen("M-130 0H70M-50 -20H140M-90 20H10", color, 22);

    public static Figure Bird(string color) => Pen("M-18 -4Q-8 -12 0 0Q8 -12 18 -4", color, 3.5f);

    /// <summary>
    /// Strew's seed does not depend on the height, so another height only stretches the same
    /// pattern.
    /// </summary>
    public static Figure Stars(int count, float height) =>
        Strew(count, new(0, 8, Postcard.WIDTH, height), 0.75f, Star, Dot(0, 0, 3, "#FFF7E4"), Dot(0, 0, 2.4f, "#FFF7E4A0"));

    public static Figure Rainbow(float x, float y, float radius)
    {
        // From the outside in. Each band is 18 wide and 18 further in, so these translucent rings
        // touch without overlapping. They are full circles, whose lower half needs ground painted
        // over it.
        string[] bands = ["#F5909A", "#FFC585", "#FFF0A0", "#A5E0AE", "#9CC4F2"];
        return Repeat(bands.Length, i => Circle(x, y, radius - 18 * i).Stroke(bands[i] + "B0", 18));
    }
}
