using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Tolvane.Engine.Texture;
using Vertex = Tolvane.Engine.Vertex;

namespace Tolvane.Desktop;

/// <summary>The steps of which all drawing is made: choose a target and an area, choose a shader, draw.</summary>
internal sealed class GlPainter(GL gl, IScreen screen)
{
    public const string TIME = "_Time";

    private const string MODEL = "_Model";

    /// <summary>One triangle that covers the whole target.</summary>
    private static readonly Mesh COVER = new(
        [Vertex.Flat(new(-1, -1, 0), new(0, 0)), Vertex.Flat(new(-1, 3, 0), new(0, 2)), Vertex.Flat(new(3, -1, 0), new(2, 0))],
        [0, 1, 2]);

    private readonly Dictionary<(string, bool), GlProgram?> m_Programs = [];
    private readonly ShaderValues m_BuiltIn = new();
    private readonly ShaderValues m_Source = new();
    private GlProgram? m_Program;

    public GlMeshes Meshes { get; } = new(gl);

    public GlTextures Textures { get; } = new(gl);

    /// <summary>Null for a shader that does not compile, which is logged once.</summary>
    public GlProgram? ProgramOf(string shader, bool isOutline = false)
    {
        if (m_Programs.TryGetValue((shader, isOutline), out GlProgram? program))
            return program;

        try
        {
            m_Program = null;
            program = new GlProgram(gl, shader, isOutline);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or NotSupportedException)
        {
            Log.Error(exception.Message);
        }

        return m_Programs[(shader, isOutline)] = program;
    }

    /// <summary>Draws into the whole of a texture, or of the window, from now on; into a twin of the same size too, where a shader puts its colour twice.</summary>
    public void SetTarget(RenderTexture? target, RenderTexture? depths = null, RenderTexture? twin = null)
    {
        Int2 size = target?.Size ?? screen.Size;
        Textures.BindTarget(target, depths, twin);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        SetArea(null);
        m_BuiltIn.Set("_TargetSize", new Vector4(size.X, size.Y, 1f / size.X, 1f / size.Y));
        m_BuiltIn.Set(TIME, Runtime.Current.Graphics.ShaderTime);
    }

    /// <summary>Whether draws go on into the twin too; a shader that puts one colour leaves it alone only so.</summary>
    public void WriteTwin(bool isWritten) => gl.ColorMask(1, isWritten, isWritten, isWritten, isWritten);

    public void SetArea(PixelRect? area)
    {
        Switch(EnableCap.ScissorTest, area != null);
        if (area is { } block)
            gl.Scissor(block.Left, block.Bottom, (uint)Math.Max(block.Width, 0), (uint)Math.Max(block.Height, 0));
    }

    public void SetView(Matrix4x4 viewProjection, float outlineWidth = 0)
    {
        m_BuiltIn.Set("_ViewProjection", viewProjection);
        m_BuiltIn.Set("_OutlineWidth", outlineWidth);
    }

    /// <summary>Has the driver start on what it has been given so far, while more is laid out.</summary>
    public void HandOver() => gl.Flush();

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies part of one texture to the same place in another.</summary>
    public void Copy(RenderTexture from, RenderTexture to, PixelRect area) => Copy(from, to, area, Int2.Zero, withDepths: false);

    /// <summary>Copies into an area of one texture what lies so many pixels back in another, its depths too if asked.</summary>
    public void Copy(RenderTexture from, RenderTexture to, PixelRect area, Int2 moved, bool withDepths)
    {
        SetTarget(to);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Textures.FramebufferOf(from));
        (int left, int bottom, int right, int top) = area;
        ClearBufferMask what = withDepths ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(
            left - moved.X, bottom - moved.Y, right - moved.X, top - moved.Y, left, bottom, right, top, what, GLEnum.Nearest);
    }

    /// <summary>Runs a material over the area, replacing what is there.</summary>
    public void Cover(Material material, ATexture? source)
    {
        SetView(Matrix4x4.Identity);
        if (UseFlat(material, source, EBlend.Solid))
            Meshes.Draw(COVER, Range.All);
    }

    /// <summary>Prepares for triangles that have no depth and no back.</summary>
    public bool UseFlat(Material material, ATexture? texture, EBlend blend)
    {
        SetBlend(blend);
        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.CullFace, false);
        m_Source.Set(Material.MAIN_TEXTURE, texture);
        return Use(ProgramOf(material.Shader), material, m_Source, Matrix4x4.Identity);
    }

    /// <param name="isStandIn">
    /// Whether the program stands in for the material's own, which is drawn next: its pixels then lie a hair nearer, so
    /// that the material's shader, at the same depth, passes them by.
    /// </param>
    public void Draw(in DrawItem item, GlProgram? program, bool backFaces = false, bool isStandIn = false)
    {
        Material material = item.Material;
        bool isSolid = material.IsSolid;
        SetBlend(isSolid ? EBlend.Solid : material.Blend == EBlend.Additive ? EBlend.Additive : EBlend.Alpha);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.CullFace, backFaces || !material.IsTwoSided);
        gl.DepthMask(isSolid);
        gl.FrontFace(item.Placement.GetDeterminant() < 0 == backFaces ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (!Use(program, material, item.Overrides, item.Placement))
            return;

        if (isStandIn)
            gl.Enable(EnableCap.PolygonOffsetFill);
        Meshes.Draw(item.Mesh, item.Indices);
        if (isStandIn)
            gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private bool Use(GlProgram? program, Material material, ShaderValues overrides, Matrix4x4 model)
    {
        if (program == null)
            return false;

        if (program != m_Program)
            gl.UseProgram(program.Handle);
        m_Program = program;

        ReadOnlySpan<float> placement = MemoryMarshal.Cast<Matrix4x4, float>([model]);
        foreach (GlUniform uniform in program.Uniforms)
            uniform.Set(uniform.Name == MODEL ? placement : Find(uniform.Name, overrides, material));
        for (int unit = 0; unit < program.Samplers.Count; unit++)
        {
            string name = program.Samplers[unit];
            ATexture? texture = overrides.GetTexture(name) ?? material.GetTexture(name) ?? Graphics.Globals.GetTexture(name);
            Textures.Bind(unit, texture ?? Texture.White);
        }

        return true;
    }

    private ReadOnlySpan<float> Find(string name, ShaderValues overrides, Material material)
    {
        foreach (ShaderValues values in (ReadOnlySpan<ShaderValues>)[overrides, material, m_BuiltIn, Graphics.Globals])
        {
            if (values.GetNumbers(name) is { IsEmpty: false } numbers)
                return numbers;
        }

        return [];
    }

    private void SetBlend(EBlend blend)
    {
        Switch(EnableCap.Blend, blend != EBlend.Solid);
        gl.BlendFunc(BlendingFactor.One, blend == EBlend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
