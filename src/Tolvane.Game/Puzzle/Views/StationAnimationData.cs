namespace Tolvane.Game.Puzzle;

/// <summary>How a passenger and the car change shape over one boarding.</summary>
public static class StationAnimationData
{
    /// <summary>The passenger's height: a crouch, a stretch, and gone.</summary>
    public static Curve CatAnimationCurve { get; } = Curve.Eased((0, 1), (0.2f, 0.75f), (0.4f, 1.35f), (0.6f, 0));

    /// <summary>The passenger's width.</summary>
    public static Curve CatAnimationCurveXZ { get; } = Curve.Eased((0, 1), (0.2f, 1.2f), (0.4f, 0.7f), (0.6f, 0));

    /// <summary>The size of the car, which swells as the passenger lands in it.</summary>
    public static Curve CarAnimationCurve { get; } = Curve.Eased((0.5f, 1), (0.68f, 1.14f), (0.86f, 0.97f), (1, 1));
}
