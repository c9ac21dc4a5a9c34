/*
 * Builds a canvas that shows the theme's controls and pictures together. Build sets a row of
 * buttons above a grid of all Pictures on the left and a sample form on the right, over a plain
 * background. Pictures are gathered by reflection, so a new public static Drawing field in one of
 * the listed classes appears without a change here.
 */
using System.Reflection;
using KTTools;
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Controls;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Desktop.Tests;

/// <summary>Every piece of the theme, and every icon, glyph and cursor, on one screen.</summary>
public static class InterfaceGallery
{
    private const float WIDTH = 720;

    /// <summary>
    /// DrawingsOf picks up single Drawing fields, so the items of Pad and Petting, which lie in
    /// collections, are added by hand. Each read gathers everything anew.
    /// </summary>
    public static Drawing[] Pictures =>
    [
        .. DrawingsOf(typeof(Icons)), .. DrawingsOf(typeof(BoardIcons)),
        .. DrawingsOf(typeof(GlyphArt)), .. GlyphArt.Pad.Values, .. DrawingsOf(typeof(CursorArt)), .. CursorArt.Petting.Take(3),
    ];

    public static UICanvas Build() => Canvas(
        "Gallery",
        Image(null, Color.Hex("#8FC77E")).Filling(),
        Column(Buttons(), Panel(Grid(14, new Vector2(48), [.. Pictures.Select(Shown)]))).Spaced(Theme.MARGIN).Inset(Anchor.Left),
        Form().Inset(Anchor.Right));

    /// <summary>
    /// GetValue takes null because the fields are static; OfType drops values that are not
    /// drawings.
    /// </summary>
    private static IEnumerable<Drawing> DrawingsOf(Type set) =>
        set.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Drawing>();

    private static UIImage Shown(Drawing picture) =>
        Icon(picture).Tinted(picture.Size.X < GlyphArt.HEIGHT ? Theme.INK : Color.White);

    private static UIStack Buttons()
    {
        UIButton disabled = IconButton("Disabled", Icons.Undo), focused = IconButton("Focused", Icons.Hint);
        disabled.SetInteractable(false);
        // The focused look is switched on directly, without giving the button the focus.
        focused.Look.IsFocused = true;
        return Row(
            IconButton("Menu", Icons.Menu).WithGlyph(EKey.Escape, EGamepadInputCode.Menu),
            disabled,
            focused,
            IconButton("Delete", Icons.Trash).Danger(),
            Button(new UIButton(), "Rails", Icon(BoardIcons.Rail), Text("12", 56).Bold()).Sized(176, Theme.BUTTON),
            IconButton("Run", Icons.Play, Theme.LARGE_BUTTON).Primary().WithGlyph(EKey.Space, EGamepadInputCode.A));
    }

    /// <summary>
    /// The sample text mixes styles, Polish letters and Japanese, so one wrapped label shows them
    /// side by side. The slider gives up 88 units of the width to the toggle in its row.
    /// </summary>
    private static UIStack Form() => Ticket(
        "language_name",
        Text("<b>All aboard!</b> The <color=#BE4536>7:45</color> to <i>Clover Halt</i> waits."
            + "<size=70%> Zażółć gęślą jaźń.</size> 線路をつないで、車両を順番に連結しましょう。").Wrapped(WIDTH),
        Divider(WIDTH),
        TextBox("Name", "language_name", WIDTH, characterLimit: 48),
        Row(Slider("Slider", WIDTH - 88), Toggle("Toggle")),
        Scroll("Languages", WIDTH, 280, Languages().Padded(8)),
        Row(TextButton("Cancel", "language_name", Icons.Cross), TextButton("Confirm", "language_name", Icons.Tick).Primary()));

    private static UIGrid Languages() => Grid(3, new Vector2(216, 72), [.. LocalizationCodes.LANGUAGE_ORDER.Select(Language)]);

    private static UIButton Language(string code)
    {
        // Each name is fetched in its own language, not in the current one; a click changes the
        // language for the whole program.
        UIButton button = Button(new UIButton(), code, Text(LocalizationManager.GetTextForLanguage(code, "language_name")));
        button.OnClicked.AddListener(() => LocalizationManager.Language = code);
        return button;
    }
}
