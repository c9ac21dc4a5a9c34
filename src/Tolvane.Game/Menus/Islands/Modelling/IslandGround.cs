using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>Builds an island's land as rings of colour: from the shallows, over the surf and the bank, to its middle.</summary>
public sealed class IslandGround
{
    /// <summary>How far from the coast the shallows reach.</summary>
    public const float SHALLOWS = 96;

    public const float BEACH = 36;
    public const float BAND_WIDTH = 52;

    private const float BANK_HEIGHT = 0.38f;
    private const float BAND_WANDER = 44;
    private const float BAND_RISE = 0.002f;

    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private Vector3[] m_Edge = [];

    public static Mesh Build(IslandCoast coast, WorldPalette palette)
    {
        var ground = new IslandGround { m_Edge = AtSea(coast.Line(SHALLOWS - 12, 22)) };
        ground.AddSea(coast, palette);
        ground.AddLand(coast, palette.FloorColors);
        return new Mesh([.. ground.m_Vertices], [.. ground.m_Indices]);
    }

    private static Vector3[] Ring(IEnumerable<Vector2> line, float height) =>
        [.. line.Select(place => MapSpace.Ground(place) with { Y = height })];

    /// <summary>Set back by half of what the bank hides, so that the surf shows behind the island too.</summary>
    private static Vector3[] AtSea(Vector2[] line) =>
        Ring(line.Select(place => place + MapSpace.OnMap(Vector3.UnitY * BANK_HEIGHT / 2)), -BANK_HEIGHT);

    private void AddSea(IslandCoast coast, WorldPalette palette)
    {
        // The shallows are see-through in the picture, so that they suit the sea as it changes colour.
        Color foam = palette.OceanWaveColor;
        FillTo(AtSea(coast.Line(54, 16)), foam.WithAlpha(0.14f));
        FillTo(AtSea(coast.Line(24, 9)), foam.WithAlpha(0.32f));
        FillTo(Ring(coast.Line(2), -BANK_HEIGHT), foam);
    }

    /// <param name="bands">From the middle to the beach.</param>
    private void AddLand(IslandCoast coast, Color[] bands)
    {
        Color sand = bands[^1];
        FillTo(Ring(coast.Line(1), -BANK_HEIGHT * 0.6f), Theme.Deepen(sand, 0.32f));
        FillTo(Ring(coast.Line(0), 0), Theme.Deepen(sand, 0.18f));
        FillTo(Ring(coast.Line(-BEACH, 26), 0), sand);

        // Each band lies a little above the one outside it, so that they may cross as they wander.
        for (int band = 1; band < bands.Length; band++)
        {
            float height = (band - 1) * BAND_RISE;
            m_Edge = Ring(band == 1 ? coast.Line(-BEACH, 26) : coast.Line(-BEACH - (band - 1) * BAND_WIDTH, BAND_WANDER), height);
            FillTo(Ring(Enumerable.Repeat(coast.Centre, IslandCoast.CORNERS), height), bands[^(band + 1)]);
        }
    }

    private void FillTo(Vector3[] inner, Color color)
    {
        int first = m_Vertices.Count;
        for (int i = 0; i < inner.Length; i++)
        {
            m_Vertices.Add(new Vertex(m_Edge[i], Vector3.UnitY, color));
            m_Vertices.Add(new Vertex(inner[i], Vector3.UnitY, color));
            (int here, int next) = (first + 2 * i, first + 2 * ((i + 1) % inner.Length));
            m_Indices.AddRange([here, here + 1, next, next, here + 1, next + 1]);
        }

        m_Edge = inner;
    }
}
