using Tolvane.Game.App;

namespace Tolvane.Game.Visuals;

/// <summary>
/// How the board is looked at. The camera pans and zooms but never turns, so signs can face it once and for all.
/// </summary>
public static class Viewpoint
{
    /// <summary>How far the camera looks down from the level.</summary>
    public const float PITCH = 50;

    /// <summary>How far the camera is turned from looking straight up the board's columns.</summary>
    public const float YAW = -12;

    public static Quaternion Rotation { get; } = Rotations.FromEuler(PITCH, YAW, 0);

    public static Vector3 Forward { get; } = Rotation.Apply(Vector3.UnitZ);

    /// <summary>The camera's turn without its tilt: what stands upright faces it this way.</summary>
    public static Quaternion Heading { get; } = Rotations.Facing(Forward with { Y = 0 }, Vector3.UnitY);

    /// <summary>Whether the player asked for less motion; never where no app runs, as in tools.</summary>
    public static bool IsMotionReduced(SettingsManager? settings) => settings?.IsReduceMotionOn == true;
}
