/*
 * Throws the camera off its resting place by a random offset that shrinks as the time runs out.
 * HandleCreated records that place once, and ShakeSequence measures each frame's offset from it,
 * so offsets never add up from frame to frame.
 */
namespace KTTools;

/// <summary>Shakes the camera that it is on, less and less, and leaves it where it was.</summary>
public sealed class CameraShaker : AComponent
{
    private Vector3 m_CameraPos;

    [Flags]
    public enum ShakeAxes
    {
        None = 0,
        X = 1,
        Y = 2,
        XY = X | Y,
        Z = 4,
        XZ = X | Z,
        YZ = Y | Z,
        XYZ = X | Y | Z,
    }

    public static CameraShaker? Instance { get => field.IfAlive(); private set; }

    public void Shake(float duration, float strength, ShakeAxes axes = ShakeAxes.XYZ) =>
        StartRoutine(ShakeSequence(duration, strength, axes));

    protected override void HandleCreated()
    {
        Instance = this;
        m_CameraPos = Transform.LocalPosition;
    }

    private IEnumerable<Wait> ShakeSequence(float duration, float strength, ShakeAxes axes)
    {
        // An axis that was not asked for gets 0, which cancels the random offset along it.
        var mask = new Vector3(Along(ShakeAxes.X), Along(ShakeAxes.Y), Along(ShakeAxes.Z));
        for (float timer = 0; timer < duration;)
        {
            timer += Clock.FrameTime;
            // With strength 2 and duration 1, the reach is 1 after half a second.
            float reach = Maths.Lerp(strength, 0, timer / duration);
            Transform.LocalPosition = m_CameraPos + Chance.InsideUnitSphere() * mask * reach;
            yield return Wait.Frame;
        }

        Transform.LocalPosition = m_CameraPos;

        float Along(ShakeAxes axis) => axes.HasFlag(axis) ? 1 : 0;
    }
}
