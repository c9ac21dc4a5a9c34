namespace Tolvane.Game.Tests;

/// <summary>A window that shows nothing, so that the frames find what changed in it, and that counts its readings.</summary>
internal sealed class BlankScreen : IGraphicsDevice
{
    public int Readings { get; private set; }

    public bool IsAnimated(string shader) => false;

    public void Draw(CameraFrame frame) { }

    public void DrawScreen(CameraFrame? camera, Color background, DrawList overlays, ReadOnlySpan<PixelRect> areas) { }

    public void Clear(RenderTexture? target, Color color) { }

    public void Blit(ATexture? source, RenderTexture? target, Material material) { }

    public Image Read(RenderTexture? source)
    {
        Readings++;
        return new(source?.Size ?? (1, 1));
    }

    public void Release(AGraphicsResource resource) { }
}
