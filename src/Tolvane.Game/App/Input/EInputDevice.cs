namespace Tolvane.Game.App;

/// <summary>The device that the player is using.</summary>
public enum EInputDevice
{
    None = -1,
    Mouse,
    Touch,
    Gamepad,
    Keyboard,
}

/// <summary>Whether the player points at things, or moves a highlight from one to the next.</summary>
public enum EInputMode
{
    Pointer,
    Selection,
}

public enum EGamepadType
{
    None = -1,
    Xbox,
    Playstation,
    Switch,
}
