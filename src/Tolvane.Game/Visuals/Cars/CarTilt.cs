using Tolvane.Game.Puzzle;
using static Tolvane.Game.Puzzle.ECarPivot;

namespace Tolvane.Game.Visuals;

/// <summary>Leans a car's body out of curves, rocks it as it starts and stops, and adds the tilts of a crash.</summary>
public sealed class CarTilt(Transform body)
{
    private const float CORNER_TILT_ANGLE = 9;
    private const float FRONT_TILT_ANGLE = 7;
    private const float ROTATION_SPEED = 70;
    private const float PIVOT_REACH = 0.5f;

    private readonly List<CarRotationData> m_CarRotationDatas = new(4);
    private float m_SideRotationAngle;
    private float m_FrontRotationAngle;

    public bool InSideRotationAnimation { get; set; }

    public bool InFrontRotationAnimation { get; set; }

    public void HandleSideRotationInAction(float progress, Int2 current, Int2 next)
    {
        int turn = current.Y * next.X - current.X * next.Y;
        if (turn == 0)
            return;

        InSideRotationAnimation = true;
        m_SideRotationAngle = BuildUp(m_SideRotationAngle, turn > 0 ? -CORNER_TILT_ANGLE : CORNER_TILT_ANGLE, progress);
    }

    public void HandleFrontRotationInAction(float progress, bool isStarting) =>
        m_FrontRotationAngle = BuildUp(m_FrontRotationAngle, isStarting ? FRONT_TILT_ANGLE : -FRONT_TILT_ANGLE, progress);

    /// <summary>Adds a tilt for this frame. The axis is in the car's own frame.</summary>
    public void Rotate(ECarPivot edge, float angle, Vector3 axis)
    {
        Vector3 pivot = PivotAt(edge);
        Quaternion rotation = Rotations.About(axis, angle);
        m_CarRotationDatas.Add(new CarRotationData(pivot - rotation.Apply(pivot), rotation));
    }

    public void Reset()
    {
        m_SideRotationAngle = m_FrontRotationAngle = 0;
        m_CarRotationDatas.Clear();
        (body.LocalPosition, body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Lets idle tilts fall back, and poses the body by all of this frame's tilts.</summary>
    public void Apply()
    {
        float fall = ROTATION_SPEED * Clock.FrameTime;
        if (!InSideRotationAnimation)
            m_SideRotationAngle = Maths.Approach(m_SideRotationAngle, 0, fall);
        if (!InFrontRotationAnimation)
            m_FrontRotationAngle = Maths.Approach(m_FrontRotationAngle, 0, fall);
        Rotate(m_SideRotationAngle < 0 ? RightRotationPoint : LeftRotationPoint, m_SideRotationAngle, Vector3.UnitX);
        Rotate(m_FrontRotationAngle < 0 ? FrontRotationPoint : BackRotationPoint, m_FrontRotationAngle, Vector3.UnitZ);

        (body.LocalPosition, body.LocalRotation) = CarRotationData.GetMeanRotationData(m_CarRotationDatas);
        m_CarRotationDatas.Clear();
    }

    // The tilts of a frame share the body's lift, so the pivots lie well outside the wheels to keep those above the rails.
    private static Vector3 PivotAt(ECarPivot edge) => edge switch
    {
        LeftRotationPoint => new(0, 0, PIVOT_REACH),
        RightRotationPoint => new(0, 0, -PIVOT_REACH),
        FrontRotationPoint => new(PIVOT_REACH, 0, 0),
        _ => new(-PIVOT_REACH, 0, 0),
    };

    private static float BuildUp(float angle, float target, float progress) =>
        Maths.Lerp(angle, target * angle <= 0 ? target * CarAnimationData.StartTiltCurve.At(progress) : target, progress);
}
