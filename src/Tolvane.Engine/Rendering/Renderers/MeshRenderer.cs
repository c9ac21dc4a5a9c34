namespace Tolvane.Engine;

/// <summary>Shows a mesh at its object's place. It does not own the mesh, which many renderers may share.</summary>
public sealed class MeshRenderer(Mesh? mesh, Material material) : ARenderer(material)
{
    public Mesh? Mesh { get; set; } = mesh;

    protected override Mesh? PrepareMesh() => Mesh;
}
