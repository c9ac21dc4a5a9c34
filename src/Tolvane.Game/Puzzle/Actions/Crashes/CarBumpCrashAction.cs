/*
 * The constructor fixes the poses and the curve, and each drawn frame blends from the resting pose
 * toward FinalPose by that curve while the car pitches. FinalPose is only the far end of the
 * bounce: the base class ends the crash at StartPose.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>A car runs into something and bounces back along its way.</summary>
public sealed class CarBumpCrashAction : ACarCrashAction
{
    private const float TUNNEL_REACH = 0.25f;

    private readonly Curve m_AnimationCurve;
    private readonly Vector3 m_CarCrashPosition;

    public CarBumpCrashAction(Car car, ACarMoveAction? previousAction, Car? crashCar)
        : base(car)
    {
        m_AnimationCurve = crashCar != null ? CarAnimationData.FrontalCrashCurve : CarAnimationData.ObstacleCrashCurve;
        m_CarCrashPosition = car.Pose.Position;

        var tunnel = car.CurrentTile as TunnelTile;
        // Close to a tunnel's middle, the car comes to rest exactly on it.
        if (tunnel != null && Vector3.Distance(tunnel.GetWorldPosition(), m_CarCrashPosition) < TUNNEL_REACH)
            StartPose = StartPose with { Position = tunnel.GetWorldPosition() };
        // The bounce heads for where the previous move began; in a tunnel, or without such a move,
        // for half a cell behind.
        FinalPose = previousAction != null && tunnel == null
            ? previousAction.StartPose
            : StartPose.MovedBy(-HALF_TILE * car.WorldDirection);
    }

    public override int TicksNumber => 6;

    protected override void UpdateCarMovement()
    {
        // Slides from the point of impact to StartPose, so a car moved to a tunnel's middle
        // doesn't jump there.
        CarPose rest = StartPose with { Position = Maths.Lerp(m_CarCrashPosition, CarStartPos, AnimationProgress) };
        Car.Draw(CarPose.Lerp(rest, FinalPose, m_AnimationCurve.At(AnimationProgress)));
        Pitch(-CarAnimationData.FrontCrashTiltAngle * CarAnimationData.FrontCrashTiltCurve.At(AnimationProgress));
    }
}
