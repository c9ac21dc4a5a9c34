/*
 * Turns one outline function into the four drawings of a token, and also holds two small badges
 * shared by both shapes. The constructor calls the function with radii 44, 48 and 39, so face, rim
 * and inner face keep the same form. An outline must be drawn around 0,0, because Of moves the
 * finished group to the middle of the 100-unit canvas.
 */
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Menus;

/// <summary>The drawings of one shape of token, all white so that the palette can colour them.</summary>
public sealed class TokenArt
{
    public const float SIZE = 100;

    private const float MIDDLE = SIZE / 2;
    private const float RADIUS = 44;
    private const float RIM = 4;
    private const float THICKNESS = 7;

    private TokenArt(Func<float, Figure> shape)
    {
        Figure face = shape(RADIUS).Fill(Color.White);
        Figure rim = shape(RADIUS + RIM).Fill(Color.White);
        Silhouette = Of(rim.At(0, THICKNESS).Shadow(Theme.SHADOW, 4, 4, 3), rim);
        Plain = Of(face);
        Complete = Of(face.Fill("#D2D2D2"), shape(RADIUS - 5).Fill(Color.White));
        // The triangle keeps the half of the face where x + y is positive; its long side runs
        // through 0,0, so the clip must come before Of moves the group.
        Half = Of(Group(face).Clip(Path("M50 -50V50H-50Z")));
    }

    /// <summary>A main level is a round station sign.</summary>
    public static TokenArt Base { get; } = new(radius => Circle(0, 0, radius));

    /// <summary>A bonus level is a hexagon.</summary>
    public static TokenArt Bonus { get; } = new(Hexagon);

    public static Drawing Tick { get; } = Badge(Theme.GOLD, Path("M11 18.5l5 5l9-10").Stroke(Theme.INK, 4));

    public static Drawing Padlock { get; } = Badge(
        Theme.PAPER,
        Group(Path("M14 17v-3a4 4 0 0 1 8 0v3").Stroke(Theme.INK, 2.6f), Rectangle(11, 16, 14, 10.5f, 2.5f).Fill(Theme.INK)));

    public Drawing Silhouette { get; }

    public Drawing Plain { get; }

    public Drawing Complete { get; }

    public Drawing Half { get; }

    private static Drawing Of(params Figure[] figures) => new(SIZE, SIZE, Group(figures).At(MIDDLE, MIDDLE)) { Bleed = 18 };

    private static Drawing Badge(Color color, Figure sign) =>
        new(36, 36, Circle(18, 18, 14.5f).Fill(color).Outline(Theme.INK, 2.5f), sign);

    private static Figure Hexagon(float radius)
    {
        const float ROUNDING = 0.16f;

        // Six corners and the first two again, so that corners[i + 2] needs no wrapping: at i = 5
        // it reads index 7, which is corner 1.
        Vector2[] corners = [.. Enumerable.Range(0, 8).Select(i => Corner(i * MathF.PI / 3))];
        // A side stops 16% short of its corner, and a curve with the corner as its control point
        // leads 16% into the next side.
        return Path(string.Concat(Enumerable.Range(0, 6).Select(i =>
            (i == 0 ? "M" : "L") + Text(Vector2.Lerp(corners[i + 1], corners[i], ROUNDING))
            + "Q" + Text(corners[i + 1]) + Text(Vector2.Lerp(corners[i + 1], corners[i + 2], ROUNDING)))) + "Z");

        Vector2 Corner(float angle) => new Vector2(MathF.Cos(angle) * 1.08f, MathF.Sin(angle)) * radius;

        // The invariant culture keeps a decimal point in the path on any system, and the trailing
        // space parts one point from the next.
        static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##} ");
    }
}
