/*
 * Keeps meshes and flat draw lists in GPU buffers and draws indexed triangles from them. A mesh
 * gets its own buffers at its first draw, which are refilled when its version changes and deleted
 * on release. Flat lists share one set that each load overwrites. Range draws use whichever vertex
 * array is bound, so a list must be loaded before its ranges are drawn, with no mesh draw in
 * between.
 */
using Silk.NET.OpenGL;
using Vertex = Tolvane.Engine.Vertex;

namespace Tolvane.Desktop;

/// <summary>The device's copies of meshes, made when they are first drawn.</summary>
internal sealed unsafe class GlMeshes(GL gl)
{
    /// <summary>A vertex's fields as they lie in memory: the location in the shaders, and how many floats.</summary>
    private static readonly (uint, int)[] MESH_LAYOUT = [(0, 3), (3, 3), (2, 4), (1, 2), (4, 3), (5, 3), (6, 1)];
    /// <summary>
    /// Counted in floats, these fields start at bytes 0, 8 and 16 of a vertex.
    /// </summary>
    private static readonly (uint, int)[] FLAT_LAYOUT = [(0, 2), (1, 2), (2, 4)];

    private readonly Dictionary<Mesh, (Buffers Buffers, int Version)> m_Copies = [];
    private Buffers? m_Flat;

    public void Draw(Mesh mesh, Range indices)
    {
        bool isKnown = m_Copies.TryGetValue(mesh, out (Buffers Buffers, int Version) copy);
        Buffers buffers = isKnown ? copy.Buffers : Create(MESH_LAYOUT, sizeof(Vertex));
        gl.BindVertexArray(buffers.Array);
        if (!isKnown || copy.Version != mesh.Version)
        {
            // A mesh filled a second time has shown that it changes, so the driver is then told to
            // expect more refills.
            Fill(buffers, mesh.Vertices, mesh.Indices, isKnown ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
            m_Copies[mesh] = (buffers, mesh.Version);
        }

        (int first, int count) = indices.GetOffsetAndLength(mesh.Indices.Length);
        DrawRange(first, count);
    }

    /// <summary>Makes a list's triangles the ones that <see cref="DrawRange"/> draws from.</summary>
    public void Load(DrawList list)
    {
        m_Flat ??= Create(FLAT_LAYOUT, sizeof(FlatVertex));
        gl.BindVertexArray(m_Flat.Array);
        Fill(m_Flat, list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// OpenGL takes the start as a byte offset into the bound index buffer: index 6 starts at byte
    /// 24.
    /// </summary>
    public void DrawRange(int firstIndex, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));

    public void Release(Mesh mesh)
    {
        // A mesh that was never drawn has no buffers to delete.
        if (!m_Copies.Remove(mesh, out (Buffers Buffers, int) copy))
            return;

        gl.DeleteVertexArray(copy.Buffers.Array);
        gl.DeleteBuffer(copy.Buffers.Vertices);
        gl.DeleteBuffer(copy.Buffers.Indices);
    }

    private Buffers Create((uint Location, int Floats)[] layout, int stride)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        // The vertex array remembers this binding, so binding the array later brings its indices
        // back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        float* offset = null;
        foreach ((uint location, int floats) in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
            offset += floats;
        }

        return buffers;
    }

    private void Fill<T>(Buffers buffers, ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // This writes to the index buffer of the bound vertex array, so callers must bind that of
        // the same buffers first.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    private sealed record Buffers(uint Array, uint Vertices, uint Indices);
}
