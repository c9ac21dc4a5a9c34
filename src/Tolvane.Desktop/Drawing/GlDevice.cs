using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Draws the engine's lists with OpenGL 3.3.</summary>
internal sealed class GlDevice : IGraphicsDevice
{
    /// <summary>Beyond this many changed parts not yet shown, showing the whole picture is simpler.</summary>
    private const int MOST_UNSHOWN = 64;

    private readonly GL m_Gl;
    private readonly IScreen m_Screen;
    private readonly GlPainter m_Painter;
    private readonly Dictionary<CameraFrame, CameraPicture> m_Pictures = [];
    private readonly Material m_Plain = Material.Unlit();

    /// <summary>
    /// What the window shows, kept so that a frame makes only what changed. It is the window's back buffer where that
    /// stays as it was drawn, and otherwise a texture that is copied to it for each swap.
    /// </summary>
    private readonly RenderTexture? m_Picture;
    private readonly List<PixelRect> m_Unshown = [];
    private readonly List<PixelRect> m_BatchBounds = [];
    private bool m_IsWholeUnshown;
    private Int2 m_ShownSize;

    /// <param name="keepsBackBuffer">Whether the window shows parts of its back buffer, which then stays as it is.</param>
    public GlDevice(GL gl, IScreen screen, bool keepsBackBuffer)
    {
        (m_Gl, m_Screen, m_Painter) = (gl, screen, new GlPainter(gl, screen));
        m_Picture = keepsBackBuffer ? null : new RenderTexture(Int2.Zero);
        gl.DepthFunc(DepthFunction.Lequal);

        // For a stand-in: the least step of the depth buffer nearer, which moves the least of what is drawn after it.
        gl.PolygonOffset(0, -1);
        gl.Disable(EnableCap.Dither);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public string Name => m_Gl.GetStringS(StringName.Renderer);

    public bool IsAnimated(string shader) => m_Painter.ProgramOf(shader)?.ReadsTime ?? false;

    /// <summary>Whether frames have changed the picture since it was last shown.</summary>
    public bool HasUnshown => m_IsWholeUnshown || m_Unshown.Count > 0;

    /// <summary>Set when the last <see cref="Show"/> swapped a kept back buffer, after which the next frame must be whole.</summary>
    public bool NeedsWholeFrame { get; private set; }

    public void Draw(CameraFrame frame) => PictureOf(frame).Draw(frame);

    public void DrawScreen(CameraFrame? camera, Color background, DrawList overlays, ReadOnlySpan<PixelRect> areas)
    {
        m_Picture?.Resize(m_Screen.Size);
        if (camera != null)
        {
            PictureOf(camera).DrawOnScreen(camera, m_Picture, areas);
        }
        else
        {
            m_Painter.SetTarget(m_Picture);
            foreach (PixelRect area in areas)
            {
                m_Painter.SetArea(area);
                m_Painter.Clear(background);
            }
        }

        if (!overlays.Batches.IsEmpty && !areas.IsEmpty)
            DrawOverlays(overlays, areas);
        foreach (PixelRect area in areas)
            NoteUnshown(area);
    }

    /// <summary>Has the next <see cref="Show"/> show the whole picture, as after the window was covered.</summary>
    public void ShowWhole() => m_IsWholeUnshown = true;

    /// <summary>
    /// Puts what changed since the last time on the window. A window that keeps its back buffer shows only the changed
    /// parts; any other gets the whole picture and a swap, and nothing at all when nothing changed.
    /// </summary>
    public void Show(GameWindow window)
    {
        NeedsWholeFrame = false;
        if (!HasUnshown)
            return;

        // Just after the window changed size, the driver may still hold a buffer of the old size, which a part of the
        // new one does not fit: a swap takes the new size in, and leaves a back buffer that must be drawn whole again.
        bool isResized = m_ShownSize != m_Screen.Size;
        m_ShownSize = m_Screen.Size;
        if (m_Picture == null && isResized)
        {
            window.Present();
            NeedsWholeFrame = true;
        }
        else if (m_Picture == null)
        {
            if (m_IsWholeUnshown)
            {
                m_Unshown.Clear();
                m_Unshown.Add(PixelRect.Of(m_Screen.Size));
            }

            window.Present(CollectionsMarshal.AsSpan(m_Unshown));
        }
        else
        {
            m_Painter.SetTarget(null);
            m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Painter.Textures.FramebufferOf(m_Picture));
            (int width, int height) = m_Screen.Size;
            m_Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
            window.Present();
        }

        m_Unshown.Clear();
        m_IsWholeUnshown = false;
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

    /// <remarks>It holds up the frame, as the driver must first draw what it reads, so it makes no more copies than it must.</remarks>
    public Image Read(RenderTexture? source)
    {
        var image = new Image(source?.Size ?? m_Screen.Size);
        m_Painter.SetTarget(source ?? m_Picture);
        m_Gl.ReadPixels(0, 0, (uint)image.Size.X, (uint)image.Size.Y, GLEnum.Rgba, GLEnum.UnsignedByte, image.Pixels.AsSpan());

        // The driver gives the bottom row first.
        byte[] row = ArrayPool<byte>.Shared.Rent(image.RowLength);
        for (int top = 0, bottom = image.Size.Y - 1; top < bottom; top++, bottom--)
        {
            image.Row(top).CopyTo(row);
            image.Row(bottom).CopyTo(image.Row(top));
            row.AsSpan(0, image.RowLength).CopyTo(image.Row(bottom));
        }

        ArrayPool<byte>.Shared.Return(row);
        if (source == null)
            MakeOpaque(MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan()));
        return image;
    }

    /// <summary>A window is opaque, whatever its buffer holds.</summary>
    private static void MakeOpaque(Span<uint> pixels)
    {
        uint alpha = BitConverter.IsLittleEndian ? 0xFF000000 : 0xFF;
        int i = 0;
        for (var opaque = new Vector<uint>(alpha); i <= pixels.Length - Vector<uint>.Count; i += Vector<uint>.Count)
            (new Vector<uint>(pixels[i..]) | opaque).CopyTo(pixels[i..]);
        for (; i < pixels.Length; i++)
            pixels[i] |= alpha;
    }

    private CameraPicture PictureOf(CameraFrame frame)
    {
        if (!m_Pictures.TryGetValue(frame, out CameraPicture? picture))
            m_Pictures[frame] = picture = new CameraPicture(m_Painter);
        return picture;
    }

    /// <summary>Lays each batch only on the areas that its triangles reach, since a pass for every batch in every area adds up.</summary>
    private void DrawOverlays(DrawList list, ReadOnlySpan<PixelRect> areas)
    {
        m_Painter.SetTarget(m_Picture);
        m_Painter.SetView(Matrix4x4.CreateOrthographicOffCenter(0, m_Screen.Size.X, 0, m_Screen.Size.Y, -1, 1));
        m_Painter.Meshes.Load(list);
        m_BatchBounds.Clear();
        foreach (DrawBatch batch in list.Batches)
            m_BatchBounds.Add(BoundsOf(list, batch));

        ReadOnlySpan<DrawBatch> batches = list.Batches;
        foreach (PixelRect area in areas)
        {
            for (int i = 0; i < batches.Length; i++)
            {
                (Brush brush, int firstIndex, int indexCount) = batches[i];
                Material material = brush.Material ?? m_Plain;
                PixelRect clipped = m_BatchBounds[i].Intersect(area);
                if (brush.Clip is { } clip)
                    clipped = clipped.Intersect(PixelRect.Around(clip.Min, clip.Max));
                if (clipped.IsEmpty)
                    continue;

                m_Painter.SetArea(clipped);
                if (m_Painter.UseFlat(material, brush.Texture, material.Blend == EBlend.Additive ? EBlend.Additive : EBlend.Alpha))
                    m_Painter.Meshes.DrawRange(firstIndex, indexCount);
            }
        }
    }

    /// <summary>The pixels that a batch's triangles can touch, and one more round them for a filtered texture.</summary>
    private static PixelRect BoundsOf(DrawList list, DrawBatch batch)
    {
        ReadOnlySpan<FlatVertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        if (indices.IsEmpty)
            return default;

        (Vector2 least, Vector2 most) = (vertices[indices[0]].Position, vertices[indices[0]].Position);
        foreach (int index in indices)
            (least, most) = (Vector2.Min(least, vertices[index].Position), Vector2.Max(most, vertices[index].Position));
        return PixelRect.Around(least, most).Grown(1);
    }

    private void NoteUnshown(PixelRect area)
    {
        if (m_IsWholeUnshown)
            return;
        if (m_Unshown.Count == MOST_UNSHOWN || area == PixelRect.Of(m_Screen.Size))
        {
            m_IsWholeUnshown = true;
            m_Unshown.Clear();
            return;
        }

        m_Unshown.Add(area);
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
