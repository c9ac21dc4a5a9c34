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
        string source = (isOutline ? "#define OUTLINE\n" : "") + ShaderSource.Read(name);

        // A driver with too few varyings for the flat uniforms gets the program that reads them as uniforms.
        if (Link(source, isFlat: true, out string flatFaults) is { } program)
            Handle = program;
        else
        {
            Handle = Link(source, isFlat: false, out string faults)
                ?? throw new InvalidDataException($"The shader \"{name}\" does not compile:\n{faults}");
            Log.Warning($"The shader \"{name}\" reads its flat uniforms pixel by pixel:\n{flatFaults}");
        }

        FindUniforms();
    }

    public uint Handle { get; }

    public List<GlUniform> Uniforms { get; } = [];

    /// <summary>The names of its textures, by texture unit.</summary>
    public List<string> Samplers { get; } = [];

    public bool ReadsTime { get; private set; }

    /// <summary>Four texels in one fetch, where the driver has it; a shader tests for it, since not every one does.</summary>
    private const string PREAMBLE = "#version 330 core\n#extension GL_ARB_texture_gather : enable\n";

    private uint? Link(string source, bool isFlat, out string faults)
    {
        uint program = m_Gl.CreateProgram();
        faults = Attach(program, ShaderType.VertexShader, "VERTEX", ShaderSource.ForStage(source, isVertex: true, isFlat))
            + Attach(program, ShaderType.FragmentShader, "FRAGMENT", ShaderSource.ForStage(source, isVertex: false, isFlat));
        m_Gl.LinkProgram(program);
        if (m_Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return program;

        faults += m_Gl.GetProgramInfoLog(program);
        m_Gl.DeleteProgram(program);
        return null;
    }

    private string Attach(uint program, ShaderType type, string stage, string source)
    {
        uint shader = m_Gl.CreateShader(type);
        m_Gl.ShaderSource(shader, $"{PREAMBLE}#define {stage}\n{source}");
        m_Gl.CompileShader(shader);
        m_Gl.AttachShader(program, shader);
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
