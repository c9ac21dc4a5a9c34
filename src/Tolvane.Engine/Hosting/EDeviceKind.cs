namespace Tolvane.Engine;

/// <summary>What the game runs on. Phones and tablets are both mobile, and differ by the size of the screen.</summary>
public enum EDeviceKind
{
    Desktop,
    Mobile,
}
