using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>A compiled shader and the uniforms that it reads.</summary>
internal sealed class GlProgram
{
    private readonly GL m_Gl;

    /// <exception cref="InvalidDataException">The shader does not compile.</exception>
    public GlProgram(GL gl, string name, bool isOutline)
    {
        m_Gl = gl;
        Handle = gl.CreateProgram();
        string source = (isOutline ? "#define OUTLINE\n" : "") + ShaderSource.Read(name);
        string faults = Attach(ShaderType.VertexShader, "VERTEX", source) + Attach(ShaderType.FragmentShader, "FRAGMENT", source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"The shader \"{name}\" does not compile:\n{faults}{gl.GetProgramInfoLog(Handle)}");

        FindUniforms();
    }

    public uint Handle { get; }

    public List<GlUniform> Uniforms { get; } = [];

    /// <summary>The names of its textures, by texture unit.</summary>
    public List<string> Samplers { get; } = [];

    public bool ReadsTime { get; private set; }

    /// <summary>Four texels in one fetch, where the driver has it; a shader tests for it, since not every one does.</summary>
    private const string PREAMBLE = "#version 330 core\n#extension GL_ARB_texture_gather : enable\n";

    private string Attach(ShaderType type, string stage, string source)
    {
        uint shader = m_Gl.CreateShader(type);
        m_Gl.ShaderSource(shader, $"{PREAMBLE}#define {stage}\n{source}");
        m_Gl.CompileShader(shader);
        m_Gl.AttachShader(Handle, shader);
        string faults = m_Gl.GetShaderInfoLog(shader);
        m_Gl.DeleteShader(shader);
        return faults;
    }

    private void FindUniforms()
    {
        m_Gl.UseProgram(Handle);
        for (uint i = 0; i < m_Gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = m_Gl.GetActiveUniform(Handle, i, out int count, out UniformType type).Split('[')[0];
            ReadsTime |= name == GlPainter.TIME;
            if (type != UniformType.Sampler2D)
            {
                Uniforms.Add(new GlUniform(m_Gl, Handle, name, type, count));
                continue;
            }

            m_Gl.Uniform1(m_Gl.GetUniformLocation(Handle, name), Samplers.Count);
            Samplers.Add(name);
        }
    }
}
