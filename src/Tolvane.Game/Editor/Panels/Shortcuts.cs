using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Shows the editor's keys: on the buttons that they work, and on a card of instructions.</summary>
public static class Shortcuts
{
    /// <summary>How far a button's glyphs hang below it.</summary>
    public const float ROOM = 32;

    private const float GLYPH_SCALE = 0.86f;
    private const float LETTER_SIZE = 32;
    private const float WORD_SIZE = 25;
    private const float GLYPHS_WIDTH = 114;
    private const float TEXT_WIDTH = 216;
    private const float TEXT_SIZE = Theme.SMALL_TEXT_SIZE;
    private const float LINE_HEIGHT = 44;
    private const string KEY = "Key";

    /// <summary>Shows the keys that, pressed together, work a button.</summary>
    public static T WithShortcut<T>(this T button, AppManager app, params int[] actions) where T : UIButton
    {
        UIStack keys = Glyphs([.. actions.Select(action => Key(app, action))]).At(Anchor.Bottom, 0, -8);
        keys.UIRect.Pivot = Anchor.Center;
        return button.With(keys);
    }

    /// <summary>The cap of an action's first key. The editor is made for a keyboard, so it stays whatever the device.</summary>
    public static UIImage Key(AppManager app, int action)
    {
        InputGlyphMap glyphs = InputGlyphMap.Default;
        EKey key = app.Input.Player.BindingOf(action).Press.Keys![0];
        string print = key switch
        {
            EKey.LeftControl => "Ctrl",
            EKey.LeftShift => "Shift",
            _ => glyphs.GetKeyboardGlyphLabel(key),
        };
        UILabel label = Text(print, print.Length == 1 ? LETTER_SIZE : WORD_SIZE).Bold().Tinted(Theme.CREAM);
        return Image(print.Length == 1 ? GlyphArt.KeyDefault : GlyphArt.KeyWide).Named(KEY)
            .With(label.Filling(new Edges(4, 0)));
    }

    public static UIImage Mouse(EMouseButton button) => Image(InputGlyphMap.Default.GetMouseGlyph(button));

    /// <summary>One line of a card of instructions.</summary>
    public static UIStack Line(UILabel text, params AComponent[] glyphs)
    {
        (text.FontSize, text.MinFontSize) = (TEXT_SIZE, TEXT_SIZE * 0.6f);
        UIGroup slot = Area("Keys", Glyphs(glyphs).At(Anchor.Center)).Sized(GLYPHS_WIDTH, LINE_HEIGHT);
        return Row(slot, text.Aligned(Anchor.Left).Sized(TEXT_WIDTH, LINE_HEIGHT)).Spaced(Theme.GAP / 2);
    }

    /// <summary>A card of instructions, in its place at the left edge, its lines all in one size.</summary>
    public static UIStack Card(params AComponent[] lines)
    {
        UIStack card = Panel(lines).Named("Instructions").Spaced(0).Padded(Theme.GAP)
            .At(Anchor.Left, Theme.MARGIN, Theme.MARGIN);
        card.Object.Add(new EvenTextSize { Labels = [.. LinesOf(card)] });
        return card;
    }

    /// <summary>The words of a card's lines, without the letters on its keys.</summary>
    public static IEnumerable<UILabel> LinesOf(AComponent card) => card.Object.SelfAndDescendants()
        .Select(part => part.Get<UILabel>()).OfType<UILabel>().Where(label => !IsOnKey(label));

    /// <summary>Whether a label is the print on a key's cap, which is part of the key's picture.</summary>
    public static bool IsOnKey(UILabel label) => label.Transform.Parent?.Object.Name == KEY;

    private static UIStack Glyphs(AComponent[] glyphs)
    {
        UIStack row = Row(glyphs).Spaced(4);
        row.Transform.LocalScale = new Vector3(GLYPH_SCALE);
        return row;
    }
}
