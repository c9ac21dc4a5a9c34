namespace Tolvane.Game.Menus;

/// <summary>The kinds of settings control. A shuffle is a value between a left and a right arrow.</summary>
public enum ESettingsButtonType
{
    Button,
    Toggle,
    Shuffle,
    LanguageButton,
}
