using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Menus;

/// <summary>A rough, bare likeness of an island. It costs next to nothing, and serves for one that only rushes past.</summary>
public static class IslandSketch
{
    private const float PIXELS_PER_UNIT = 0.2f;

    /// <param name="frame">The part of the map to show.</param>
    public static Texture Paint(IslandSite site, Rect frame)
    {
        Color foam = site.Palette.OceanWaveColor;
        Color[] bands = site.Palette.FloorColors;
        var drawing = new Drawing(frame.Width, frame.Height,
            Within(IslandGround.SHALLOWS / 2, foam.WithAlpha(0.32f)),
            Within(IslandGround.SHALLOWS / 8, foam),
            Within(0, bands[^1]),
            Group(bands[..^1].Reverse().Select((band, i) => Within(-IslandGround.BEACH - i * IslandGround.BAND_WIDTH, band))));

        Vector2 pixels = frame.Size * PIXELS_PER_UNIT;
        return new Texture(Runtime.Current.Host.Rasterizer.Render(drawing, new Int2((int)pixels.X, (int)pixels.Y)));

        Figure Within(float offshore, Color color) =>
            Polygon(site.Coast.Line(offshore).Select(place => new Vector2(place.X - frame.X, frame.Max.Y - place.Y))).Fill(color);
    }
}
