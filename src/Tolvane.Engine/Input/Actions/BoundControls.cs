namespace Tolvane.Engine;

/// <summary>The keys, mouse buttons and pad controls that do one thing.</summary>
public sealed record BoundControls(EKey[]? Keys = null, EPointerButton[]? Mouse = null, EPadControl[]? Pad = null)
{
    /// <summary>How far the furthest of them is pressed, and whether any counts as held.</summary>
    internal (float Value, bool IsHeld) Read()
    {
        bool isHeld = false;
        foreach (EKey key in Keys ?? [])
            isHeld |= Devices.Keyboard[key].IsHeld && (key == EKey.Escape || !Devices.Keyboard.IsTyping);
        foreach (EPointerButton button in Mouse ?? [])
            isHeld |= Devices.Mouse[button].IsHeld;

        float value = isHeld ? 1 : 0;
        foreach (EPadControl control in Pad ?? [])
        {
            isHeld |= Devices.Gamepad[control].IsHeld;
            value = MathF.Max(value, Devices.Gamepad.ValueOf(control));
        }

        return (value, isHeld);
    }
}
