namespace Tolvane.Engine;

/// <summary>What can be pressed on a pad. Face buttons go by their places, and a stick counts as four directions.</summary>
public enum EPadControl
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Back, Start,
    DpadLeft, DpadRight, DpadDown, DpadUp,
    LeftStickPress, LeftStickLeft, LeftStickRight, LeftStickDown, LeftStickUp,
    RightStickPress, RightStickLeft, RightStickRight, RightStickDown, RightStickUp,
}
