namespace Tolvane.Engine;

/// <summary>The kinds of device that a player can use.</summary>
public enum EControllerKind
{
    Mouse,
    Keyboard,
    Gamepad,
    TouchScreen,
}
