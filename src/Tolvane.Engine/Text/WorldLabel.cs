namespace Tolvane.Engine;

/// <summary>A little bold text in the world, such as a car's number. Its lines share its height.</summary>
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
        string[] lines = Text.TrimEnd('\n').Split('\n');
        float width = lines.Max(line => font.Measure(line, bold: true, Runtime.Current.Host.Rasterizer)) * EM;
        return new Drawing(width, lines.Length * EM, [.. lines.Select(Line)]) { Bleed = (OVERHANG + OutlineWidth) * EM };

        Figure Line(string line, int index)
        {
            Figure letters = Figure.Text(line, font, EM).Fill(Ink).At(width / 2, (index + 0.5f) * EM);
            return OutlineWidth > 0 ? letters.Outline(OutlineColor, OutlineWidth * EM) : letters;
        }
    }
}
