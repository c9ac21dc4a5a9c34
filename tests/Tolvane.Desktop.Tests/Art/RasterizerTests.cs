/*
 * Tests the Skia rasterizer together with the fonts and art that go through it. The texts of each
 * language are checked against the typefaces shipped for it, a small drawing is checked at chosen
 * pixels, and the icon sets are rendered to find empty or repeated pictures.
 */
using System.Reflection;
using System.Text;
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Desktop.Tests;

public sealed class RasterizerTests : IDisposable
{
    private static readonly Color RED = new(1, 0, 0);

    private readonly HeadlessHost m_Host = new() { Rasterizer = new SkiaRasterizer() };

    public static TheoryData<string> Languages => [.. LocalizationCodes.LANGUAGE_ORDER];

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_of_the_texts_is_in_the_Latin_face_or_the_languages_own(string language)
    {
        LocalizationManager.Read();
        // Line breaks need no glyph and are dropped; two extra characters and the formatted dates
        // are checked along with the texts.
        string texts = string.Concat(LocalizationManager.GetLanguage(language)!.Values).Replace("\n", "") + "●一"
            + DatedIn(language);
        FontFiles[] own = [.. LocalizedFontSettings.Shipped.GetFontAssetForCode(language).Typefaces.Take(2)];

        // Runes keep a character outside the basic plane whole, where chars would split it into
        // two halves that have no glyph.
        Rune[] missing = [.. texts.EnumerateRunes().Distinct().Where(letter => !own.Any(files => Has(files, letter)))];
        Assert.True(missing.Length == 0, $"Run tools/fonts/cut_fonts.py for: {string.Join(' ', missing)}");

        bool Has(FontFiles files, Rune letter) => m_Host.Rasterizer.GetFace(files.Regular).Has(letter.Value);
    }

    /// <summary>A user level's time, as the language writes it, in the morning and in the afternoon.</summary>
    private static string DatedIn(string language)
    {
        // The language is global, so it is set for the two calls below and then handed back to
        // AutoLanguage.
        LocalizationManager.Language = language;
        // The two stamps lie 40,000 seconds, about eleven hours, apart.
        string dated = UGCLevelData.GetUIntTimeString(1_781_000_000) + UGCLevelData.GetUIntTimeString(1_781_040_000);
        LocalizationManager.AutoLanguage();
        return dated;
    }

    [Fact]
    public void Figures_are_placed_clipped_erased_and_faded_at_any_size()
    {
        var drawing = new Drawing(
            4,
            2,
            Group(Rectangle(0, 0, 4, 1).Fill(RED), Rectangle(1, 0, 1, 1).Erase()).Clip(Rectangle(0, 0, 3, 2)),
            Group(Rectangle(0, 0, 1, 1), Rectangle(0, 0, 1, 1)).Fill(RED).Faded(0.2f).At(3, 1));

        Image image = m_Host.Rasterizer.Render(drawing, (40, 20));
        // At ten pixels to the unit, 10 * x + 5 is the middle of cell x. Cell 1 is erased and cell
        // 3 lies outside the clip.
        Assert.Equal([RED, Color.Clear, RED, Color.Clear], Enumerable.Range(0, 4).Select(x => image[10 * x + 5, 5]));
        // The two squares overlap fully, yet alpha stays 0.2: the group is faded as one, where
        // fading each would give 1 - 0.8 * 0.8 = 0.36.
        Assert.Equal([Color.Clear, RED.WithAlpha(0.2f)], [image[5, 15], image[35, 15]]);
    }

    [Fact]
    public void Every_icon_glyph_and_cursor_paints_something_of_its_own()
    {
        Type[] sets = [typeof(Icons), typeof(BoardIcons), typeof(GlyphArt), typeof(CursorArt)];
        Drawing[] pictures = [.. sets.SelectMany(DrawingsOf), .. GlyphArt.Pad.Values, .. CursorArt.Petting.Take(3)];
        Image[] images = [.. pictures.Select(picture => m_Host.Rasterizer.Render(picture, (48, 48)))];
        Assert.All(images, image => Assert.Contains(byte.MaxValue, image.Pixels));
        // Turned into text, the images are compared by their pixels.
        Assert.Distinct(images.Select(image => Convert.ToBase64String(image.Pixels)));
    }

    private static IEnumerable<Drawing> DrawingsOf(Type set) =>
        set.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Drawing>();
}
