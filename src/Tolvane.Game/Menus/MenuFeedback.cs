using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>What the player hears and feels on pressing something in the menu.</summary>
public static class MenuFeedback
{
    public static void Button(AppManager app)
    {
        app.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        app.Vibrations.ButtonClickVibration();
    }

    public static void Refusal(AppManager app) => app.Audio.PlayMenuUISFX(EMenuUISFX.InactiveButton);
}
