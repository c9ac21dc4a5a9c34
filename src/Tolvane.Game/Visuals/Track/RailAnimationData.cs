namespace Tolvane.Game.Visuals;

/// <summary>How a rail drops into place, changes its shape and goes away. Lengths are in seconds.</summary>
public sealed record RailAnimationData
{
    public static RailAnimationData Default { get; } = new();

    public Curve SpawnAnimScaleCurve { get; init; } = Curve.Eased((0, 0.6f), (0.55f, 1.1f), (1, 1));
    public Curve SpawnAnimTranslateCurve { get; init; } = Curve.Eased((0, 0.28f), (0.55f, 0), (0.78f, 0.025f), (1, 0));
    public float SpawnAnimLength { get; init; } = 0.2f;
    public Curve DestroyAnimScaleCurve { get; init; } = Curve.Eased((0, 1), (0.25f, 1.08f), (1, 0.05f));
    public float DestroyAnimLength { get; init; } = 0.18f;

    /// <summary>Multiplied by the 2.3 that tiles ask for, it begins and ends at the rail's own height.</summary>
    public Curve TypeChangeAnimScaleCurve { get; init; } = Curve.Eased((0, 0.435f), (0.35f, 1), (1, 0.435f));

    public float TypeChangeAnimLength { get; init; } = 0.18f;
}
