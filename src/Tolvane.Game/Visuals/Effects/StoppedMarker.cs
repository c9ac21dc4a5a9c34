/*
 * Keeps a mark facing the camera while it is active. Create leaves it hidden, IsStopped switches
 * its scene object on or off, and each enabling restarts the clock from which Pose takes size and
 * tilt.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Visuals;

/// <summary>The exclamation mark that pops up over whatever made a run fail.</summary>
public sealed class StoppedMarker(SettingsManager? settings) : CachedBehaviour
{
    private const float SWAY_DEGREES = 7;
    private const float SWAY_SPEED = 4;

    private static readonly Curve POP = Curve.Eased((0, 0.01f), (0.14f, 1.25f), (0.24f, 0.92f), (0.32f, 1));

    private float m_Time;

    public bool IsStopped
    {
        get => Object.IsActive;
        set => Object.SetActive(value);
    }

    public static StoppedMarker Create(Transform parent, Vector3 place, SettingsManager? settings)
    {
        SceneObject bubble = parent.Show(MarkModels.ALARM, Material.Toon(), place).Object;
        bubble.SetActive(false);
        return bubble.Add(new StoppedMarker(settings));
    }

    protected override void HandleEnabled()
    {
        // Restarting and posing at once replaces the size left from the last showing.
        m_Time = 0;
        Pose();
    }

    protected override void HandleLateFrame()
    {
        m_Time += Clock.FrameTime;
        Pose();
    }

    private void Pose()
    {
        // One swing takes 2π / 4, about 1.57 seconds; reduced motion drops the sway but keeps the
        // pop.
        float sway = Viewpoint.IsMotionReduced(settings) ? 0 : SWAY_DEGREES * MathF.Sin(SWAY_SPEED * m_Time);
        Transform.Rotation = Viewpoint.Rotation * Rotations.FromEuler(0, 0, sway);
        Transform.LocalScale = new Vector3(POP.At(m_Time));
    }
}
