namespace Tolvane.Engine;

/// <summary>What turns lists of things into pixels. A target of null is the window.</summary>
public interface IGraphicsDevice
{
    /// <summary>Whether a shader reads <c>_Time</c>, so that its picture changes by itself.</summary>
    bool IsAnimated(string shader);

    void Draw(CameraFrame frame);

    void Draw(DrawList list);

    void Clear(RenderTexture? target, Color color);

    void Blit(ATexture? source, RenderTexture? target, Material material);

    Image Read(RenderTexture? source);

    /// <summary>Frees whatever the device keeps for a mesh, a texture or a camera.</summary>
    void Release(AGraphicsResource resource);
}
