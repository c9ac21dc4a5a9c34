namespace Tolvane.Engine;

/// <summary>A letter in white, and where its bottom left corner lies from the pen, in pixels with y up.</summary>
public readonly record struct GlyphImage(Image Image, Vector2 Offset);

/// <summary>The host's way of turning outlines into pixels.</summary>
public interface IRasterizer
{
    /// <summary>The face in a font file, by its path within the content folder. It is read on first use and then kept.</summary>
    IFontFace GetFace(string path);

    /// <summary>Paints a drawing, bleed included, so that it fills an image.</summary>
    Image Render(Drawing drawing, Int2 size);
}

/// <summary>The letters of one font file. Lengths are shares of the font size.</summary>
public interface IFontFace
{
    bool Has(int character);

    float Advance(int character);

    float Kerning(int left, int right);

    /// <summary>Paints a letter whose pen stands a fraction of a pixel to the right of a whole one.</summary>
    GlyphImage Render(int character, float pixelSize, float shift);
}
