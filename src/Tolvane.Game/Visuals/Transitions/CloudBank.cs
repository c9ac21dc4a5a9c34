namespace Tolvane.Game.Visuals;

/// <summary>
/// The mesh of one of the four frame clouds. It lies along y and faces +x, with its billows at x = 0, in units of half the
/// frame's height. It keeps back in the middle and reaches in towards the corners.
/// </summary>
internal static class CloudBank
{
    private const float LENGTH = 6;
    private const float DEPTH = 30;
    private const float SPACING = 0.17f;
    private const float RADIUS = 0.17f;
    private const int ROUNDNESS = 28;

    /// <summary>From the back to the front: how far each layer reaches, and its shade.</summary>
    private static readonly (float Reach, Color Tint)[] LAYERS = [(0.05f, Color.Grey(0.72f)), (0, Color.White)];

    private static readonly Curve CORNER_REACH = Curve.Eased((0.35f, -0.16f), (1.1f, 0.3f));

    public static Mesh Side => field ??= Build(y => CORNER_REACH.At(MathF.Abs(y)));

    public static Mesh Straight => field ??= Build(_ => -0.16f);

    private static Mesh Build(Func<float, float> reachAt)
    {
        var mesh = new Mesh();
        foreach ((int index, (float reach, Color tint)) in LAYERS.Index())
        {
            float z = -0.01f * index;
            float back = reachAt(0) - RADIUS;
            AddFan(mesh, [new(-DEPTH, -DEPTH), new(-DEPTH, DEPTH), new(back, DEPTH), new(back, -DEPTH)], z, tint);
            for (float y = -LENGTH + index * SPACING / 2; y < LENGTH; y += SPACING)
            {
                float radius = RADIUS * (0.9f + 0.25f * MathF.Sin(y * 13 + index));
                float x = reachAt(y) + reach - RADIUS + 0.03f * MathF.Sin(y * 21);
                IEnumerable<Vector2> billow = Kit.Arc(radius, 90, -90, ROUNDNESS / 2).Select(p => new Vector2(x + p.X, y + p.Y));
                AddFan(mesh, [new(back, y + radius), .. billow, new(back, y - radius)], z, tint);
            }
        }

        return mesh;
    }

    private static void AddFan(Mesh mesh, Vector2[] outline, float z, Color tint) => mesh.Add(
        [.. outline.Select(point => new Vertex(new Vector3(point, z), -Vector3.UnitZ, tint))],
        [.. Enumerable.Range(1, outline.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);
}
