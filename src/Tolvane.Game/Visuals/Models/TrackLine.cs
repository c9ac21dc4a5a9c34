using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>The middle line of a piece of track. It runs from the tile's right edge (0) to its left or near edge (1).</summary>
public sealed class TrackLine
{
    private const float RADIUS = 0.5f;
    private const float FACET_LENGTH = 0.125f;

    private readonly bool m_IsCurved;

    private TrackLine(bool isCurved) => m_IsCurved = isCurved;

    public static TrackLine Straight { get; } = new(isCurved: false);

    public static TrackLine Bend { get; } = new(isCurved: true);

    /// <summary>A point along the line, moved aside: outwards on the bend, away from the viewer on the straight.</summary>
    public Vector3 At(float along, float aside = 0)
    {
        if (!m_IsCurved)
            return V(0.5f - along, 0, aside);

        (float sin, float cos) = float.SinCosPi(along / 2);
        return V(0.5f - sin * (RADIUS + aside), 0, cos * (RADIUS + aside) - 0.5f);
    }

    /// <summary>The turn about y that lays a thing's x axis along the line.</summary>
    public float YawAt(float along) => m_IsCurved ? -90 * along : 0;

    /// <summary>Puts a solid that was built on straight track at a point of this line.</summary>
    public Solid Place(Solid solid, float along) => solid.TurnY(YawAt(along)).At(At(along));

    /// <summary>A bar of a section (aside, height) that follows the line, cut square so that it meets the next tile's.</summary>
    public Solid Run((float Aside, float Y)[] section, float from = 0, float to = 1)
    {
        float length = (RADIUS + section.Max(point => point.Aside)) * MathF.PI / 2 * (to - from);
        int steps = m_IsCurved ? (int)MathF.Ceiling(length / FACET_LENGTH) : 1;
        return Loft([.. Enumerable.Range(0, steps + 1).Select(step =>
            section.Select(point => At(Maths.Lerp(from, to, (float)step / steps), point.Aside) + V(0, point.Y, 0)).ToArray())]);
    }

    /// <summary>A flat band that follows the line.</summary>
    public Solid Ribbon(float width, float height, float from = 0, float to = 1) =>
        Run([(-width / 2, 0), (-width / 2, height), (width / 2, height), (width / 2, 0)], from, to)
            .Without(facet => facet.Normal.Y < 0.9f);
}
