namespace Tolvane.Engine;

/// <summary>What the player is doing with each device, as of this frame or physics step.</summary>
public static class Devices
{
    public static Keyboard Keyboard => Runtime.Current.Input.Keyboard;

    public static Mouse Mouse => Runtime.Current.Input.Mouse;

    /// <summary>The fingers on the screen, oldest first. One that has lifted stays for one more frame.</summary>
    public static IReadOnlyList<Touch> Touches => Runtime.Current.Input.TouchScreen.Touches;

    public static Gamepad Gamepad => Runtime.Current.Input.Gamepad;

    public static ActionMaps Actions => Runtime.Current.Input.Actions;

    /// <summary>The device that the player used last.</summary>
    public static EControllerKind LastUsed => Runtime.Current.Input.LastUsed;

    /// <summary>Whether the player has used a device since the start; until then <see cref="LastUsed"/> is only a guess.</summary>
    public static bool IsAnyUsed => Runtime.Current.Input.IsAnyUsed;
}
