namespace Tolvane.Game.Menus;

/// <summary>An island's outline: a wavy oval that bulges wherever a button needs land under it.</summary>
public sealed class IslandCoast
{
    public const int CORNERS = 160;

    private const float LAND_AROUND_BUTTONS = 135;
    private const float SIDE_ROOM = 190;
    private const float LEAST_HALF_WIDTH = 740;
    private const float HALF_HEIGHT = 385;

    /// <summary>2 is an ellipse; more is squarer.</summary>
    private const float SQUARENESS = 2.7f;

    private const float BAYS = 0.3f;
    private const float BAY_FREQUENCY = 1.9f;
    private const int SMOOTHING_PASSES = 5;

    private readonly Vector2 m_HalfSize;
    private readonly float[] m_Radii;
    private readonly int m_Seed;

    public IslandCoast(IslandSite site)
    {
        (Centre, m_Seed) = (site.Middle with { Y = -24 }, site.Seed);
        m_HalfSize = new Vector2(MathF.Max(LEAST_HALF_WIDTH, site.Buttons.Max(at => at.X) - Centre.X + SIDE_ROOM), HALF_HEIGHT);
        m_Radii = [.. Enumerable.Range(0, CORNERS).Select(corner => MathF.Max(OvalRadius(corner), NeededRadius(corner, site)))];
        for (int pass = 0; pass < SMOOTHING_PASSES; pass++)
            m_Radii = [.. m_Radii.Select((radius, corner) => (RadiusAt(corner - 1) + radius + RadiusAt(corner + 1)) / 3)];
    }

    public Vector2 Centre { get; }

    /// <summary>The box around the coast, or around a line that runs some way out to sea.</summary>
    public Rect Bounds(float offshore = 0)
    {
        Vector2[] line = Line(offshore);
        return Rect.Between(line.Aggregate(Vector2.Min), line.Aggregate(Vector2.Max));
    }

    /// <summary>A line along the coast, out at sea or (below 0) inland, that wanders by some units.</summary>
    public Vector2[] Line(float offshore, float wander = 0) => [.. Enumerable.Range(0, CORNERS).Select(corner =>
    {
        Vector2 ray = Ray(corner);
        float distance = offshore + wander * Wave(corner, 2 * BAY_FREQUENCY, offshore);
        return Centre + ray * m_Radii[corner] + Vector2.Normalize(ray / m_HalfSize) * new Vector2(1, 0.8f) * distance;
    })];

    /// <summary>About how far from the water a point is; below 0 at sea.</summary>
    public float Inland(Vector2 point)
    {
        Vector2 round = (point - Centre) / m_HalfSize;
        return RadiusAt(Maths.Round(MathF.Atan2(round.Y, round.X) / MathF.Tau * CORNERS)) - Vector2.Distance(point, Centre);
    }

    private static Vector2 OnCircle(int corner) =>
        new(MathF.Cos(corner * MathF.Tau / CORNERS), MathF.Sin(corner * MathF.Tau / CORNERS));

    private float RadiusAt(int corner) => m_Radii[(corner + CORNERS) % CORNERS];

    private Vector2 Ray(int corner) => Vector2.Normalize(OnCircle(corner) * m_HalfSize);

    /// <summary>From -1 to 1, and without a seam.</summary>
    private float Wave(int corner, float frequency, float layer)
    {
        Vector2 point = OnCircle(corner) * frequency + new Vector2(m_Seed * 7.3f, layer);
        return 2 * Noise.At(point.X, point.Y) - 1;
    }

    private float OvalRadius(int corner)
    {
        var share = Vector2.Abs(Ray(corner) / m_HalfSize);
        float oval = MathF.Pow(MathF.Pow(share.X, SQUARENESS) + MathF.Pow(share.Y, SQUARENESS), -1 / SQUARENESS);
        return oval + HALF_HEIGHT * BAYS * Wave(corner, BAY_FREQUENCY, 0);
    }

    /// <summary>Where a ray from the centre leaves the last of the buttons' discs of land.</summary>
    private float NeededRadius(int corner, IslandSite site) => site.Buttons.Max(button =>
    {
        float along = Vector2.Dot(button - Centre, Ray(corner));
        float halfChordSquared = LAND_AROUND_BUTTONS * LAND_AROUND_BUTTONS - ((button - Centre).LengthSquared() - along * along);
        return halfChordSquared < 0 ? 0 : along + MathF.Sqrt(halfChordSquared);
    });
}
