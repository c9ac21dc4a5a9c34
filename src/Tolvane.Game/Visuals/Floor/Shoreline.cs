namespace Tolvane.Game.Visuals;

/// <summary>The outline of an island: a rounded oblong with bays and headlands, in the floor's own x and z.</summary>
public sealed class Shoreline
{
    public const int POINTS = 128;

    /// <summary>The floor moves this far for each unit of its offset, which keeps it under a dragging pointer.</summary>
    public const float SHIFT_PER_OFFSET = 0.25f;

    /// <summary>2 would be an ellipse; more fills out the corners, where the board's corners stand.</summary>
    private const float SQUARENESS = 2.9f;

    private const float SMALLEST_TILING = 0.01f;

    /// <summary>How often the shore swings in and out, and by what share of the radius: the bays, then the coves.</summary>
    private static readonly (float Frequency, float Depth)[] SWINGS = [(1.3f, 0.36f), (3.4f, 0.13f)];

    private readonly Matrix3x2 m_ToIsland;
    private readonly Matrix3x2 m_ToFloor;

    public Shoreline(FloorTextureData data)
    {
        Vector4 placing = data.GlobalTilingOffset;
        Vector2 tiling = Vector2.Max(Vector2.Abs(placing.AsVector2() * data.GlobalTilings), new Vector2(SMALLEST_TILING));
        m_ToIsland = Matrix3x2.CreateTranslation(new Vector2(placing.Z, placing.W) * -SHIFT_PER_OFFSET)
            * Matrix3x2.CreateRotation(data.Rotation * Maths.DEG_TO_RAD) * Matrix3x2.CreateScale(tiling);
        Matrix3x2.Invert(m_ToIsland, out m_ToFloor);

        var seed = new Vector2(data.PerlinTilingOffset.Z, data.PerlinTilingOffset.W);
        Radii = [.. Enumerable.Range(0, POINTS).Select(i => data.WaterThreshold / 2 * Reach(Direction(i), seed))];
    }

    /// <summary>The distance to the shore in evenly spread directions, before the island is stretched and placed.</summary>
    public float[] Radii { get; }

    /// <summary>A point of the shore, counter-clockwise from +x, or one that lies a distance out to sea from it.</summary>
    public Vector2 Point(int index, float seaward = 0)
    {
        Vector2 direction = Direction(index);
        return Vector2.Transform(direction * Radii[index % POINTS], m_ToFloor)
            + Vector2.TransformNormal(direction, m_ToFloor).Unit() * seaward;
    }

    /// <summary>How far a point lies from the sea, on the line from the island's middle; negative on the water.</summary>
    public float Inland(Vector2 point)
    {
        Vector2 onIsland = Vector2.Transform(point, m_ToIsland);
        float place = Maths.Wrap(MathF.Atan2(onIsland.Y, onIsland.X) / MathF.Tau, 1) * POINTS;
        int index = (int)place;
        Vector2 shore = Vector2.Lerp(Point(index), Point(index + 1), place - index);
        return Vector2.Distance(shore, m_ToFloor.Translation) - Vector2.Distance(point, m_ToFloor.Translation);
    }

    private static Vector2 Direction(int index)
    {
        (float sin, float cos) = MathF.SinCos(index * MathF.Tau / POINTS);
        return new Vector2(cos, sin);
    }

    private static float Reach(Vector2 direction, Vector2 seed)
    {
        float oblong = MathF.Pow(
            MathF.Pow(MathF.Abs(direction.X), SQUARENESS) + MathF.Pow(MathF.Abs(direction.Y), SQUARENESS), -1 / SQUARENESS);
        return oblong * (1 + SWINGS.Sum(swing =>
            (Noise.At(seed.X + direction.X * swing.Frequency, seed.Y + direction.Y * swing.Frequency) - 0.5f) * swing.Depth));
    }
}
