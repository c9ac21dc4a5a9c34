namespace Tolvane.Game.Puzzle;

/// <summary>The curves and angles of a car's motion. None of them has a say in how a run ends.</summary>
public static class CarAnimationData
{
    public static Curve StartRideCurve { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1, SlopeIn: 2.6f));

    public static Curve StopRideCurve { get; } = Curve.Eased((0, 1), (1, 0));

    public static Curve StartTiltCurve { get; } = Curve.Eased((0, 0), (1, 1));

    public static Curve ObstacleCrashCurve { get; } = Rebound(0.3f);

    public static Curve FrontalCrashCurve { get; } = Rebound(0.45f);

    public static Curve SmallBumpCrash { get; } = Rebound(1);

    public static Curve FrontCrashTiltCurve { get; } = Curve.Eased((0, 0), (0.25f, 1), (0.6f, 0), (0.78f, 0.2f), (1, 0));

    public static Curve SideCrashTiltCurve { get; } = Curve.Eased((0, 0), (0.2f, 1), (0.55f, -0.35f), (0.8f, 0.12f), (1, 0));

    public static Curve StartRideCrash { get; } = Curve.Eased((0, 0), (0.45f, 0.55f), (1, 0));

    public static float SideCrashTiltAngle => 28;

    public static float FrontCrashTiltAngle => 14;

    /// <summary>Thrown out quickly, rolling back slowly.</summary>
    private static Curve Rebound(float reach) =>
        new(new CurveKey(0, 0, SlopeOut: 6 * reach), new CurveKey(0.35f, reach), new CurveKey(1, 0));
}
