namespace Tolvane.Engine;

/// <summary>The files of a typeface within the content folder. One without a bold file uses its regular one.</summary>
public readonly record struct FontFiles(string Regular, string? Bold = null);

/// <summary>
/// Typefaces in order of preference. A later one is opened only when a text has a character that those before lack.
/// </summary>
public sealed class Font(params FontFiles[] typefaces)
{
    /// <summary>The distance between baselines, as a share of the size.</summary>
    public const float LINE_HEIGHT = 1.25f;

    /// <summary>The height of capitals and figures, by which text is centred in its line.</summary>
    public const float CAP_HEIGHT = 0.71f;

    public IReadOnlyList<FontFiles> Typefaces => typefaces;

    /// <summary>The width of one line of plain text without kerning, as a share of the size.</summary>
    public float Measure(string text, bool bold, IRasterizer rasterizer) =>
        text.EnumerateRunes().Sum(letter => FaceFor(letter.Value, bold, rasterizer).Advance(letter.Value));

    /// <summary>
    /// The first face that has a character; failing that the first of all, which shows its sign for a missing one.
    /// </summary>
    public IFontFace FaceFor(int character, bool bold, IRasterizer rasterizer)
    {
        foreach (FontFiles files in typefaces)
        {
            IFontFace face = rasterizer.GetFace(bold ? files.Bold ?? files.Regular : files.Regular);
            if (face.Has(character))
                return face;
        }

        return rasterizer.GetFace(typefaces[0].Regular);
    }
}
