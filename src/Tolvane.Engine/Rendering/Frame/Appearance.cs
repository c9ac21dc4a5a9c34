namespace Tolvane.Engine;

/// <summary>All that decides how a renderer looks. While this stays the same, so do its pixels.</summary>
internal readonly record struct Appearance(
    Mesh? Mesh, Material? Material, Matrix4x4 Placement, int Layer, bool IsSolid, int Versions, (int, bool, bool, bool) Style)
{
    public static Appearance Of(ARenderer renderer, Mesh mesh, Matrix4x4 placement)
    {
        (Material material, ShaderValues overrides) = (renderer.Material, renderer.Overrides);
        return new Appearance(
            mesh, material, placement, renderer.Object.Layer, material.IsSolid,
            mesh.Version + material.Version + material.TextureVersion + overrides.Version + overrides.TextureVersion,
            (material.Queue, material.HasOutline, material.IsTwoSided, material.IgnoresDepth));
    }
}
