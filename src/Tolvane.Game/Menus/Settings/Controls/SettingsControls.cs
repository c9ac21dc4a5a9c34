using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The templates of the settings controls that stand by themselves, in the settings window and in others.</summary>
public static class SettingsControls
{
    /// <summary>Larger than the theme's, since the settings window is drawn reduced on all but phones.</summary>
    public const float TEXT_SIZE = 38;

    public static UISettingsButton Button(AppManager app, string name, string key, Drawing? icon = null) =>
        Around(app, TextButton(name, key, icon));

    /// <summary>The cross in the corner of a ticket's stub, with the glyph of the action that also closes the window.</summary>
    public static UISettingsButton CloseButton(AppManager app, string name, int action = InputActionId.MENU_B_CANCEL) =>
        Around(app, IconButton(name, Icons.Cross, Theme.SMALL_BUTTON).WithGlyph(app, action).Inset(Anchor.TopRight, Theme.GAP));

    public static UISettingsButton Around(AppManager app, UIButton button) =>
        button.As(new UISettingsButton { App = app, Button = button });

    public static UISettingsCategoryButton Tab(string name, string key, Drawing icon, AUISettingsPanel? panel = null)
    {
        UIButton button = Pieces.Button(new UIButton(), name, Icon(icon), Caption(key).Aligned(Anchor.Left).Flexible());
        button.Look.Face.Padded(new Edges(24, Theme.GAP));
        return button.As(new UISettingsCategoryButton { Button = button, Panel = panel });
    }

    public static UILanguageSettingButton Language(AppManager app, string code)
    {
        UILabel caption = Text("", TEXT_SIZE).Bold().Flexible();
        UIButton button = Pieces.Button(new UIButton(), code, caption);
        button.Look.Face.Padded(new Edges(24, 0));
        return button.As(new UILanguageSettingButton { App = app, Button = button, ButtonText = caption });
    }

    public static UILabel Caption(string key) => Label(key, TEXT_SIZE).Bold();
}
