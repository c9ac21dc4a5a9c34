using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Triangles, each clockwise as seen from its front: cross(b - a, c - a) points out of the surface.</summary>
public sealed class Mesh : AGraphicsResource
{
    /// <summary>How many indices make a section.</summary>
    internal const int SECTION_LENGTH = 3 * 128;

    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<Box> m_Sections = [];

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Add(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public int TriangleCount => m_Indices.Count / 3;

    public Box Bounds
    {
        get
        {
            Measure();
            return field;
        }
        private set;
    }

    /// <summary>The bounds of each run of triangles, so that a part of a wide mesh can be drawn without the rest.</summary>
    internal ReadOnlySpan<Box> Sections
    {
        get
        {
            Measure();
            return CollectionsMarshal.AsSpan(m_Sections);
        }
    }

    /// <summary>Empties the mesh but keeps its room, so that filling it again allocates nothing.</summary>
    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        NoteChange();
    }

    /// <summary>Appends triangles, whose indices count from the first of the given vertices.</summary>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (int index in indices)
            m_Indices.Add(m_Vertices.Count + index);
        m_Vertices.AddRange(vertices);
        NoteChange();
    }

    /// <summary>Appends a moved, turned and scaled copy of another mesh, its colours multiplied by a tint.</summary>
    public void Add(Mesh other, in Matrix4x4 placement, Color tint)
    {
        int first = m_Vertices.Count;
        Add(other.Vertices, other.Indices);
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(m_Vertices)[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, placement).Unit();
            vertex.Outline = Vector3.TransformNormal(vertex.Outline, placement).Unit();
            vertex.Color *= tint;
        }
    }

    /// <summary>Appends a quad whose corners go round clockwise.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => Add([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    private void NoteChange()
    {
        m_Sections.Clear();
        MarkChanged();
    }

    private void Measure()
    {
        if (m_Sections.Count > 0)
            return;

        Box whole = default;
        for (int first = 0; first < m_Indices.Count; first += SECTION_LENGTH)
        {
            m_Sections.Add(BoundsOf(Indices[first..Math.Min(first + SECTION_LENGTH, m_Indices.Count)]));
            whole = first == 0 ? m_Sections[0] : whole.Including(m_Sections[^1]);
        }

        Bounds = whole;
    }

    private Box BoundsOf(ReadOnlySpan<int> indices)
    {
        ReadOnlySpan<Vertex> vertices = Vertices;
        (Vector3 min, Vector3 max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (int index in indices)
            (min, max) = (Vector3.Min(min, vertices[index].Position), Vector3.Max(max, vertices[index].Position));
        return Box.Between(min, max);
    }
}
