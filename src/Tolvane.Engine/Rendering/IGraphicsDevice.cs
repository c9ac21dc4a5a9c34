namespace Tolvane.Engine;

/// <summary>What turns lists of things into pixels. A target of null is the window.</summary>
public interface IGraphicsDevice
{
    /// <summary>Whether a shader reads <c>_Time</c>, so that its picture changes by itself.</summary>
    bool IsAnimated(string shader);

    /// <summary>Draws a camera with a target.</summary>
    void Draw(CameraFrame frame);

    /// <summary>
    /// Makes the window's picture again within the areas, and only there: the screen camera's picture, or else the
    /// background, and the overlays on it. The camera's stale parts are drawn even where no area lies.
    /// </summary>
    void DrawScreen(CameraFrame? camera, Color background, DrawList overlays, ReadOnlySpan<PixelRect> areas);

    void Clear(RenderTexture? target, Color color);

    void Blit(ATexture? source, RenderTexture? target, Material material);

    Image Read(RenderTexture? source);

    /// <summary>Frees whatever the device keeps for a mesh, a texture or a camera.</summary>
    void Release(AGraphicsResource resource);
}
