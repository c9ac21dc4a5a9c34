using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Tolvane.Engine.Texture;

namespace Tolvane.Desktop;

/// <summary>The device's copies of textures, and the framebuffers of render textures, made when they are first used.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private const TextureTarget FLAT = TextureTarget.Texture2D;

    /// <summary>Textures are made on a unit that no shader reads, so that making one disturbs nothing already bound.</summary>
    private const TextureUnit WORK_UNIT = TextureUnit.Texture15;

    private static readonly GLEnum[] ONE_COLOUR = [GLEnum.ColorAttachment0];
    private static readonly GLEnum[] TWO_COLOURS = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];

    private readonly Dictionary<ATexture, Copy> m_Copies = [];

    public void Bind(int unit, ATexture texture)
    {
        Copy copy = CopyOf(texture);
        if (texture is Texture { Image: var image } source && copy.Version != source.Version)
            Upload(source, image, copy);

        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(FLAT, copy.Color != 0 ? copy.Color : copy.Depth);
    }

    /// <summary>
    /// Has what follows drawn into a texture, with its own depths or another's, and into a twin as well where a shader
    /// puts its colour twice; null is the window.
    /// </summary>
    public void BindTarget(RenderTexture? target, RenderTexture? depths = null, RenderTexture? twin = null)
    {
        Copy? copy = target == null ? null : CopyOf(target);
        uint depth = depths == null ? copy?.Depth ?? 0 : CopyOf(depths).Depth;
        uint second = twin == null ? 0 : CopyOf(twin).Color;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy?.Framebuffer ?? 0);
        if (copy == null)
            return;

        if (copy.AttachedDepth != depth)
        {
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, FLAT, depth, 0);
            copy.AttachedDepth = depth;
        }

        // Taken off again when not asked for, so that no framebuffer holds on to a twin that has since been made anew.
        if (copy.AttachedTwin != second)
        {
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, FLAT, second, 0);
            gl.DrawBuffers(second == 0 ? ONE_COLOUR : TWO_COLOURS);
            copy.AttachedTwin = second;
        }
    }

    public uint FramebufferOf(RenderTexture texture) => CopyOf(texture).Framebuffer;

    public void Release(ATexture texture)
    {
        if (!m_Copies.Remove(texture, out Copy? copy))
            return;

        gl.DeleteFramebuffer(copy.Framebuffer);
        gl.DeleteTextures([copy.Color, copy.Depth]);
    }

    private Copy CopyOf(ATexture texture)
    {
        if (!m_Copies.TryGetValue(texture, out Copy? copy))
            m_Copies[texture] = copy = texture is RenderTexture target ? CreateTarget(target) : new Copy(Create(texture));
        return copy;
    }

    private uint Create(ATexture texture)
    {
        uint handle = gl.GenTexture();
        gl.ActiveTexture(WORK_UNIT);
        gl.BindTexture(FLAT, handle);
        GLEnum filter = texture.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
        GLEnum wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureMinFilter, texture is Texture { HasMipmaps: true } ? GLEnum.LinearMipmapLinear : filter);
        Set(GLEnum.TextureMagFilter, filter);
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
        return handle;
    }

    private Copy CreateTarget(RenderTexture target)
    {
        uint color = target.ColorFormat switch
        {
            EColorFormat.Rgba8 => CreateEmpty(target, InternalFormat.Rgba8, PixelFormat.Rgba),
            EColorFormat.Rgba16 => CreateEmpty(target, InternalFormat.Rgba16, PixelFormat.Rgba),
            EColorFormat.R16 => CreateEmpty(target, InternalFormat.R16, PixelFormat.Red),
            _ => 0,
        };
        uint depth = target.DepthFormat switch
        {
            EDepthFormat.Depth16 => CreateEmpty(target, InternalFormat.DepthComponent16, PixelFormat.DepthComponent),
            EDepthFormat.Depth24 => CreateEmpty(target, InternalFormat.DepthComponent24, PixelFormat.DepthComponent),
            _ => 0,
        };

        uint before = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        var copy = new Copy(color, depth, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, FLAT, color, 0);
        gl.DrawBuffer(color == 0 ? GLEnum.None : GLEnum.ColorAttachment0);
        gl.ReadBuffer(color == 0 ? GLEnum.None : GLEnum.ColorAttachment0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, before);
        return copy;
    }

    private uint CreateEmpty(ATexture texture, InternalFormat format, PixelFormat layout)
    {
        uint handle = Create(texture);
        Allocate(texture.Size, format, layout);
        return handle;
    }

    private void Allocate(Int2 size, InternalFormat format, PixelFormat layout, int level = 0) =>
        gl.TexImage2D(FLAT, level, format, (uint)size.X, (uint)size.Y, 0, layout, PixelType.UnsignedByte, null);

    private void Upload(Texture texture, Image image, Copy copy)
    {
        bool isCoverage = image.Format == EImageFormat.Coverage;
        (InternalFormat format, PixelFormat layout) =
            isCoverage ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        (int first, int end) = texture.TakeChangedRows(copy.Version);
        gl.ActiveTexture(WORK_UNIT);
        gl.BindTexture(FLAT, copy.Color);
        if (copy.Size != image.Size)
        {
            copy.Size = image.Size;
            Allocate(image.Size, format, PixelFormat.Rgba);
            for (GLEnum channel = GLEnum.TextureSwizzleG; isCoverage && channel <= GLEnum.TextureSwizzleA; channel++)
                Set(channel, GLEnum.Red);
        }

        CopyRows(image, first, end, layout);
        if (texture.HasMipmaps)
            CopyMipmaps(image, format, layout);
        copy.Version = texture.Version;
    }

    /// <summary>
    /// Gives every smaller level, each pixel the mean of four of the level above. A software driver would make them by
    /// drawing, and compiles its shaders for that the first time that it is asked for a size and format, which took
    /// over 100 ms, in the middle of a zoom; halving an image of 2048 by 2048 pixels down to one pixel takes under 10.
    /// </summary>
    private void CopyMipmaps(Image image, InternalFormat format, PixelFormat layout)
    {
        for (int level = 1; image.Size.X > 1 || image.Size.Y > 1; level++)
        {
            image = image.Halved();
            Allocate(image.Size, format, layout, level);
            CopyRows(image, 0, image.Size.Y, layout, level);
        }
    }

    /// <summary>An image has its top row first, and OpenGL its bottom row.</summary>
    private void CopyRows(Image image, int first, int end, PixelFormat layout, int level = 0)
    {
        byte[] flipped = ArrayPool<byte>.Shared.Rent((end - first) * image.RowLength);
        for (int y = first; y < end; y++)
            image.Row(y).CopyTo(flipped.AsSpan((end - 1 - y) * image.RowLength));
        (uint width, uint height) = ((uint)image.Size.X, (uint)(end - first));
        fixed (byte* pixels = flipped)
            gl.TexSubImage2D(FLAT, level, 0, image.Size.Y - end, width, height, layout, GLEnum.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(flipped);
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(FLAT, parameter, (int)value);

    private sealed record Copy(uint Color, uint Depth = 0, uint Framebuffer = 0)
    {
        public int Version { get; set; } = -1;
        public Int2 Size { get; set; }
        public uint AttachedDepth { get; set; }
        public uint AttachedTwin { get; set; }
    }
}
