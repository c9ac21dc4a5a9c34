using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The springy stretch of a car's body while it rides, which winds up at a start and down at a stop.</summary>
public sealed class CarBob(Car car)
{
    private const float PACE = 15;
    private const float WIDENING = 0.015f;
    private const float STRETCH = 0.05f;
    private const float AT_REST = 1e-10f;

    private Curve? m_CurrentAnimationCurve;
    private float m_AnimationTimer;
    private float m_CurveTimer;
    private bool m_LastCanMove = true;
    private bool m_LastIsStarting;

    public Vector3 Scale { get; private set; } = Vector3.One;

    public void Reset() => (m_LastCanMove, m_LastIsStarting, m_AnimationTimer) = (true, false, 0);

    /// <summary>The body's scale at a moment of the bob: it stretches while it narrows.</summary>
    public static Vector3 ScaleAt(float time, float stretch) =>
        Vector3.One + new Vector3(WIDENING, -stretch, WIDENING) * MathF.Sin(PACE * time);

    /// <summary>A crashed body's scale one step nearer to its own.</summary>
    public static Vector3 Relax(Vector3 scale) =>
        Vector3.DistanceSquared(scale, Vector3.One) < AT_REST ? scale : Maths.Lerp(scale, Vector3.One, PACE * Clock.STEP);

    public void Step()
    {
        if (car.IsCrashed)
        {
            Scale = Relax(Scale);
            return;
        }

        ChooseCurve();
        m_AnimationTimer += Clock.STEP * (m_CurrentAnimationCurve?.At(PACE * m_CurveTimer) ?? 0);
        m_CurveTimer += Clock.STEP;
        Scale = ScaleAt(m_AnimationTimer, STRETCH);
    }

    private void ChooseCurve()
    {
        if (car.CurrentAction == null)
        {
            m_CurrentAnimationCurve = null;
            return;
        }

        if ((car.IsWaiting || car.IsDocked) && m_LastCanMove)
            (m_CurrentAnimationCurve, m_CurveTimer) = (CarAnimationData.StopRideCurve, 0);
        if (car.IsStarting && !m_LastIsStarting)
            (m_CurrentAnimationCurve, m_CurveTimer) = (CarAnimationData.StartRideCurve, 0);
        (m_LastCanMove, m_LastIsStarting) = (car.CanMove, car.IsStarting);
    }
}
