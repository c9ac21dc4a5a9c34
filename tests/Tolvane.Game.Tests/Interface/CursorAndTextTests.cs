/*
 * Drives a cursor, an input glyph, labels and the theme through a headless host, and checks what
 * they show after input or a change of state. The tests act on the shared AppManager,
 * LocalizationManager and Theme, and let the host run frames where a change needs time to show.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Tests;

public sealed class CursorAndTextTests : IDisposable
{
    /// <summary>
    /// Fields are set in this order, so the host exists before the canvas is made and before the
    /// constructor uses AppManager.Instance.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly UICanvas m_Canvas = Canvas("UI");

    public CursorAndTextTests() => AppManager.Instance.Input.SetPlayerInputMap(EInputMap.Story);

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Once the pad is used, the mouse cursor stays only in the editor and the pad's cursor shows
    /// only in the story; on a plain board both are hidden.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    public void Taking_up_the_pad_swaps_the_cursors_as_the_scene_needs(bool story, bool editor, bool mouseShown, bool padShown)
    {
        GameCursor cursor = StartCursor(story, editor);
        Assert.True(m_Host.Input.IsCursorVisible && m_Host.Input.Cursor != null);

        m_Host.Input.Tap(EPadControl.South);
        m_Host.RunInput();
        Assert.Equal((mouseShown, padShown), (m_Host.Input.IsCursorVisible, cursor.GamepadCursor.Object.IsActive));
        // The pad's cursor must appear where StartCursor left the mouse.
        if (padShown)
            Assert.True(Vector3.Distance(new Vector3(100, 200, 0), cursor.GamepadCursor.Position) < 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Running_out_of_rails_shows_only_while_placing(bool isPlacing)
    {
        GameCursor cursor = StartCursor(story: false, editor: false);
        AppManager.Instance.Input.SetPlaceMode(isPlacing);
        cursor.UpdateRailCount(0);
        Assert.Equal(isPlacing, cursor.Look.Sprite == CursorArt.OutOfRails);
    }

    [Fact]
    public void A_glyph_follows_the_device_and_leaves_for_a_finger()
    {
        UIInputGlyph glyph = UIInputGlyph.Create(AppManager.Instance, EKey.Escape, EGamepadInputCode.B, EMouseButton.Right)
            .In(m_Canvas.Transform);
        Assert.Equal((GlyphArt.MouseRight, ""), After(() => m_Host.Input.MoveMouse(Vector2.One)));
        // Z is not the glyph's key: any key selects the keyboard, and the glyph still shows its
        // own "Esc".
        Assert.Equal((GlyphArt.KeyDefault, "Esc"), After(() => m_Host.Input.Tap(EKey.Z)));
        Assert.Equal((GlyphArt.Pad[EGamepadInputCode.B], null), After(() => m_Host.Input.Tap(EPadControl.South)));
        Assert.Equal((null, null), After(() => m_Host.Input.Swipe(Vector2.One)));

        (Drawing?, string?) After(Action action)
        {
            action();
            m_Host.RunSeconds(1);
            UILabel label = glyph.KeyboardLabel!;
            // A label that is not running gives null, which tells it apart from one that runs with
            // empty text.
            return (glyph.IsVisible ? glyph.Image.Sprite : null, label.IsRunning ? label.Text : null);
        }
    }

    [Fact]
    public void A_new_language_changes_keyed_texts_and_every_font()
    {
        // Both labels start with the same key; the static text set next cuts the second one loose
        // from it, though its font must still follow the language.
        UILabel keyed = Label("language_name"), fixedText = Label("language_name");
        fixedText.Localized.SetStaticText("7");
        m_Host.RunFrames();

        LocalizationManager.Language = LocalizationCodes.JAPANESE;
        Assert.Equal(("日本語", "7"), (keyed.Text, fixedText.Text));
        Assert.Same(LocalizedFontSettings.Shipped.JapaneseFont, fixedText.Font);
    }

    [Fact]
    public void Cream_text_reads_on_any_accent()
    {
        Color usual = Theme.Accent;
        foreach (Color color in new[] { Color.White, Theme.GOLD, new(0, 1, 1), new(1, 0, 0) })
        {
            Theme.Accent = color;
            // The contrast is measured on the accent as the theme gives it back, not on the colour
            // assigned. The upper limit keeps the theme from changing a colour far more than
            // legibility needs.
            Assert.InRange(Theme.Contrast(Theme.Accent, Theme.CREAM), 4.5f, 5.2f);
        }

        // The accent is static, so it is put back for other tests.
        Theme.Accent = usual;
    }

    private GameCursor StartCursor(bool story, bool editor)
    {
        var cursor = GameCursor.Create(m_Canvas.Transform, AppManager.Instance);
        cursor.Initialize(story, editor);
        // A known position, on which the check of the pad's cursor relies.
        m_Host.Input.MoveMouse(new Vector2(100, 200));
        m_Host.RunFrames(3);
        return cursor;
    }
}
