using System.Text;

namespace Tolvane.Engine;

/// <summary>
/// Paints every drawing as one white pixel, and gives letters about the widths of the real ones, so that layouts can be
/// tested.
/// </summary>
public sealed class HeadlessRasterizer : IRasterizer, IFontFace
{
    /// <summary>Opaque, or a sprite painted with it would be left out as clear.</summary>
    private static readonly Image DOT = new(new Int2(1, 1), pixels: [255, 255, 255, 255]);

    public IFontFace GetFace(string path) => this;

    public Image Render(Drawing drawing, Int2 size) => DOT;

    public bool Has(int character) => true;

    public float Advance(int character) => character switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '\'' or '!' => 0.28f,
        'm' or 'w' or 'M' or 'W' => 0.88f,
        >= LineBreaks.FIRST_WIDE_CHARACTER => 1,
        _ => Rune.IsUpper(new Rune(character)) ? 0.68f : 0.56f,
    };

    public float Kerning(int left, int right) => 0;

    public GlyphImage Render(int character, float pixelSize, float shift) => new(DOT, Vector2.Zero);
}
