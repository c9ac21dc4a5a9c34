using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Draws the engine's lists with OpenGL 3.3.</summary>
internal sealed class GlDevice : IGraphicsDevice
{
    private readonly GL m_Gl;
    private readonly IScreen m_Screen;
    private readonly GlPainter m_Painter;
    private readonly Dictionary<CameraFrame, CameraPicture> m_Pictures = [];
    private readonly Material m_Plain = Material.Unlit();

    public GlDevice(GL gl, IScreen screen)
    {
        (m_Gl, m_Screen, m_Painter) = (gl, screen, new GlPainter(gl, screen));
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public string Name => m_Gl.GetStringS(StringName.Renderer);

    public bool IsAnimated(string shader) => m_Painter.ProgramOf(shader)?.ReadsTime ?? false;

    public void Draw(CameraFrame frame)
    {
        if (!m_Pictures.TryGetValue(frame, out CameraPicture? picture))
            m_Pictures[frame] = picture = new CameraPicture(m_Painter);
        picture.Draw(frame);
    }

    public void Draw(DrawList list)
    {
        if (list.Batches.IsEmpty)
            return;

        m_Painter.SetTarget(null);
        m_Painter.SetView(Matrix4x4.CreateOrthographicOffCenter(0, m_Screen.Size.X, 0, m_Screen.Size.Y, -1, 1));
        m_Painter.Meshes.Load(list);
        foreach ((Brush brush, int firstIndex, int indexCount) in list.Batches)
        {
            Material material = brush.Material ?? m_Plain;
            m_Painter.SetArea(brush.Clip is { } clip ? PixelRect.Around(clip.Min, clip.Max) : null);
            if (m_Painter.UseFlat(material, brush.Texture, material.Blend == EBlend.Additive ? EBlend.Additive : EBlend.Alpha))
                m_Painter.Meshes.DrawRange(firstIndex, indexCount);
        }
    }

    public void Clear(RenderTexture? target, Color color)
    {
        m_Painter.SetTarget(target);
        m_Painter.Clear(color);
    }

    public void Blit(ATexture? source, RenderTexture? target, Material material)
    {
        m_Painter.SetTarget(target);
        m_Painter.Cover(material, source);
    }

    public Image Read(RenderTexture? source)
    {
        var image = new Image(source?.Size ?? m_Screen.Size);
        byte[] upsideDown = new byte[image.Pixels.Length];
        m_Painter.SetTarget(source);
        m_Gl.ReadPixels(0, 0, (uint)image.Size.X, (uint)image.Size.Y, GLEnum.Rgba, GLEnum.UnsignedByte, upsideDown.AsSpan());

        // A window is opaque, whatever its buffer holds.
        for (int i = 3; source == null && i < upsideDown.Length; i += 4)
            upsideDown[i] = byte.MaxValue;
        for (int y = 0; y < image.Size.Y; y++)
            upsideDown.AsSpan(y * image.RowLength, image.RowLength).CopyTo(image.Row(image.Size.Y - 1 - y));
        return image;
    }

    public void Release(AGraphicsResource resource)
    {
        if (resource is Mesh mesh)
            m_Painter.Meshes.Release(mesh);
        else if (resource is ATexture texture)
            m_Painter.Textures.Release(texture);
        else if (resource is CameraFrame frame && m_Pictures.Remove(frame, out CameraPicture? picture))
            picture.Dispose();
    }
}
