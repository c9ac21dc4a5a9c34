using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>What the player hears and feels on pressing something in the menu.</summary>
public static class MenuFeedback
{
    public static void Button()
    {
        AppManager.Instance.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        AppManager.Instance.Vibrations.ButtonClickVibration();
    }

    public static void Refusal() => AppManager.Instance.Audio.PlayMenuUISFX(EMenuUISFX.InactiveButton);
}
