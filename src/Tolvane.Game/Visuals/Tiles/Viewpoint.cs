using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Visuals;

/// <summary>
/// How the board is looked at. The camera pans and zooms but never turns, so signs can face it once and for all.
/// </summary>
public static class Viewpoint
{
    public static Quaternion Rotation => CameraRig.ROTATION;

    public static Vector3 Forward { get; } = Rotation.Apply(Vector3.UnitZ);

    /// <summary>The camera's turn without its tilt: what stands upright faces it this way.</summary>
    public static Quaternion Heading { get; } = Rotations.Facing(Forward with { Y = 0 }, Vector3.UnitY);

    public static bool IsMotionReduced => AppManager.Exists && AppManager.Instance.Settings.IsReduceMotionOn;
}
