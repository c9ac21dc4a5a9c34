/*
 * Mixes the target and size frozen at a switch with those of the live view until the blend time
 * runs out. Advance moves both the view and the clock, so it must run each frame.
 */
namespace Tolvane.Game.Play;

/// <summary>Follows one virtual camera at a time, and eases over to the next.</summary>
public sealed class CameraBlender(VirtualCamera first)
{
    private Vector3 m_FromTarget;
    private float m_FromSize;
    private float m_TimeLeft;

    public VirtualCamera Active { get; private set; } = first;

    public bool IsBlending => m_TimeLeft > 0;

    public Vector3 Target => IsBlending ? Maths.Lerp(m_FromTarget, Active.Target, Progress) : Active.Target;

    public float Size => IsBlending ? Maths.Lerp(m_FromSize, Active.Size, Progress) : Active.Size;

    private float Progress => Maths.Smooth(1 - m_TimeLeft / Active.BlendTime);

    public void SwitchTo(VirtualCamera next)
    {
        // The right side is read before anything is assigned, so a switch during a blend starts
        // from the mixed view.
        if (next != Active)
            (m_FromTarget, m_FromSize, Active, m_TimeLeft) = (Target, Size, next, next.BlendTime);
        next.Snap();
    }

    public void Advance(float seconds)
    {
        Active.Advance(seconds);
        m_TimeLeft = MathF.Max(0, m_TimeLeft - seconds);
    }
}
