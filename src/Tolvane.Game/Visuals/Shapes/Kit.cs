namespace Tolvane.Game.Visuals;

/// <summary>
/// The shapes that every model is made of; write <c>using static</c>. Unless said otherwise a shape stands on y = 0,
/// centred on the y axis. Round shapes of eight or more sides are lit smoothly, the others show their facets.
/// </summary>
public static class Kit
{
    private const float CREASE = 50;

    public static Solid Join(params IEnumerable<Solid> parts) => new(parts.SelectMany(part => part.Facets));

    public static Solid Repeat(int count, Func<int, Solid> part) => Join(Enumerable.Range(0, count).Select(part));

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A box whose top and upright edges are bevelled: 30 triangles, or 10 with no bevel.</summary>
    public static Solid Block(float width, float height, float depth, float bevel = 0)
    {
        if (bevel <= 0)
            return Taper(width, height, depth, width, depth);

        (float x, float z) = (width / 2 - bevel, depth / 2 - bevel);
        return Loft(Ring(0, bevel), Ring(height - bevel, bevel), Ring(height, 0));

        Vector3[] Ring(float y, float cut) =>
        [
            V(x + cut, y, z), V(x, y, z + cut), V(-x, y, z + cut), V(-x - cut, y, z),
            V(-x - cut, y, -z), V(-x, y, -z - cut), V(x, y, -z - cut), V(x + cut, y, -z),
        ];
    }

    /// <summary>A box with only its top edges bevelled: 18 triangles.</summary>
    public static Solid Slab(float width, float height, float depth, float bevel) => Loft(
        Rectangle(width, 0, depth),
        Rectangle(width, height - bevel, depth),
        Rectangle(width - 2 * bevel, height, depth - 2 * bevel));

    /// <summary>A box with a top of another size: a pyramid when that is nothing, a roof when only its depth is.</summary>
    public static Solid Taper(float width, float height, float depth, float topWidth, float topDepth) =>
        Loft(Rectangle(width, 0, depth), Rectangle(topWidth, height, topDepth));

    /// <summary>Spins a profile about the y axis, with a flat side facing the viewer. Open ends are capped.</summary>
    public static Solid Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(point => Circle(sides, point.Radius).Select(p => V(p.X, point.Y, p.Y)).ToArray())])
            .Rounded(sides);

    public static Solid Cylinder(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (radius, height));

    public static Solid Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A smooth ball centred on the origin, of 2 * sides * (bands - 1) triangles.</summary>
    public static Solid Ball(float radius, int sides = 8, int bands = 4) =>
        Lathe(sides, Arc(radius, -90, 90, bands)).Smooth();

    public static Solid Dome(float radius, int sides = 8, int bands = 2) => Lathe(sides, Arc(radius, 0, 90, bands)).Smooth(65);

    /// <summary>A soft, uneven ball centred on the origin, for foliage, bushes and smoke; each seed gives another.</summary>
    public static Solid Blob(float radius, int seed = 0, float roughness = 0.12f, int sides = 7, int bands = 4) =>
        Roughen(Ball(radius, sides, bands), seed, radius * roughness).Smooth();

    /// <summary>A faceted boulder; each seed gives another.</summary>
    public static Solid Rock(float radius, float height, int seed = 0, int sides = 6)
    {
        Solid even = Lathe(sides, (radius * 0.88f, 0), (radius, height * 0.35f), (radius * 0.66f, height * 0.84f), (0, height));
        Solid twisted = even.Warp(point => Rotations.FromEuler(0, seed * 47 + point.Y / height * 40, 0).Apply(point));
        return Roughen(twisted, seed, MathF.Min(radius, height) * 0.15f);
    }

    /// <summary>Gives depth to an outline drawn as the viewer sees it (x, y), centred on z = 0, both faces bevelled.</summary>
    public static Solid Extrude((float X, float Y)[] outline, float depth, float bevel = 0)
    {
        float z = depth / 2;
        return Loft(Ring(bevel, -z), Ring(0, bevel - z), Ring(0, z - bevel), Ring(bevel, z));

        Vector3[] Ring(float inset, float at) => [.. Inset(outline, inset).Select(p => V(p.X, p.Y, at))];
    }

    /// <summary>Raises an outline drawn on the ground (x, z), its top edge bevelled.</summary>
    public static Solid Prism((float X, float Z)[] outline, float height, float bevel = 0)
    {
        return Loft(Ring(0, 0), Ring(0, height - bevel), Ring(bevel, height));

        Vector3[] Ring(float inset, float y) => [.. Inset(outline, inset).Select(p => V(p.X, y, p.Y))];
    }

    /// <summary>A single face on the ground (x, z), looking up: the cheapest way to paint a mark on something.</summary>
    public static Solid Patch(params (float X, float Z)[] outline) =>
        new(Polygon.Fill(outline.Select(p => V(p.X, 0, p.Z))).Select(facet => facet.Normal.Y < 0 ? facet.Reversed() : facet));

    /// <summary>A single upright face (x, y), looking at the viewer: a window or a door.</summary>
    public static Solid Panel(params (float X, float Y)[] outline) => Patch(outline).TurnX(-90);

    /// <summary>Draws a section (x to the right of the path, y up) along a path, scaled at each point if asked.</summary>
    public static Solid Sweep((float X, float Y)[] section, Vector3[] path, Func<float, float>? scale = null)
    {
        var rings = new Vector3[path.Length][];
        Vector3 up = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 along = (path[i] - path[Math.Max(i - 1, 0)]).Unit()
                + (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Unit();
            Quaternion frame = Rotations.Facing(along, up);
            up = frame.Apply(Vector3.UnitY);
            (Vector3 center, float size) = (path[i], scale?.Invoke(i / (path.Length - 1f)) ?? 1);
            rings[i] = [.. section.Select(p => center + frame.Apply(V(p.X, p.Y, 0) * size))];
        }

        return Loft(rings);
    }

    /// <summary>A round bar along a path, thinning or thickening from one end to the other: a trunk, a pipe, a rope.</summary>
    public static Solid Tube(int sides, float startRadius, float endRadius, params Vector3[] path) =>
        Sweep(Circle(sides, 1), path, along => Maths.Lerp(startRadius, endRadius, along)).Rounded(sides);

    /// <summary>Skins rings of equally many points, one to the next, and caps both ends.</summary>
    public static Solid Loft(params Vector3[][] rings)
    {
        List<Facet> facets = [.. Polygon.Fill(Enumerable.Reverse(rings[0])), .. Polygon.Fill(rings[^1])];
        foreach ((Vector3[] from, Vector3[] to) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < from.Length; i++)
            {
                int next = (i + 1) % from.Length;
                facets.Add(Facet.Flat(from[i], from[next], to[next]));
                facets.Add(Facet.Flat(from[i], to[next], to[i]));
            }
        }

        // Rings may run either way round; a negative volume shows that the skin is inside out.
        float volume = facets.Sum(f => Vector3.Dot(f.A.Position, Vector3.Cross(f.B.Position, f.C.Position)));
        return new Solid(volume < 0 ? facets.Select(facet => facet.Reversed()) : facets);
    }

    /// <summary>Points of an arc about the origin, counter-clockwise from +x, both ends included.</summary>
    public static (float X, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi((fromDegrees + (toDegrees - fromDegrees) * i / steps) / 180))
            .Select(turn => (turn.CosPi * radius, turn.SinPi * radius)),
    ];

    /// <summary>The outline of a regular polygon, resting on a flat side.</summary>
    public static (float X, float Y)[] Circle(int sides, float radius) =>
        Arc(radius, 180f / sides - 90, 180f / sides + 270, sides)[..sides];

    /// <summary>The outline of a rectangle centred on the origin.</summary>
    public static (float X, float Y)[] Oblong(float width, float height) =>
        [(width / 2, height / 2), (-width / 2, height / 2), (-width / 2, -height / 2), (width / 2, -height / 2)];

    private static Vector3[] Rectangle(float width, float y, float depth) =>
        [.. Oblong(width, depth).Select(p => V(p.X, y, p.Y))];

    private static Vector2[] Inset((float X, float Y)[] outline, float distance)
    {
        Vector2[] points = [.. outline.Select(p => new Vector2(p.X, p.Y))];
        return distance == 0 ? points : Polygon.Inset(points, distance);
    }

    private static Solid Rounded(this Solid shape, int sides) => sides >= 8 ? shape.Smooth(CREASE) : shape;

    private static Solid Roughen(Solid shape, int seed, float amount)
    {
        var random = new Random(seed);
        var moved = new Dictionary<Vector3, Vector3>();
        return shape.Warp(point =>
        {
            if (!moved.ContainsKey(point))
                moved[point] = point + V(Jitter(), point.Y == 0 ? 0 : Jitter(), Jitter());
            return moved[point];
        });

        float Jitter() => (random.NextSingle() * 2 - 1) * amount;
    }
}
