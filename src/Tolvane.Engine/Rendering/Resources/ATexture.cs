namespace Tolvane.Engine;

/// <summary>A picture that shaders can read. Its coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public abstract class ATexture : AGraphicsResource
{
    public abstract Int2 Size { get; }

    /// <summary>Whether it is blended between pixels, rather than read from the nearest one.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>Whether it tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; init; }
}
