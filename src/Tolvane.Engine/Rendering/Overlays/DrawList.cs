using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>A corner of a flat triangle, in pixels from the window's bottom left corner.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What flat triangles are drawn with. The default is plain colour, unclipped.</summary>
/// <param name="Material">Replaces the shader "unlit"; the texture becomes its <c>_MainTex</c>.</param>
/// <param name="IsAmbient">Whether what it paints moves by itself, slowly, as a thing that sways: see <see cref="AUIGraphic.IsAmbient"/>.</param>
public readonly record struct Brush(ATexture? Texture = null, Rect? Clip = null, Material? Material = null, bool IsAmbient = false);

/// <summary>A run of triangles that share a brush.</summary>
public readonly record struct DrawBatch(Brush Brush, int FirstIndex, int IndexCount);

/// <summary>Flat triangles to draw over the picture, in the order in which they were added.</summary>
public sealed class DrawList
{
    private static readonly int[] QUAD = [0, 1, 2, 0, 2, 3];

    private readonly List<FlatVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<DrawBatch> m_Batches = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Batches.Clear();
    }

    /// <summary>Adds triangles of either winding, whose indices count from the first of the given vertices.</summary>
    public void AddTriangles(ReadOnlySpan<FlatVertex> vertices, ReadOnlySpan<int> indices, in Brush brush)
    {
        if (m_Batches is [.., DrawBatch last] && last.Brush == brush)
            m_Batches[^1] = last with { IndexCount = last.IndexCount + indices.Length };
        else
            m_Batches.Add(new DrawBatch(brush, m_Indices.Count, indices.Length));

        foreach (int index in indices)
            m_Indices.Add(m_Vertices.Count + index);
        m_Vertices.AddRange(vertices);
    }

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void AddQuad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d, in Brush brush) =>
        AddTriangles([a, b, c, d], QUAD, brush);

    public void AddQuad(Rect place, Rect uv, Color color, in Brush brush) => AddQuad(
        new FlatVertex(place.Min, uv.Min, color),
        new FlatVertex(new Vector2(place.X, place.Max.Y), new Vector2(uv.X, uv.Max.Y), color),
        new FlatVertex(place.Max, uv.Max, color),
        new FlatVertex(new Vector2(place.Max.X, place.Y), new Vector2(uv.Max.X, uv.Y), color),
        brush);
}
