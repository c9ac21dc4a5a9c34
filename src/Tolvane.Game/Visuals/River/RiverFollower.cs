namespace Tolvane.Game.Visuals;

/// <summary>Floats down the level's river, bobbing and turning, and is gone at its mouth. Without one it stays idle.</summary>
public sealed class RiverFollower(Transform mesh) : CachedBehaviour
{
    private const float BOB_RATE = 5;
    private const float WOBBLE_RATE = 0.1f;
    private const float SEED_RANGE = 5;

    private River? m_River;
    private Vector3 m_DestinationPoint;
    private Vector3 m_CurrentDirection;
    private int m_ReverseIndex;
    private float m_PerlinRandomValue;

    /// <summary>Units a second; the first leg, whatever its length, takes one over this many seconds.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How far to the right of the centre line it floats.</summary>
    public float Offset { get; init; }

    public float HeightScale { get; init; }

    /// <summary>The most that it turns in one step, in degrees.</summary>
    public float RotationSpeed { get; init; }

    protected override void HandleFirstFrame()
    {
        m_River = Object.Scene.Roots.SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(other => other is { Name: River.OBJECT_NAME, IsActiveInScene: true })?.Get<River>();
        if (m_River is not { Points: { Count: >= 2 } points })
        {
            m_River = null;
            return;
        }

        m_ReverseIndex = 2;
        Vector3 side = SideOfLegTo(points.Count - 2);
        Transform.Position = points[^1] + side;
        m_DestinationPoint = points[^2] + side;
        m_CurrentDirection = m_DestinationPoint - Transform.Position;
        m_PerlinRandomValue = Chance.Between(-SEED_RANGE, SEED_RANGE);
    }

    protected override void HandleStep()
    {
        if (!m_River.IsAlive())
            return;

        Transform.Position += Transform.Rotation.Apply(m_CurrentDirection * Speed * Clock.STEP);
        if (Vector3.Dot(m_CurrentDirection, m_DestinationPoint - Transform.Position) < 0)
            BeginNextLeg(m_River.Points);
        Bob();
    }

    private void BeginNextLeg(IReadOnlyList<Vector3> points)
    {
        Transform.Position = m_DestinationPoint;
        int next = points.Count - ++m_ReverseIndex;
        if (next < 0)
        {
            Object.Destroy();
            return;
        }

        m_DestinationPoint = points[next] + SideOfLegTo(next);
        m_CurrentDirection = (m_DestinationPoint - Transform.Position).Unit();
    }

    private Vector3 SideOfLegTo(int index) =>
        Vector3.Cross(Vector3.UnitY, m_River!.Points[index] - m_River.Points[index + 1]).Unit() * Offset;

    private void Bob()
    {
        float time = Clock.Now;
        float height = MathF.Sin(BOB_RATE * time) * Noise.At(time, m_PerlinRandomValue) * HeightScale;
        mesh.LocalPosition = mesh.LocalPosition with { Y = height };
        float wobble = 2 * Noise.At(WOBBLE_RATE * time, m_PerlinRandomValue) - 1;
        mesh.Rotation = Rotations.FromEuler(0, RotationSpeed * wobble, 0) * mesh.Rotation;
    }
}
