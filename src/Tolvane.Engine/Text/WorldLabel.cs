namespace Tolvane.Engine;

/// <summary>A short line of bold text in the world, such as a car's number. Its height is the size of its letters.</summary>
public sealed class WorldLabel(Font font) : WorldSprite
{
    private const float EM = 100;
    private const float OVERHANG = 0.2f;

    private (string, Color, Color, float) m_Drawn;

    public string Text { get; set; } = "";

    /// <summary>The letters' own colour. Changing it paints them anew; to flash or fade them, change the tint.</summary>
    public Color Ink { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the height.</summary>
    public float OutlineWidth { get; set; }

    protected override void HandleLateFrame()
    {
        if (m_Drawn != (Text, Ink, OutlineColor, OutlineWidth))
        {
            m_Drawn = (Text, Ink, OutlineColor, OutlineWidth);
            Drawing = Text.Length == 0 ? null : Letter();
        }

        base.HandleLateFrame();
    }

    private Drawing Letter()
    {
        float width = font.Measure(Text, bold: true, Runtime.Current.Host.Rasterizer) * EM;
        Figure letters = Figure.Text(Text, font, EM).Fill(Ink).At(width / 2, EM / 2);
        return new Drawing(width, EM, OutlineWidth > 0 ? letters.Outline(OutlineColor, OutlineWidth * EM) : letters)
        {
            Bleed = (OVERHANG + OutlineWidth) * EM,
        };
    }
}
