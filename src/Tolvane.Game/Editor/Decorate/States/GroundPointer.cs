using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>The pointer in one frame: the point of the ground under it, the wheel, and the keys that give that a use.</summary>
public readonly record struct GroundPointer(Vector3 Point, bool IsOverUI, float Wheel, bool IsControlHeld, bool IsShiftHeld)
{
    public bool IsModified => IsControlHeld || IsShiftHeld;

    /// <summary>The notches by which the wheel turns something.</summary>
    public float Turning => IsControlHeld && !IsShiftHeld ? Wheel : 0;

    /// <summary>The notches by which the wheel scales something.</summary>
    public float Scaling => IsShiftHeld && !IsControlHeld ? Wheel : 0;

    public static GroundPointer Read(CameraManager camera, InputManager input)
    {
        Vector2 position = Devices.Mouse.Position;

        // Tested afresh, because a finger arrives and presses in the same frame.
        return new GroundPointer(
            camera.GroundPointAt(position) with { Y = 0 },
            IsOverUI: Runtime.Current.UI.HitAt(position) != null,
            Maths.Clamp(Devices.Mouse.Wheel.Y, -1, 1),
            input.Player.IsHeld(InputActionId.SANDBOX_CONTROL),
            input.Player.IsHeld(InputActionId.SANDBOX_SHIFT));
    }
}
