using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Visuals;

/// <summary>The illustrator's hand: short ways to draw, shade, repeat and strew. A prop's origin is where it stands.</summary>
public static class Sketch
{
    public const string INK = "#42302B";
    public const string CREAM = "#FFF7E4";
    public const string WHITE = "#FFFFFF";
    public const string RED = "#DE5547";
    public const string GOLD = "#FFC83D";
    public const string WOOD = "#B07A4B";
    public const string LAMPLIGHT = "#FFE08A";

    public static Figure Shape(string path, Pigment fill) => Path(path).Fill(fill);

    public static Figure Pen(string path, Pigment color, float width) => Path(path).Stroke(color, width);

    public static Figure Dot(float x, float y, float radius, Pigment fill) => Circle(x, y, radius).Fill(fill);

    public static Figure Oval(float x, float y, float rx, float ry, Pigment fill) => Ellipse(x, y, rx, ry).Fill(fill);

    public static Figure Slab(float x, float y, float width, float height, Pigment fill, float radius = 0) =>
        Rectangle(x, y, width, height, radius).Fill(fill);

    /// <summary>A shape whose own outline softens its corners.</summary>
    public static Figure Soft(string path, Pigment fill, float rounding = 8) => Shape(path, fill).Stroke(fill, rounding);

    public static string Dark(string color, float amount = 0.16f) => Theme.Deepen(Color.Hex(color), amount).ToHex();

    public static string Light(string color, float amount = 0.25f) =>
        Color.Lerp(Color.Hex(color), Color.Hex(CREAM), amount).ToHex();

    public static Pigment Wash(float top, float bottom, params string[] colors) =>
        Pigment.Vertical(top, bottom, Array.ConvertAll(colors, Color.Hex));

    public static Figure Glow(float x, float y, float radius, string color, float strength = 0.6f)
    {
        var light = Color.Hex(color);
        return Dot(x, y, radius,
            Pigment.Radial(new(x, y), radius, light.WithAlpha(strength), light.WithAlpha(strength / 3), light.WithAlpha(0)));
    }

    public static Figure CastShadow(float x, float y, float radius) => Oval(x, y, radius, radius / 7, "#3A24482B");

    /// <summary>A figure and its mirror image.</summary>
    public static Figure Both(Figure half) => Group(half, half.Mirrored());

    public static Figure Repeat(int count, Func<int, Figure> draw) => Group(Enumerable.Range(0, count).Select(draw));

    /// <summary>Copies of a prop, each at a place and of a size.</summary>
    public static Figure Copies(Figure prop, params (float X, float Y, float Scale)[] places) =>
        Group(places.Select(place => prop.Put(place.X, place.Y, place.Scale)));

    /// <summary>Props strewn over an area, the same way every time; the lower ones are larger and in front.</summary>
    public static Figure Strew(int count, Rect area, float scale, params Figure[] props)
    {
        const float GOLDEN_STEP = 0.618034f;
        const float JITTER = 0.06f;

        var random = new Random(count + (int)(area.X + area.Y));
        return Repeat(count, i =>
        {
            float down = (i + random.NextSingle()) / count;
            float across = Maths.Wrap(i * GOLDEN_STEP + JITTER * random.NextSingle(), 1);
            float size = scale * (0.6f + 0.3f * down + 0.3f * random.NextSingle());
            return props[random.Next(props.Length)].Put(area.X + area.Width * across, area.Y + area.Height * down, size);
        });
    }

    /// <summary>Stands a prop somewhere; a negative scale turns it to face the other way.</summary>
    public static Figure Put(this Figure prop, float x, float y, float scale = 1) =>
        prop.Scaled(scale, MathF.Abs(scale)).At(x, y);
}
