namespace Tolvane.Engine;

/// <summary>
/// Blits that a camera runs on its target after drawing its solid things. They run only where that picture changed, so
/// each must work pixel by pixel, into a texture of the same size.
/// </summary>
public sealed class CommandList(string name)
{
    public string Name => name;

    public List<(RenderTexture Destination, Material Material)> Blits { get; } = [];

    /// <summary>Records a blit that has the camera's target as its <c>_MainTex</c>.</summary>
    public void BlitTarget(RenderTexture destination, Material material) => Blits.Add((destination, material));

    public void Clear() => Blits.Clear();
}
