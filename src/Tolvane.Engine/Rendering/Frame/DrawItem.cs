namespace Tolvane.Engine;

/// <summary>One mesh for the device to draw, and the pixels that it can touch.</summary>
public readonly record struct DrawItem(
    Mesh Mesh, Material Material, ShaderValues Overrides, Matrix4x4 Placement, PixelRect Pixels) : IComparable<DrawItem>
{
    /// <summary>Which of the mesh's indices to draw.</summary>
    public Range Indices { get; init; } = Range.All;

    public int TriangleCount => Indices.GetOffsetAndLength(Mesh.Indices.Length).Length / 3;

    /// <summary>The sum of the versions of its mesh, material and values, so that an item equal to another looks the same.</summary>
    public int Versions { get; init; }

    /// <summary>The queue, the renderer's own order, its depth, and its age to settle ties.</summary>
    internal (int, int, float, int) Rank { get; init; }

    public int CompareTo(DrawItem other) => (Rank, Indices.Start.Value).CompareTo((other.Rank, other.Indices.Start.Value));
}
