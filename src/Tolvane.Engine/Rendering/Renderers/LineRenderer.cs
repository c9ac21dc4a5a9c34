namespace Tolvane.Engine;

/// <summary>
/// Shows a flat ribbon through points in the world. Its u is the distance along it, and its v runs from 0 on the right
/// bank to 1 on the left. Fewer than two points show nothing.
/// </summary>
public sealed class LineRenderer(Material material) : ARenderer(material)
{
    /// <summary>Limits how far the outer corner of a sharp bend sticks out.</summary>
    private const float SHARPEST_BEND = 0.5f;

    private readonly List<Vector3> m_Points = [];
    private readonly Mesh m_Mesh = new();
    private (float, Color, Vector3)? m_Built;

    public IReadOnlyList<Vector3> Points => m_Points;

    public float Width { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The way the ribbon faces.</summary>
    public Vector3 Normal { get; set; } = Vector3.UnitY;

    protected override Matrix4x4 Placement => Matrix4x4.Identity;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        m_Points.Clear();
        m_Points.AddRange(points);
        m_Built = null;
    }

    protected override void HandleCreated() => Own(m_Mesh);

    protected override Mesh PrepareMesh()
    {
        if (m_Built == (Width, Color, Normal))
            return m_Mesh;

        m_Built = (Width, Color, Normal);
        m_Mesh.Clear();
        float start = 0;
        for (int i = 0; i + 1 < m_Points.Count; i++)
        {
            float end = start + Vector3.Distance(m_Points[i], m_Points[i + 1]);
            m_Mesh.AddQuad(Bank(i, start, 1), Bank(i + 1, end, 1), Bank(i + 1, end, 0), Bank(i, start, 0));
            start = end;
        }

        return m_Mesh;
    }

    private Vertex Bank(int index, float distance, float v)
    {
        Vector3 point = m_Points[index];
        Vector3 before = (point - m_Points[Math.Max(index - 1, 0)]).Unit();
        Vector3 after = (m_Points[Math.Min(index + 1, m_Points.Count - 1)] - point).Unit();
        Vector3 along = (before + after).Unit();
        float narrowing = MathF.Max(SHARPEST_BEND, MathF.Max(Vector3.Dot(along, before), Vector3.Dot(along, after)));
        Vector3 left = Vector3.Cross(along, Normal).Unit() / narrowing;
        return new Vertex(point + left * Width * (v - 0.5f), Normal, Color, new Vector2(distance, v));
    }
}
